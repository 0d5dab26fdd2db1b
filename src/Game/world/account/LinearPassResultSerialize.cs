using System.Globalization;
using System.Text;

namespace Home;

/// <summary>The text form of the stars per level: "1,3|2,1|10,2|" (level, stars, in level order).</summary>
public static class LinearPassResultSerialize
{
    public static string toString(SortedDictionary<int, GameProgress.PassResult> map)
    {
        var sb = new StringBuilder();
        foreach (var (level, result) in map)
            sb.Append(level.ToString(CultureInfo.InvariantCulture)).Append(',')
              .Append(result.star.ToString(CultureInfo.InvariantCulture)).Append('|');
        return sb.ToString();
    }

    /// <summary>Replaces the map's content with the entries of <paramref name="text"/>; returns the pieces that are not
    /// two decimal integers, which are left out.</summary>
    public static List<string> parse(string text, SortedDictionary<int, GameProgress.PassResult> map)
    {
        map.Clear();
        var damaged = new List<string>();
        foreach (var piece in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var numbers = piece.Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (numbers.Length >= 2 && readInt(numbers[0], out var level) && readInt(numbers[1], out var star))
                map[level] = new GameProgress.PassResult { star = star };
            else
                damaged.Add(piece);
        }
        return damaged;
    }

    private static bool readInt(string s, out int value) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
