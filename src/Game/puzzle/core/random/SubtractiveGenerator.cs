namespace Game;

/// <summary>
/// Knuth's subtractive generator exactly as the classic seeded runtime generator computes it,
/// written out here so that a seed gives the same sequence on every runtime.
/// </summary>
public sealed class SubtractiveGenerator
{
    private const int M = int.MaxValue;
    private const int Seed = 161803398;

    private readonly int[] _state = new int[56];
    private int _inext;
    private int _inextp;

    public SubtractiveGenerator(int seed)
    {
        int d = seed == int.MinValue ? M : Math.Abs(seed);
        int mj = Seed - d;
        _state[55] = mj;
        int mk = 1;
        for (int i = 1; i < 55; i++)
        {
            int ii = 21 * i % 55;
            _state[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += M;
            mj = _state[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < 56; i++)
            {
                _state[i] = unchecked(_state[i] - _state[1 + (i + 30) % 55]);
                if (_state[i] < 0) _state[i] += M;
            }
        }
        _inext = 0;
        _inextp = 21;
    }

    /// <summary>The next raw value, 0 &lt;= value &lt; int.MaxValue.</summary>
    public int Next()
    {
        if (++_inext >= 56) _inext = 1;
        if (++_inextp >= 56) _inextp = 1;
        int r = unchecked(_state[_inext] - _state[_inextp]);
        if (r == M) r--;
        if (r < 0) r += M;
        _state[_inext] = r;
        return r;
    }

    /// <summary>A value in [0, 1) from one draw.</summary>
    public double NextDouble() => Next() * (1.0 / M);

    /// <summary>A value in [0, maxExclusive) from one draw.</summary>
    public int Next(int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxExclusive);
        return (int)(NextDouble() * maxExclusive);
    }

    /// <summary>A value in [min, maxExclusive); ranges wider than int.MaxValue take two draws.</summary>
    public int Next(int min, int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, maxExclusive);
        long range = (long)maxExclusive - min;
        if (range <= M) return (int)(NextDouble() * range) + min;
        return (int)((long)(WideSample() * range) + min);
    }

    private double WideSample()
    {
        int r = Next();
        if (Next() % 2 == 0) r = -r;
        double d = r;
        d += M - 1;
        d /= 2.0 * M - 1;
        return d;
    }
}
