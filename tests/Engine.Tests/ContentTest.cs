namespace Engine.Tests;

/// <summary>An engine test with a content folder of its own for <see cref="Resources"/> and a record of log lines.</summary>
public abstract class ContentTest : EngineTest
{
    protected readonly string ContentDir;
    protected readonly List<(string message, LogType type)> Logged = new();

    protected ContentTest()
    {
        ContentDir = Path.Combine(DataDir, "content");
        Directory.CreateDirectory(ContentDir);
        Resources.Root = ContentDir;
        Log.MessageReceived += Record;
    }

    public override void Dispose()
    {
        Log.MessageReceived -= Record;
        base.Dispose();
    }

    private void Record(string message, string stack, LogType type) => Logged.Add((message, type));

    /// <summary>Writes a content file (<paramref name="file"/> is the resource path with its extension) and returns its full path.</summary>
    protected string Write(string file, string text)
    {
        var full = Path.Combine(ContentDir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    /// <summary>The warnings and errors logged so far, one a line.</summary>
    protected string Errors => string.Join("\n", Logged.Where(l => l.type != LogType.Log).Select(l => l.message));
}
