using Engine;

namespace Home;

/// <summary>How an award row looks in a cell: its icon among "Award/Icons" and its amount in "Award/txtCount".</summary>
public static class AwardLook
{
    /// <summary>The awards whose amount is minutes.</summary>
    public static readonly string[] minuteTypes =
        ["UnlimitedMuscle", "UnlimitedCarried_BombH", "UnlimitedCarried_BombArea", "UnlimitedCarried_Rainbow"];

    public static string countText(string type, string count) =>
        Array.IndexOf(minuteTypes, type) >= 0 ? string.Format("{0}分", count) : "x " + count;

    /// <summary>Hides every child of <paramref name="icons"/> and shows the one named <paramref name="id"/>, when there is one.</summary>
    public static void showIcon(Node? icons, string id)
    {
        if (icons == null) return;
        for (var i = 0; i < icons.ChildCount; i++) icons.GetChild(i).SetActive(false);
        icons.Find(id)?.SetActive(true);
    }

    /// <summary>Fills the cell <paramref name="node"/> from a table row with "Type" and "Count".</summary>
    public static void fill(Node node, Dictionary<string, string>? row)
    {
        if (row == null) return;
        var type = row.GetValueOrDefault("Type", "");
        var count = row.GetValueOrDefault("Count", "");
        var award = node.Find("Award");
        showIcon(award?.Find("Icons"), type);
        if (award?.Find("txtCount")?.GetComponent<Text>() is { } text) text.Content = countText(type, count);
    }

    /// <summary>The row's "Count" as an integer; 0 with a log line when it is not one.</summary>
    public static int countOf(Dictionary<string, string> row, string table)
    {
        var text = row.GetValueOrDefault("Count", "");
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)) return n;
        Log.Error($"{table}: \"Count\" \"{text}\" is not a whole number; the award is 0");
        return 0;
    }
}
