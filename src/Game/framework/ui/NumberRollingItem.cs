using Engine;

namespace MV;

/// <summary>One label counting linearly from <see cref="startValue"/> to <see cref="endValue"/>.</summary>
public class NumberRollingItem
{
    public int startValue;
    public int endValue;
    public float duration;
    public float Elapsed;
    public int len;
    public Text txt = null!;

    /// <summary>Advances by <paramref name="dt"/> and shows the number; true when the roll has ended.</summary>
    public bool step(float dt)
    {
        Elapsed += dt;
        // a roll without length ends at once (and never divides by zero)
        float t = duration > 0 ? Math.Min(Elapsed / duration, 1f) : 1f;
        txt.Content = (startValue + (int)(t * len)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return t >= 1f;
    }
}
