namespace Game2;

/// <summary>The role table: id → column title → cell text.</summary>
public static class CfgRole
{
    public static Dictionary<string, Dictionary<string, string>> data = new();
}
