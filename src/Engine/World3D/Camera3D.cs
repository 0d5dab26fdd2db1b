using System.Numerics;

namespace Engine;

/// <summary>
/// A perspective camera in the 3D world: y is up, yaw turns about y (0 looks along +z, 90 along +x),
/// pitch tilts the view down. Its position is its node's world position. The screen it draws to is
/// <see cref="Screen"/> (canvas pixels, origin bottom-left).
/// </summary>
public sealed class Camera3D : Component
{
    private static readonly List<Camera3D> s_live = new();

    static Camera3D() => Runtime.Resetting += s_live.Clear;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;
    /// <summary>Degrees about the vertical axis.</summary>
    public float Yaw { get; set; }
    /// <summary>Degrees downwards from the horizon.</summary>
    public float Pitch { get; set; }
    /// <summary>Colour the world is cleared to.</summary>
    public Color Background { get; set; } = new(0.55f, 0.8f, 1f, 1f);

    /// <summary>The tag of the camera the world is seen through.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The camera the world is seen through: the enabled one tagged <see cref="MainTag"/>, else the one enabled last.</summary>
    public static Camera3D? Main
    {
        get
        {
            for (int i = s_live.Count - 1; i >= 0; i--)
                if (s_live[i].Node.Tag == MainTag) return s_live[i];
            return s_live.Count > 0 ? s_live[^1] : null;
        }
    }

    protected override void OnEnable() => s_live.Add(this);
    protected override void OnDisable() => s_live.Remove(this);

    public Vector3 Position => Node.Position;

    public Vector3 Forward
    {
        get
        {
            float y = Yaw * MathF.PI / 180f, p = Pitch * MathF.PI / 180f;
            return new Vector3(MathF.Sin(y) * MathF.Cos(p), -MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p));
        }
    }

    /// <summary>Screen right in the world: horizontal, a quarter turn clockwise from the view seen from above.</summary>
    public Vector3 Right
    {
        get
        {
            float y = Yaw * MathF.PI / 180f;
            return new Vector3(MathF.Cos(y), 0, -MathF.Sin(y));
        }
    }

    public Vector3 Up => Vector3.Cross(Forward, Right);

    public static float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>World to view space (x right, y up, looking down -z), for row vectors.</summary>
    public Matrix4x4 View
    {
        get
        {
            Vector3 r = Right, u = Up, f = Forward, e = Position;
            return new Matrix4x4(
                r.X, u.X, -f.X, 0,
                r.Y, u.Y, -f.Y, 0,
                r.Z, u.Z, -f.Z, 0,
                -Vector3.Dot(r, e), -Vector3.Dot(u, e), Vector3.Dot(f, e), 1);
        }
    }

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, aspect, Near, Far);

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray3 ScreenPointToRay(Vector2 screen)
    {
        float nx = 2f * screen.X / Screen.Width - 1f, ny = 2f * screen.Y / Screen.Height - 1f;
        float t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var dir = Forward + Right * (nx * t * Aspect) + Up * (ny * t);
        return new Ray3(Position, Vector3.Normalize(dir));
    }

    /// <summary>Where a world point lands on the screen; null behind the camera.</summary>
    public Vector2? WorldToScreenPoint(Vector3 world)
    {
        var d = world - Position;
        float z = Vector3.Dot(d, Forward);
        if (z <= 1e-5f) return null;
        float t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        float nx = Vector3.Dot(d, Right) / (z * t * Aspect), ny = Vector3.Dot(d, Up) / (z * t);
        return new Vector2((nx + 1f) * 0.5f * Screen.Width, (ny + 1f) * 0.5f * Screen.Height);
    }
}
