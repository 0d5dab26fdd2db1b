namespace Home;

/// <summary>A level number as its level id: at least three digits ("007").</summary>
public static class LevelIdxToId
{
    public static string get(int idx) => Game.LevelParam.idOf(idx);
}
