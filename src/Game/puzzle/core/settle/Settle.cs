using Engine;

namespace Game;

/// <summary>
/// The win settlement: a banner with fifty coins, then every step left turned into a special piece
/// and set off until the board is still, then the win panel. Every step left pays one coin, converted
/// or dropped, and skip jumps to the panel with that same total. Each stage runs once per win; its waits die with a skip or the level.
/// </summary>
public static class Settle
{
    public enum State
    {
        None = 0,
        Running = 1,
        /// <summary>The win panel shows; nothing of the settlement runs any more.</summary>
        Done = 2,
    }

    public const int pointsPerStep = 200;
    /// <summary>Coins of the banner.</summary>
    public const int bannerCoins = 50;

    /// <summary>The steps left when settlement began.</summary>
    public static int stepLeft;
    public static State state;
    /// <summary>Set once the win's coins were handed to the account.</summary>
    public static bool credited;
    /// <summary>Coins on their way to the counter (the banner's count from its start); the win panel waits for them.</summary>
    public static int coinsInFlight;
    /// <summary>Run when the last coin in flight has landed.</summary>
    public static Action? onCoinsLanded;

    // Raised by every start and skip, so that waits of an earlier stage do nothing.
    private static int run;

    public static void exe()
    {
        reset();
        state = State.Running;
        CoinAdd.ins.reset();
        UiTouch.ins.setEnabled(false);
        Ui.UiMain.ins.prop.touch.setEnabled(false);
        Ui.UiMain.ins.settings.lockOut();
        Ui.UiQuit.closeOnWin();
        HintCtrl.ins.stop();
        Sound.ins.win();
        stepLeft = PlayerMgr.ins.local.step.current;
        StarRating.ins.score += pointsPerStep * Math.Max(0, stepLeft);
        Ui.UiMain.ins.starRating.refreshAnim();
        foreach (var emitter in Map.ins.emitter) emitter.mode = Emitter.Mode.M2;
        SettleStep3.prepare();
        SettleStep1.onComplete = SettleStep2.exe;
        SettleStep2.init();
        SettleStep2.onComplete = SettleStep3.exe;
        SettleStep1.exe();
    }

    /// <summary>Ends settlement at once with the full coin total; nothing once the win panel shows.</summary>
    public static void skip()
    {
        if (state != State.Running) return;
        run++;
        Tweens.KillAll();
        SettleStep1.stop();
        SettleStep2.stop();
        if (MapNode.ins.effect is { } effect)
            for (var i = effect.ChildCount - 1; i >= 0; i--)
            {
                var child = effect.GetChild(i);
                if (!child.Name.StartsWith("Coin", StringComparison.Ordinal)) continue;
                Tweens.Kill(child);
                child.Destroy();
            }
        coinsInFlight = 0;
        onCoinsLanded = null;
        setCoins(StettleParam.ins.awardCoin ? Math.Max(0, stepLeft) + bannerCoins : 0);
        SettleStep3.exe();
    }

    /// <summary>The win's coins for the account, once: 0 on every later call.</summary>
    public static int takeCoins()
    {
        if (credited || state != State.Done) return 0;
        credited = true;
        return CoinAdd.ins.count;
    }

    /// <summary>Forgets a settlement (level start and end).</summary>
    public static void reset()
    {
        run++;
        state = State.None;
        credited = false;
        coinsInFlight = 0;
        onCoinsLanded = null;
    }

    /// <summary>The action, dropped after a skip, a restart or the level's end (coins still landing after the panel opened count).</summary>
    public static Action guard(Action action)
    {
        var mine = run;
        var generation = FlowState.ins.generation;
        return () =>
        {
            if (mine == run && generation == FlowState.ins.generation) action();
        };
    }

    /// <summary>The same for an end callback with an argument.</summary>
    public static Action<T> guard<T>(Action<T> action)
    {
        var mine = run;
        var generation = FlowState.ins.generation;
        return arg =>
        {
            if (mine == run && generation == FlowState.ins.generation) action(arg);
        };
    }

    /// <summary>A wait of the settlement on the board root.</summary>
    public static void after(float seconds, Action action) => BoardTimer.delay(seconds, guard(action));

    /// <summary>One landed coin.</summary>
    public static void coinLanded()
    {
        Ui.UiMain.ins.settle.coinAward.coinLight.showOne();
        CoinAdd.ins.add();
        Sound.ins.coinFlyHit();
        coinsInFlight--;
        if (coinsInFlight > 0 || onCoinsLanded is not { } then) return;
        onCoinsLanded = null;
        then();
    }

    /// <summary>Steps that no piece could take still pay one coin each when the level pays.</summary>
    public static void payDropped(int steps)
    {
        if (StettleParam.ins.awardCoin && steps > 0) setCoins(CoinAdd.ins.count + steps);
    }

    private static void setCoins(int count)
    {
        CoinAdd.ins.count = count;
        if (Ui.UiMain.ins.settle.coinAward.val is { } val) val.Content = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
