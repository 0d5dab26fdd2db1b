using System.Numerics;
using Engine;

namespace Game;

/// <summary>Maps screen points into the frame of the board's main piece layer.</summary>
public sealed class ScreenToLocal
{
    public static readonly ScreenToLocal ins = new();

    /// <summary>The camera of a camera-space canvas; null for a screen overlay, the only kind this engine draws.</summary>
    public object? cam;

    public void init() => cam = null;

    /// <summary>The point in the local frame of <see cref="MapNode.entityLayer0"/>; the origin when the board is not there.</summary>
    public Vector2 exe(Vector2 screenPosition)
    {
        var layer = MapNode.ins.entityLayer0;
        if (layer == null || layer.IsDestroyed) return Vector2.Zero;
        RectUtil.ScreenPointToLocalPointInRectangle(layer, screenPosition, out var local);
        return local;
    }
}
