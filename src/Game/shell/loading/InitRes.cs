namespace Loading;

/// <summary>Releases the built-in data archive into the data folder when its version changed.</summary>
public static class InitRes
{
    public static Action? onComplete;

    static InitRes() => Engine.Runtime.Resetting += () => onComplete = null;

    public static void exe() => unzipRes();

    /// <summary>Completes at once when the recorded version is the current one, else once the archive is out.</summary>
    public static void unzipRes() => Common.InbuiltResRelease.exe(() => onComplete?.Invoke());
}
