namespace Engine;

/// <summary>Pointer event routing (placeholder until the UI layer lands).</summary>
public static class EventSystem
{
    internal static void ProcessFrame() { }
    internal static void Reset() { }
}
