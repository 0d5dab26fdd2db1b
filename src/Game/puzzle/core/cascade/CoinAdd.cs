using System.Globalization;

namespace Game;

/// <summary>The coins counted up in the settlement panel.</summary>
public sealed class CoinAdd
{
    public static readonly CoinAdd ins = new();

    public int count;

    public void reset() => count = 0;

    public void add()
    {
        count += 1;
        if (Ui.UiMain.ins.settle.coinAward.val is { } val) val.Content = count.ToString(CultureInfo.InvariantCulture);
    }
}
