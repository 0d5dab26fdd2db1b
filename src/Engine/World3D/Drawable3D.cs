using System.Numerics;

namespace Engine;

/// <summary>Something the back end draws in the 3D world through the main camera; the live ones are listed for it.</summary>
public abstract class Drawable3D : Component
{
    private static readonly List<Drawable3D> s_live = new();

    static Drawable3D() => Runtime.Resetting += s_live.Clear;

    /// <summary>The drawables enabled on active nodes, in the order they were enabled.</summary>
    public static IReadOnlyList<Drawable3D> Live => s_live;

    public Color Color { get; set; } = Color.White;

    /// <summary>World units by which it sorts nearer the camera than where it stands (a label over its picture).</summary>
    public float DepthBias { get; set; }

    /// <summary>Where it stands: its node's world position.</summary>
    public Vector3 WorldPosition => Node.Position;

    protected override void OnEnable() => s_live.Add(this);
    protected override void OnDisable() => s_live.Remove(this);
}

/// <summary>How a billboard turns.</summary>
public enum BillboardFacing
{
    /// <summary>Stands upright and turns about the vertical axis only (trees, houses).</summary>
    Upright,
    /// <summary>Faces the camera fully (level nodes, marks).</summary>
    Camera,
}

/// <summary>A picture standing in the world, its bottom centre at the node (its centre when facing the camera fully).</summary>
public sealed class Billboard : Drawable3D
{
    public Sprite? Sprite { get; set; }
    /// <summary>Width and height in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public BillboardFacing Facing { get; set; } = BillboardFacing.Upright;
}

/// <summary>A flat picture lying on the ground at the node's height: width along x, length along z before its yaw.</summary>
public sealed class GroundQuad : Drawable3D
{
    public Sprite? Sprite { get; set; }
    public Vector2 Size { get; set; } = new(10, 10);
    /// <summary>Degrees about the vertical axis.</summary>
    public float Yaw { get; set; }
    /// <summary>How often the picture repeats across the quad.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;
    /// <summary>Ground quads of a higher layer lie on top of lower ones.</summary>
    public int Layer { get; set; }
}

/// <summary>A line of text in the world, centred on the node and facing the camera.</summary>
public sealed class Text3D : Drawable3D
{
    public string Text { get; set; } = "";
    /// <summary>Letter height in world units.</summary>
    public float Height { get; set; } = 1f;
    public Color Outline { get; set; } = new(0, 0, 0, 0.8f);

    public Text3D() => DepthBias = 0.2f;
}
