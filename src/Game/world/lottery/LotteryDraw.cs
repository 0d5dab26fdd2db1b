using System.Globalization;
using Engine;

namespace Home;

/// <summary>The weighted draw over the lottery rows, shared by the wheel and the gift.</summary>
public static class LotteryDraw
{
    /// <summary>Adds each lottery row, in the table's order, with its "Probability" as weight.</summary>
    public static MV.WeightProbabilityExtracting fill(MV.WeightProbabilityExtracting wpe)
    {
        foreach (var (id, row) in Common.CfgLottery.ins.data)
        {
            var text = row.GetValueOrDefault("Probability", "");
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var weight) || weight < 0)
            {
                Log.Error($"lottery row \"{id}\": \"Probability\" \"{text}\" is not a weight; it never wins");
                weight = 0;
            }
            wpe.add(id, weight);
        }
        return wpe;
    }

    /// <summary>The drawn row id; null with a log line when nothing can win.</summary>
    public static string? draw(MV.WeightProbabilityExtracting wpe, string what)
    {
        if (wpe.weightCount > 0 && wpe.extract() is { } id) return id;
        Log.Error($"the {what} draw has no row with a weight above 0; nothing drawn");
        return null;
    }
}
