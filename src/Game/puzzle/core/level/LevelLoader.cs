namespace Game;

public static class LevelLoader
{
    /// <summary>The level id loaded when the hand-over names none.</summary>
    public const string defaultLevelId = "001";

    /// <summary>The file of a level id under the data folder.</summary>
    public static string path(string id) => MV.PathHelper.GetPersistentDataPath() + "/config/level/" + id + ".tmx";

    /// <summary>Loads the level named by the hand-over (setting its id to "001" when it has none) onto the empty board.</summary>
    public static void load()
    {
        var param = LevelParam.ins;
        param.id ??= defaultLevelId;
        var file = path(param.id);
        LevelLoader_Tilemap.load(FileLoader.loadString(file), file);
    }
}
