namespace Engine;

/// <summary>The tween manager (placeholder until the tween engine lands).</summary>
public static class Tweens
{
    internal static void Update(float dt, float unscaledDt) { }
    public static void KillAll() { }
}
