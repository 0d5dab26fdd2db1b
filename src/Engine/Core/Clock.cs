namespace Engine;

/// <summary>The frame clock: a fixed step per frame, scaled by <see cref="TimeScale"/>.</summary>
public static class Clock
{
    public const float FrameStep = 1f / 60f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; private set; }
    /// <summary>Unscaled seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since start.</summary>
    public static double Time { get; private set; }
    /// <summary>Unscaled seconds since start.</summary>
    public static double UnscaledTime { get; private set; }
    public static long FrameCount { get; private set; }
    public static float TimeScale { get; set; } = 1f;

    /// <summary>The requested frame rate; the desktop loop honours it, headless runs ignore it.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void BeginFrame(float unscaledDt)
    {
        UnscaledDeltaTime = unscaledDt;
        DeltaTime = unscaledDt * TimeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDt;
        FrameCount++;
    }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        Time = UnscaledTime = 0;
        FrameCount = 0;
        TimeScale = 1f;
        TargetFrameRate = 60;
    }
}
