using System.Numerics;
using Engine;

namespace Game;

/// <summary>The hammer: flies from its button to the cell, strikes it at frame 32 of its swing, and the turn starts 0.2 s later.</summary>
public static class Hammer
{
    public const string effectSwing = "Effect/Prop/Hammer1";
    public const string effectStrike = "Effect/Prop/Hammer2";
    /// <summary>What a piece that cannot be hurt says when struck.</summary>
    public static readonly string[] speech = ["：| 哎哟~", "^_^ 呵呵，我是无敌的~"];

    public const float turnDelay = 0.2f;
    public static float tMoveIn => timing(15);
    public static float tStrike => timing(32);
    public static float tMoveBack => timing(50);
    public static float tEnd => timing(71);

    /// <summary>Frames of the swing animation, played at 0.7 of its 60 frames a second.</summary>
    public static float timing(int frame) => AnimHelper.calcTiming(frame, 0.7f, 60);

    /// <summary>Uses the hammer on <paramref name="cell"/>; false when the board is busy.</summary>
    public static bool exe(Cell cell)
    {
        if (!PropTurn.begin("Hammer")) return false;
        Common.Tracking.event2("Prop_Use_Hammer");
        swing(cell);
        PropTurn.after(tStrike, () =>
        {
            PropEffect.at(effectStrike, MapNode.ins.effect, cell);
            BoardHit.exe();
            hit(cell);
            Sound.ins.hammerHit();
            PropTurn.after(turnDelay, PropTurn.startTurn);
        });
        return true;
    }

    /// <summary>The strike: sets off a special piece, or attacks the cell; a piece that cannot be hurt speaks (the line is returned).</summary>
    public static string? hit(Cell cell)
    {
        if (ActivateCombine.exe(cell)) return null;
        EntityPresentationCtrl.underattack(Attack.exe2(cell, new AttackArg(AttackType.None)));
        return cell.entity is { } e && !e.life.canBeHurt ? speak(cell) : null;
    }

    /// <summary>One of the two lines, in a bubble beside the cell for 1 s; returns the line.</summary>
    public static string speak(Cell cell)
    {
        var text = speech[Rnd2.ins.range(0, speech.Length)];
        var bubble = Speak.show(text, 1);
        if (bubble.root is { } root && MapNode.ins.effect is { } parent)
        {
            root.SetParent(parent, false);
            root.LocalPosition = PropEffect.cellPos(cell) + new Vector3(20, 20, 0);
        }
        return text;
    }

    // The hammer flies in from its button, swings, and flies back.
    private static void swing(Cell cell)
    {
        var bar = Ui.UiMain.ins.prop.root;
        if (bar == null) return;
        var fx = PropEffect.emit(effectSwing, bar)?.root;
        if (fx == null) return;
        var button = Ui.UiMain.ins.prop.buttonList.buttons.Find(b => b.propType == PropType.Hammer)?.root;
        var start = PropEffect.localOf(bar, button) + new Vector3(-40, 120, 0);
        var end = cell.presentation.root != null ? PropEffect.localOf(bar, cell.presentation.root) : start;
        fx.LocalPosition = start;
        Tweens.MoveLocal(fx, end, tMoveIn);
        Sound.ins.hammerMove();
        BoardTimer.delay(tMoveBack, () =>
        {
            if (fx.IsDestroyed) return;
            Tweens.MoveLocal(fx, start, tEnd - tMoveBack);
            Sound.ins.hammerMove();
        });
    }
}
