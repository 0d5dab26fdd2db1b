namespace Game;

/// <summary>The step between a cascade and the fall: bottom pieces are collected, and 0.1 s later the fall starts.</summary>
public static class Flow1
{
    public const float delay = 0.1f;

    public static Action? onComplete;

    public static void init()
    {
        FallenVSys.onComplete = () => FlowTimer.after(delay, () => onComplete?.Invoke());
        onComplete = Fall.ins.exe;
    }

    public static void exe() => FallenVSys.update();
}
