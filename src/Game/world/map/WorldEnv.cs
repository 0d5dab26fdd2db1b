namespace Home;

/// <summary>Where the map stood when a level was entered, kept across scene loads.</summary>
public static class WorldEnv
{
    /// <summary>The section shown when the level was entered.</summary>
    public static string? sectionId;
    /// <summary>The camera's distance along the section's rail then.</summary>
    public static float pathLoc;
    /// <summary>The level index being played or offered.</summary>
    public static int levelIdx;

    static WorldEnv() => Engine.Runtime.Resetting += () =>
    {
        sectionId = null;
        pathLoc = 0;
        levelIdx = 0;
    };
}
