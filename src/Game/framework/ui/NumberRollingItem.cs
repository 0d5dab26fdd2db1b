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

    // Frame times of 1/60 s add up a little short; this much of the duration counts as reached.
    private const double Eps = 1e-6;

    /// <summary>Advances by <paramref name="dt"/> and shows the number; true when the roll has ended.</summary>
    public bool step(float dt)
    {
        Elapsed += dt;
        // a roll without length ends at once (and never divides by zero)
        double t = duration > 0 ? Math.Min((double)Elapsed / duration + Eps, 1) : 1;
        txt.Content = (startValue + (int)(t * len)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return t >= 1;
    }
}
