using Engine;

namespace Game;

/// <summary>Times of authored animation frames.</summary>
public static class AnimHelper
{
    /// <summary>Seconds until an animation authored at <paramref name="rate"/> frames per second reaches <paramref name="frame"/> when played at <paramref name="speed"/>.</summary>
    public static float calcTiming(float frame, float speed, float rate) => 1f / speed * (frame / rate);
}

public static class AnimatorHelper
{
    /// <summary>The first clip of the animator's controller with that name, or none.</summary>
    public static AnimationClip? getClip(Animator? animator, string name) => animator?.GetClip(name);
}
