namespace Game;

/// <summary>A seeded random source; the board rules and the prop speech each own one.</summary>
public class Rnd
{
    public SubtractiveGenerator random = new(Environment.TickCount);

    /// <summary>Starts a new sequence from <paramref name="seed"/>.</summary>
    public void init(int seed) => random = new SubtractiveGenerator(seed);

    /// <summary>
    /// An integer in [min, maxExclusive) from exactly one draw; min equal to maxExclusive gives min.
    /// </summary>
    public int range(int min, int maxExclusive)
    {
        if (min > maxExclusive)
            throw new ArgumentOutOfRangeException(nameof(min), $"range({min}, {maxExclusive}): min is above the upper bound");
        return (int)(min + (long)(random.NextDouble() * ((long)maxExclusive - min)));
    }
}

/// <summary>The generator of every random decision of the board rules; a level seed replays it.</summary>
public static class RndLogic
{
    private static Rnd? _ins;
    public static Rnd ins => _ins ??= new Rnd();
}

/// <summary>A generator apart from the board's, so that cosmetic draws never shift its sequence.</summary>
public static class Rnd2
{
    private static Rnd? _ins;
    public static Rnd ins => _ins ??= new Rnd();
}
