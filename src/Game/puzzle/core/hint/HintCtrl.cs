using Engine;

namespace Game;

/// <summary>
/// The hint timer: 5 s after <see cref="start"/> the next found move shows; each shows for 4 s, is
/// hidden, and the next follows 0.8 s later, cycling through the list until <see cref="stop"/>.
/// </summary>
public sealed class HintCtrl
{
    public const float firstDelay = 5f;
    public const float showTime = 4f;
    public const float gapTime = 0.8f;

    public static readonly HintCtrl ins = new();

    /// <summary>The position in <see cref="HintCalc.result"/> of the next hint; runs on from search to search.</summary>
    public int idx;
    /// <summary>The running start timer, or none.</summary>
    public Sequence? t;
    /// <summary>The running show-and-hide cycle, or none.</summary>
    public Sequence? t2;

    /// <summary>Stops any hint and starts the 5 s wait.</summary>
    public void start()
    {
        stop();
        t = Tweens.Sequence().SetTarget(MapNode.ins.hint).AppendInterval(firstDelay).AppendCallback(() =>
        {
            t = null;
            start2();
        });
    }

    /// <summary>The endless cycle: show, 4 s, hide gradually, 0.8 s.</summary>
    public void start2()
    {
        t2 = Tweens.Sequence().SetTarget(MapNode.ins.hint)
            .AppendCallback(show)
            .AppendInterval(showTime)
            .AppendCallback(() =>
            {
                if (HintShow.item != null) HintShow.stopGradually();
            })
            .AppendInterval(gapTime)
            .SetLoops(-1);
    }

    /// <summary>A dim (the settings, a prop's highlight) or a tutorial step is up: no hint shows under it.</summary>
    public static bool held => Ui.UiMain.ins.highLight.root is { IsDestroyed: false, ActiveSelf: true } || Guide.ins.showing;

    /// <summary>Shows the next move of the list, wrapping round at its end; nothing when the list is empty.</summary>
    public void show()
    {
        if (held)
        {
            HintShow.stop();
            return;
        }
        var result = HintCalc.ins.result;
        if (result.Count == 0) return;
        if (idx >= result.Count) idx = 0;
        HintShow.show(result[idx]);
        idx += 1;
    }

    /// <summary>The older cycle step: the next move (wrapping round), shown and hidden gradually 4 s later.</summary>
    public void onTimeout()
    {
        var result = HintCalc.ins.result;
        if (result.Count == 0) return;
        idx = (idx + 1) % result.Count;
        HintShow.show(result[idx]);
        Tweens.Sequence().SetTarget(MapNode.ins.hint).AppendInterval(showTime).AppendCallback(() =>
        {
            if (HintShow.item != null) HintShow.stopGradually();
        });
    }

    /// <summary>Does nothing.</summary>
    public void reset() { }

    /// <summary>Hides the hint at once and kills both timers.</summary>
    public void stop()
    {
        HintShow.stop();
        t?.Kill();
        t2?.Kill();
        t = null;
        t2 = null;
    }
}
