using Engine;

namespace Engine.Tests;

/// <summary>Gives every test a clean engine, a data folder of its own and a record of log lines.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly string DataDir;
    protected readonly List<(string message, LogType type)> Logged = new();

    protected EngineTest()
    {
        Runtime.Reset();
        DataDir = Path.Combine(Path.GetTempPath(), "engine-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        AppPaths.Override(persistentDataPath: DataDir);
        Prefs.Reload();
        Log.EchoToConsole = false;
        Log.MessageReceived += Record;
    }

    public virtual void Dispose()
    {
        Log.MessageReceived -= Record;
        Runtime.Reset();
        Prefs.Reload();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }

    private void Record(string message, string stack, LogType type) => Logged.Add((message, type));

    /// <summary>The warnings and errors logged so far, one a line.</summary>
    protected string Errors => string.Join("\n", Logged.Where(l => l.type != LogType.Log).Select(l => l.message));
}
