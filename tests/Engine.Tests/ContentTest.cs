namespace Engine.Tests;

/// <summary>An engine test with a content folder of its own for <see cref="Resources"/>.</summary>
public abstract class ContentTest : EngineTest
{
    protected readonly string ContentDir;

    protected ContentTest()
    {
        ContentDir = Path.Combine(DataDir, "content");
        Directory.CreateDirectory(ContentDir);
        Resources.Root = ContentDir;
    }

    /// <summary>Writes a content file (<paramref name="file"/> is the resource path with its extension) and returns its full path.</summary>
    protected string Write(string file, string text)
    {
        var full = Path.Combine(ContentDir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }
}
