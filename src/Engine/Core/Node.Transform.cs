using System.Numerics;

namespace Engine;

public sealed partial class Node
{
    private Vector2 _size = new(100, 100);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);

    /// <summary>Position relative to the parent's pivot; z is carried along but never sorts.</summary>
    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation { get => _localRotation; set => _localRotation = value; }

    /// <summary>A half turn about y: mirrors the node left to right.</summary>
    public bool Mirror { get => _mirror; set => _mirror = value; }

    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    /// <summary>Rectangle size added to the anchored share of the parent's size.</summary>
    public Vector2 SizeDelta { get => _size; set => _size = value; }

    /// <summary>The pivot within the rectangle, (0,0) bottom-left to (1,1) top-right.</summary>
    public Vector2 Pivot { get => _pivot; set => _pivot = value; }

    /// <summary>Anchors stretch the rectangle with the parent: (0,0)-(1,1) fills it.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }

    /// <summary>Makes the rectangle fill the parent's.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _size = Vector2.Zero;
        _localPosition = new Vector3(0, 0, _localPosition.Z);
    }

    /// <summary>The rectangle's size in local units.</summary>
    public Vector2 Size
    {
        get
        {
            var s = _size;
            if (_parent != null && _anchorMin != _anchorMax)
                s += _parent.Size * (_anchorMax - _anchorMin);
            return s;
        }
    }

    /// <summary>The rectangle in local units relative to the pivot: x, y of the bottom-left corner, width, height.</summary>
    public RectF Rect
    {
        get
        {
            var s = Size;
            return new RectF(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var sx = _mirror ? -_localScale.X : _localScale.X;
            var m = Matrix3x2.CreateScale(sx, _localScale.Y);
            if (_localRotation != 0) m *= Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f);
            m *= Matrix3x2.CreateTranslation(_localPosition.X + AnchorOffset.X, _localPosition.Y + AnchorOffset.Y);
            return m;
        }
    }

    /// <summary>
    /// Where the anchors put the pivot in the parent's frame, before <see cref="LocalPosition"/>:
    /// per axis the parent's rectangle at lerp(anchor min, anchor max, pivot). Centred anchors
    /// keep the position relative to the parent's pivot.
    /// </summary>
    private Vector2 AnchorOffset
    {
        get
        {
            if (_parent == null || _anchorMin == _anchorMax && _anchorMin == new Vector2(0.5f, 0.5f)) return Vector2.Zero;
            var pr = _parent.Rect;
            var at = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
            return new Vector2(pr.X + pr.Width * at.X, pr.Y + pr.Height * at.Y);
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = _parent; p != null; p = p._parent) m *= p.LocalMatrix;
            return m;
        }
    }

    public float WorldZ
    {
        get
        {
            float z = 0;
            for (var n = this; n != null; n = n._parent) z += n._localPosition.Z;
            return z;
        }
    }

    /// <summary>World position (x, y through the transforms, z summed).</summary>
    public Vector3 Position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.M31, m.M32, WorldZ);
        }
        set
        {
            var local = _parent == null ? new Vector2(value.X, value.Y) : _parent.InverseTransformPoint(new Vector2(value.X, value.Y));
            var z = value.Z - (_parent?.WorldZ ?? 0);
            _localPosition = new Vector3(local.X - AnchorOffset.X, local.Y - AnchorOffset.Y, z);
        }
    }

    /// <summary>The world z rotation in degrees.</summary>
    public float Rotation
    {
        get
        {
            float r = 0;
            for (var n = this; n != null; n = n._parent) r += n._mirror ? -n._localRotation : n._localRotation;
            return r;
        }
    }

    /// <summary>Approximate world scale (product of the local scales).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = Vector3.One;
            for (var n = this; n != null; n = n._parent) s *= n._localScale;
            return s;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    private void SetWorldMatrix(Matrix3x2 world, float worldZ)
    {
        var parentWorld = _parent?.WorldMatrix ?? Matrix3x2.Identity;
        Matrix3x2.Invert(parentWorld, out var inv);
        var local = world * inv;
        float sx = MathF.Sqrt(local.M11 * local.M11 + local.M12 * local.M12);
        float sy = MathF.Sqrt(local.M21 * local.M21 + local.M22 * local.M22);
        float det = local.M11 * local.M22 - local.M12 * local.M21;
        _mirror = det < 0;
        float rot = MathF.Atan2(-local.M21, local.M22) * 180f / MathF.PI;
        _localScale = new Vector3(sx, sy, _localScale.Z);
        _localRotation = NormaliseAngle(rot);
        var off = AnchorOffset;
        _localPosition = new Vector3(local.M31 - off.X, local.M32 - off.Y, worldZ - (_parent?.WorldZ ?? 0));
    }

    private static float NormaliseAngle(float deg)
    {
        deg %= 360f;
        if (deg > 180f) deg -= 360f;
        if (deg <= -180f) deg += 360f;
        return MathF.Abs(deg) < 1e-4f ? 0 : deg;
    }
}

/// <summary>An axis-aligned rectangle: bottom-left corner and size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>Half-open containment (minimum edges inside, maximum edges outside), so neighbouring rectangles never both claim a point.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;
}
