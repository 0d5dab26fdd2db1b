namespace Engine;

/// <summary>Fluent setters that keep the tween's own type, so calls chain.</summary>
public static class TweenExtensions
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t._ease = ease;
        t._customEase = null;
        return t;
    }

    /// <summary>A custom curve from linear progress 0..1 to eased progress.</summary>
    public static T SetEase<T>(this T t, Func<float, float> ease) where T : Tween
    {
        t._customEase = ease;
        return t;
    }

    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        t._delay = Math.Max(0, seconds);
        t.Owner?.MarkDirty();
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> times; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        t._loops = loops < 0 ? -1 : Math.Max(1, loops);
        t._loopType = type;
        t.Owner?.MarkDirty();
        return t;
    }

    /// <summary>The object that <see cref="Tweens.Kill(object, bool)"/> finds the tween by; when it is destroyed the tween ends quietly.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t._target = target;
        return t;
    }

    /// <summary>With true the tween runs on unscaled time.</summary>
    public static T SetUpdate<T>(this T t, bool ignoreTimeScale) where T : Tween
    {
        t._ignoreTimeScale = ignoreTimeScale;
        return t;
    }

    /// <summary>The end value is an offset from the start value (value tweens; set before the tween starts).</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween
    {
        t._relative = relative;
        return t;
    }

    /// <summary>With false a completed top-level tween stays alive (it can be restarted).</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill) where T : Tween
    {
        t._autoKill = autoKill;
        return t;
    }

    public static T OnComplete<T>(this T t, Action? callback) where T : Tween
    {
        t._onComplete = callback;
        return t;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T t, Action? callback) where T : Tween
    {
        t._onStepComplete = callback;
        return t;
    }

    /// <summary>Runs after every step that moved the tween.</summary>
    public static T OnUpdate<T>(this T t, Action? callback) where T : Tween
    {
        t._onUpdate = callback;
        return t;
    }

    public static T OnKill<T>(this T t, Action? callback) where T : Tween
    {
        t._onKill = callback;
        return t;
    }
}
