namespace Game;

/// <summary>The earlier fall presentation, kept for the developer page; drawn by the level view.</summary>
public sealed class FallStepPresentation
{
    public static readonly FallStepPresentation ins = new();

    public void reset() { }
}

/// <summary>One fall step's moves; drawn by the level view.</summary>
public sealed class FallStepPresentation2
{
    public static readonly FallStepPresentation2 ins = new();

    /// <summary>Seconds of one cell's fall; the fall waits this long between steps.</summary>
    public float duration = 0.1f;

    public void exe(List<FallStepRetItem> moves) { }
}

/// <summary>New pieces sliding in from their emitters; drawn by the level view.</summary>
public static class EmitPresentation
{
    public static void exe(Dictionary<Entity, Emitter> made) { }
}

/// <summary>The landing of pieces that stopped falling; drawn by the level view.</summary>
public sealed class LandingPresentation
{
    public static readonly LandingPresentation ins = new();

    public void add(Entity e) { }
    public void add(List<Entity> pieces) { }
    public void add(List<FallStepRetItem> moves) { }
    public void exe() { }
    public void clearAdd() { }
    public void end() { }
    public void reset() { }
}
