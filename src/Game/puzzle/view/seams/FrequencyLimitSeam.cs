using Engine;

namespace Game;

/// <summary>Lets a key fire at most once per 0.1 s of game time; a refused call keeps the window.</summary>
public sealed class FrequencyLimit
{
    /// <summary>Window length in seconds.</summary>
    public const double window = 0.1;
    // Frame steps of 1/60 s add up a hair short of a whole window.
    private const double slack = 1e-5;

    public readonly Dictionary<string, double> data = new();

    public bool check(string key)
    {
        var now = Clock.Time;
        if (data.TryGetValue(key, out var last) && now - last < window - slack) return false;
        data[key] = now;
        return true;
    }
}
