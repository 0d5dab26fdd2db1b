using Engine;

namespace Game.Tests;

/// <summary>Gives every test a clean engine and data and install folders of its own.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly string DataDir;
    protected readonly string InstallDir;
    /// <summary>Every message logged during the test.</summary>
    protected readonly List<string> Logged = new();
    private readonly string _root;

    protected GameTest()
    {
        Runtime.Reset();
        _root = Path.Combine(Path.GetTempPath(), "game-tests-" + Guid.NewGuid().ToString("N"));
        DataDir = Path.Combine(_root, "data").Replace('\\', '/');
        InstallDir = Path.Combine(_root, "install").Replace('\\', '/');
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(InstallDir);
        AppPaths.Override(persistentDataPath: DataDir, installPath: InstallDir);
        Prefs.Reload();
        Log.EchoToConsole = false;
        Log.MessageReceived += OnLog;
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/> of wall time.</summary>
    protected static void StepUntil(Func<bool> done, string what, double seconds = 10)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"timed out waiting for {what}"); // no Assert here: the benchmarks share this file
            Runtime.Step();
            Thread.Sleep(1);
        }
    }

    private void OnLog(string message, string stack, LogType type) => Logged.Add(message);

    public virtual void Dispose()
    {
        Log.MessageReceived -= OnLog;
        Runtime.Reset();
        Prefs.Reload();
        try { Directory.Delete(_root, true); } catch (IOException) { }
    }
}
