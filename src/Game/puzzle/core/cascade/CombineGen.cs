namespace Game;

/// <summary>Places the special pieces that the cascade's matches made.</summary>
public static class CombineGen
{
    public static void exe()
    {
        foreach (var (e, cell) in MgrCombineGen.ins.data) EntityCellRelation.bind(e, cell);
        MgrCombineGen.ins.data.Clear();
    }
}
