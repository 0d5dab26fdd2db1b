using Engine;

namespace Home;

/// <summary>One sector of the wheel: its award's icon and amount.</summary>
public sealed class UiLotteryItem
{
    public Node root = null!;
    public int idx;

    public void init(Node node) => root = node;

    public void refresh() =>
        AwardLook.fill(root, Common.CfgLottery.ins.data.GetValueOrDefault(idx.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
