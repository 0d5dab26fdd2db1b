/*
 * An immutable pair of integers with arithmetic per component and equality by value, so
 * coordinates built separately match in comparisons and as dictionary keys.
 */
namespace Game;

/// <summary>A board coordinate: x the column from the left, y the row from the bottom.</summary>
public readonly struct Coord : IEquatable<Coord>
{
    public readonly int x;
    public readonly int y;

    public Coord(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public static Coord operator +(Coord a, Coord b) => new(a.x + b.x, a.y + b.y);
    public static Coord operator -(Coord a, Coord b) => new(a.x - b.x, a.y - b.y);
    public static Coord operator *(Coord a, int k) => new(a.x * k, a.y * k);
    /// <summary>
    /// Integer division drops the fraction towards zero, so (3, -3) / 2 gives (1, -1); a k of 0
    /// throws.
    /// </summary>
    public static Coord operator /(Coord a, int k) => new(a.x / k, a.y / k);
    public static bool operator ==(Coord a, Coord b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Coord a, Coord b) => !(a == b);

    public bool Equals(Coord other) => this == other;
    public override bool Equals(object? obj) => obj is Coord c && this == c;
    /// <summary>
    /// Hashes the same two fields that equality compares, as hashed collections require.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(x, y);
    public override string ToString() => $"{x},{y}";
}
