using Engine;

namespace Engine.Tests;

/// <summary>Gives every test a clean engine and a data folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly string DataDir;

    protected EngineTest()
    {
        Runtime.Reset();
        DataDir = Path.Combine(Path.GetTempPath(), "engine-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        AppPaths.Override(persistentDataPath: DataDir);
        Prefs.Reload();
        Log.EchoToConsole = false;
    }

    public virtual void Dispose()
    {
        Runtime.Reset();
        Prefs.Reload();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
