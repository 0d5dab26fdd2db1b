namespace Game;

/// <summary>The tutorial guide; built by the tutorial work.</summary>
public sealed class Guide
{
    public static readonly Guide ins = new();

    /// <summary>Lets the tutorial begin its next step after a turn.</summary>
    public void stepBegin() { }
}
