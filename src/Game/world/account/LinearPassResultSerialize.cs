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

    /// <summary>
    /// Replaces the map's content with the entries of <paramref name="text"/> up to the first piece that
    /// is not two decimal integers; that piece and every one after it are left out and returned.
    /// </summary>
    public static List<string> parse(string text, SortedDictionary<int, GameProgress.PassResult> map)
    {
        map.Clear();
        var pieces = text.Split('|', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < pieces.Length; i++)
        {
            var numbers = pieces[i].Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (numbers.Length >= 2 && MV.NumberText.tryParseInt(numbers[0], out var level) && MV.NumberText.tryParseInt(numbers[1], out var star))
                map[level] = new GameProgress.PassResult { star = star };
            else
                return pieces[i..].ToList();
        }
        return [];
    }
}
