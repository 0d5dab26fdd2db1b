namespace Home;

/// <summary>One section of the world map and the level numbers it covers.</summary>
public sealed class SectionData
{
    /// <summary>The section's template path.</summary>
    public string id = "";
    public int levelNodeCount;
    /// <summary>Both distances are -1 until the section loader fills them.</summary>
    public float lookDistance = -1;
    public float currentLevelDistance = -1;
    /// <summary>First and last level number of the section.</summary>
    public int range1;
    public int range2;
}

/// <summary>The enabled world-map sections in map order.</summary>
public sealed class SectionDataMgr
{
    public static readonly SectionDataMgr ins = new();

    public readonly List<SectionData> data = new();
}
