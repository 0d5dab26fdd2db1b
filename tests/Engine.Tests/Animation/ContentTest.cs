using Engine;

namespace Engine.Tests.Animation;

/// <summary>An engine test whose resource root is its own data folder, so content files can be written per test.</summary>
public abstract class ContentTest : EngineTest
{
    private readonly string _oldRoot = Resources.Root;

    protected ContentTest()
    {
        Resources.Root = DataDir;
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Writes a content file under the resource root and returns its full path.</summary>
    protected string WriteContent(string relativePath, string text)
    {
        var file = Path.Combine(DataDir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public override void Dispose()
    {
        Resources.Root = _oldRoot;
        Resources.UnloadUnusedAssets();
        base.Dispose();
    }
}

/// <summary>A fade target like an image, for alpha tracks.</summary>
public sealed class FadeProbe : Component, IFadable
{
    public float Alpha { get; set; } = 1;
}
