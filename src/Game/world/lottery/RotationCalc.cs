namespace Home;

/// <summary>The wheel's target angle.</summary>
public static class RotationCalc
{
    /// <summary>An angle above <paramref name="current"/> that puts sector <paramref name="targetIdx"/> where sector 0 was,
    /// after <paramref name="cycles"/> more full turns.</summary>
    public static float exe(float current, int cycles, int targetIdx, int itemCount)
    {
        float target = targetIdx * (360 / itemCount);
        if (target <= current) target += 360;
        return target + 360 * cycles;
    }
}
