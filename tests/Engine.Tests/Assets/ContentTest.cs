using System.Numerics;

namespace Engine.Tests.Assets;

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

    /// <summary>Writes a content file: <paramref name="file"/> is the resource path with its extension.</summary>
    protected void Write(string file, string text)
    {
        var full = Path.Combine(ContentDir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    protected string Errors => string.Join("\n", Logged.Where(l => l.type != LogType.Log).Select(l => l.message));
}

public enum Mood { Calm, Angry }

/// <summary>A component with one member of every kind that content files can set.</summary>
public sealed class Gadget : Component
{
    public bool Flag;
    public int Count;
    public float Speed { get; set; }
    public double Ratio;
    public string? Label;
    public Mood Mood { get; set; }
    public Vector2 Offset;
    public Vector3 Point;
    public Vector4 Box;
    public Color Tint;
    public Color? MaybeTint;
    public Sprite? Picture;
    public TextAsset? Notes;
    public Node? Target;
    public Node? Prefab;
    public Gadget? Partner;
    public Component? Any;
    public List<Node> Targets = new();
    public int[] Numbers = [];
    public List<Color>? Colours;
    public Dictionary<string, string>? Names;
    public Dictionary<string, Sprite?>? Pictures;
    public IReadOnlyList<Gadget>? Friends { get; set; }
}

/// <summary>Records what happens to it in a shared journal.</summary>
public sealed class Journal : Component
{
    public static readonly List<string> Entries = new();
    public string Id = "";
    public string? Sees; // a path looked up in the scene on Awake
    protected override void Awake() => Entries.Add($"Awake {Id}" + (Sees == null ? "" : SceneManager.ActiveScene.Find(Sees) != null ? " sees " + Sees : " misses " + Sees));
    protected override void OnDestroy() => Entries.Add($"OnDestroy {Id}");
}
