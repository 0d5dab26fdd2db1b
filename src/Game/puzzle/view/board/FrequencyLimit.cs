using Engine;

namespace Game;

/// <summary>Lets a key fire at most once per 0.1 s of game time; a refused call does not move the window.</summary>
public sealed class FrequencyLimit
{
    public const double interval = 0.1;

    // Frame times are sums of 1/60 s, so 0.1 s may come out a hair short of 0.1.
    private const double slack = 1e-6;

    /// <summary>Key to the game time of its last accepted call.</summary>
    public readonly Dictionary<string, double> data = new();

    public bool check(string key)
    {
        var now = Clock.Time;
        if (data.TryGetValue(key, out var last) && now - last < interval - slack) return false;
        data[key] = now;
        return true;
    }
}
