namespace Game;

public static class LevelLoader
{
    /// <summary>The level id loaded when the hand-over names none.</summary>
    public const string defaultLevelId = "001";

    /// <summary>
    /// The file of a level id under the data folder. An id may climb to a sibling folder of the levels
    /// ("../level_test/001"), but never out of the data folder.
    /// </summary>
    public static string path(string id)
    {
        var data = MV.PathHelper.GetPersistentDataPath();
        var file = data + "/config/level/" + id + ".tmx";
        var full = Path.GetFullPath(file);
        var root = Path.GetFullPath(data).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new InvalidDataException($"the level id \"{id}\" names a file outside the data folder");
        return file;
    }

    /// <summary>Loads the level named by the hand-over (setting its id to "001" when it has none) onto the empty board.</summary>
    public static void load()
    {
        var param = LevelParam.ins;
        param.id ??= defaultLevelId;
        var file = path(param.id);
        LevelLoader_Tilemap.load(FileLoader.loadString(file), file);
    }
}
