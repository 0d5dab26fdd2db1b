namespace Game;

/// <summary>The stage backgrounds by level range.</summary>
public sealed class StageCfg
{
    public static readonly StageCfg ins = new();

    public readonly List<StageCfgItem> data = new();

    /// <summary>The background of the first row whose range holds the level index, else the default.</summary>
    public string bgOf(int levelIdx) =>
        data.FirstOrDefault(s => s.levelIdx1 <= levelIdx && levelIdx <= s.levelIdx2)?.envPrefabPath ?? LevelParam.defaultStageBg;
}

public sealed class StageCfgItem
{
    /// <summary>The inclusive range of level indexes.</summary>
    public int levelIdx1;
    public int levelIdx2;
    public string envPrefabPath = "";

    /// <summary>The range of an "id" cell: "a-b", or "a" alone; any other number of parts gives 0 to 0.</summary>
    public static (int, int) parseRange(string id)
    {
        var parts = id.Split('-', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length switch
        {
            1 => (MV.NumberText.parseInt(parts[0], "stage id"), MV.NumberText.parseInt(parts[0], "stage id")),
            2 => (MV.NumberText.parseInt(parts[0], "stage id"), MV.NumberText.parseInt(parts[1], "stage id")),
            _ => (0, 0),
        };
    }
}
