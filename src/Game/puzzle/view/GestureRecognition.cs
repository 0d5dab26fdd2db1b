using System.Numerics;

namespace Game;

/// <summary>Turns a swipe into a direction code: 0 none, 1 up, 2 right, 3 down, 4 left.</summary>
public sealed class GestureRecognition
{
    public const int none = 0, up = 1, right = 2, down = 3, left = 4;

    /// <summary>Squared length below which a swipe is too short (10 pixels).</summary>
    public const float minLengthSqr = 100;

    /// <summary>The screen position the swipe is measured from.</summary>
    public Vector2 posOrigin;

    public int exe(Vector2 position)
    {
        var offset = position - posOrigin;
        if (offset.LengthSquared() < minLengthSqr) return none;
        var angle = MathF.Atan2(offset.Y, offset.X) * (180f / MathF.PI);
        if (angle >= 45 && angle <= 135) return up;
        if (angle >= -135 && angle <= -45) return down;
        if (angle >= -45 && angle <= 45) return right;
        return left;
    }
}
