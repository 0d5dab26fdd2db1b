using System.Numerics;

namespace Engine.Tests.Assets;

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
    public Part[] Parts = [];
}

/// <summary>A plain data record set from a JSON object inside a component.</summary>
public sealed class Part
{
    public string Label = "";
    public Node? Prefab;
    public Part? Inner;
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
