namespace Game2;

/// <summary>The town's unseeded random generator; tests replace it.</summary>
public static class TownRandom
{
    public static Random rnd = new();

    /// <summary>A whole number in [a, b).</summary>
    public static int range(int a, int b) => rnd.Next(a, b);
}
