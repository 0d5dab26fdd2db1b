namespace Common;

/// <summary>
/// Releases the built-in archive into the data folder under the game's resource version and flag
/// file. Runs once per process: the start-up does it, and a scene started directly does it itself.
/// </summary>
public static class InbuiltResRelease
{
    public const string flagFile = "/user/flag_unzip_res.txt";

    /// <summary>True once a release (or the check that none was needed) has finished.</summary>
    public static bool isDone;

    static InbuiltResRelease() => Engine.Runtime.Resetting += () => isDone = false;

    /// <summary>Runs <paramref name="onComplete"/> once the data folder holds this version's data: at once when it already does, else frames later.</summary>
    public static void exe(Action onComplete)
    {
        var release = new MV.ReleaseInbuiltRes
        {
            Version = CfgGeneral.ins.resVer,
            FlagFilePath = MV.PathHelper.GetPersistentDataPath() + flagFile,
        };
        release.OnComplete = () =>
        {
            isDone = true;
            onComplete();
        };
        release.Exe();
    }

    /// <summary>For a scene started directly: runs <paramref name="start"/> at once when this process has released the data, else after releasing it.</summary>
    public static void thenRun(Action start)
    {
        if (isDone) start();
        else exe(start);
    }
}
