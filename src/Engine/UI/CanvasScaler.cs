using System.Numerics;

namespace Engine;

/// <summary>
/// Scales a root canvas with the screen: the factor blends, in log space, between matching the
/// reference width (<see cref="MatchWidthOrHeight"/> 0) and the reference height (1).
/// </summary>
public sealed class CanvasScaler : Component
{
    private Vector2 _reference = new(Screen.DefaultWidth, Screen.DefaultHeight);
    private float _match;

    public Vector2 ReferenceResolution
    {
        get => _reference;
        set
        {
            if (value.X <= 0 || value.Y <= 0) throw new ArgumentOutOfRangeException(nameof(value), $"reference resolution {value} must be positive");
            _reference = value;
            Refit();
        }
    }

    /// <summary>0 matches the width, 1 the height; values between blend.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = Math.Clamp(value, 0f, 1f);
            Refit();
        }
    }

    /// <summary>The canvas scale for the current screen.</summary>
    public float ScaleFactor => ScaleFactorFor(new Vector2(Screen.Width, Screen.Height));

    public float ScaleFactorFor(Vector2 screen)
    {
        float logW = MathF.Log2(screen.X / _reference.X);
        float logH = MathF.Log2(screen.Y / _reference.Y);
        return MathF.Pow(2, logW + (logH - logW) * _match);
    }

    protected override void OnEnable() => Refit();
    protected override void OnDisable() => Refit();

    private void Refit()
    {
        if (Node == null) return;
        var canvas = Node.GetComponent<Canvas>();
        if (canvas != null && canvas.IsActiveAndEnabled) canvas.Fit();
    }
}
