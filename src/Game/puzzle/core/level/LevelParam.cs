namespace Game;

/// <summary>The hand-over from whoever starts a level to the level scene. Kept between levels.</summary>
public sealed class LevelParam
{
    public static readonly LevelParam ins = new();

    public const string defaultStageBg = "Stage/bg/defualt";

    /// <summary>The level id: the level index with at least three digits ("007"); "000" is the first-start level.</summary>
    public string? id { get; set; }
    /// <summary>Carried-in booster kind id to count.</summary>
    public readonly Dictionary<string, int> entitiesCarried = new();
    /// <summary>The level pays coins at settlement.</summary>
    public bool isAward = true;
    public string? dialogueId_enter;
    public string stageBg = defaultStageBg;
    /// <summary>Props blocked in this level, each with the label shown on its button.</summary>
    public readonly Dictionary<PropType, string> propBlock = new();

    /// <summary>The id of a level index.</summary>
    public static string idOf(int levelIdx) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:d3}", levelIdx);
}
