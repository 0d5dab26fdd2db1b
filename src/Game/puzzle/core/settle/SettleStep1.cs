using System.Numerics;
using Engine;

namespace Game;

/// <summary>The first second of settlement: the props bar goes down, the banner shows and, when the level pays, fifty coins fly to the counter.</summary>
public static class SettleStep1
{
    public const float duration = 1f;
    /// <summary>From the banner until its coins take off: 40 frames.</summary>
    public const float coinDelay = 40f / 60f;
    public const float coinGap = 0.01f;
    /// <summary>The props bar's slide down out of the way.</summary>
    public const float barTime = 2f;

    public static Action? onComplete;

    public static void exe()
    {
        var settle = Ui.UiMain.ins.settle;
        // The skip button stands where the sliding bar passes, so it shows once the bar is away.
        if (Ui.UiMain.ins.prop.root is { } bar) Tweens.MoveLocalY(bar, -300, barTime).OnComplete(Settle.guard(settle.skip.show));
        else settle.skip.show();
        Settle.after(duration, () => onComplete?.Invoke());
        if (!StettleParam.ins.awardCoin)
        {
            settle.congratsTaget.show_NoCoin();
            return;
        }
        settle.congratsTaget.show();
        settle.coinAward.show();
        CoinAdd.ins.reset();
        Settle.coinsInFlight += Settle.bannerCoins;
        Tweens.Sequence().SetTarget(settle.congratsTaget.root).AppendInterval(coinDelay).AppendCallback(Settle.guard(coinFly));
    }

    /// <summary>Fifty coins, 0.01 s apart, spread along the banner's words.</summary>
    public static void coinFly()
    {
        Sound.ins.coinFly();
        var settle = Ui.UiMain.ins.settle;
        var parent = MapNode.ins.effect;
        var words = settle.congratsTaget.root?.Find("Main/Words");
        var centre = parent != null ? PropEffect.localOf(parent, words) : Vector3.Zero;
        var size = words?.Size ?? Vector2.Zero;
        var end = parent != null ? PropEffect.localOf(parent, settle.coinAward.root) : Vector3.Zero;
        end.Z = 0;
        var seq = Tweens.Sequence().SetTarget(settle.congratsTaget.root);
        for (var k = 1; k <= Settle.bannerCoins; k++)
        {
            var x = centre.X - size.X / 2 + k * size.X / Settle.bannerCoins;
            var y = centre.Y + (Random.Shared.NextSingle() - 0.5f) * size.Y;
            var start = new Vector3(x, y, -30);
            seq.AppendCallback(Settle.guard(() => CoinFly.exe1(start, end, parent).OnComplete(Settle.guard(Settle.coinLanded))));
            seq.AppendInterval(coinGap);
        }
    }

    /// <summary>Stops the banner and its coins.</summary>
    public static void stop()
    {
        var root = Ui.UiMain.ins.settle.congratsTaget.root;
        if (root == null) return;
        Tweens.Kill(root);
        root.SetActive(false);
    }
}
