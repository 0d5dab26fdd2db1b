namespace Game;

/// <summary>Scale and angle that stretch a sprite of known length along a vector (the rainbow beam).</summary>
public static class LineReach
{
    public static float getScale(float vx, float vy, float len) => MathF.Sqrt(vx * vx + vy * vy) / len;

    /// <summary>Degrees, counter-clockwise from +x.</summary>
    public static float getAngle(float vx, float vy) => MathF.Atan2(vy, vx) * (180f / MathF.PI);
}
