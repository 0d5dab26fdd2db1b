using System.Numerics;
using Engine;

namespace Game;

/// <summary>The end of settlement: the skip button goes, the board fades, and the win panel shows with its stars.</summary>
public static class SettleStep3
{
    public const float duration = 1f;

    /// <summary>Once every coin has landed, so that the panel shows the count the account gets.</summary>
    public static void exe()
    {
        if (Settle.state != Settle.State.Running) return;
        if (Settle.coinsInFlight > 0)
        {
            Settle.onCoinsLanded = exe;
            return;
        }
        Settle.state = Settle.State.Done;
        var settle = Ui.UiMain.ins.settle;
        settle.skip.hide();
        foreach (var (node, to) in slides)
        {
            if (node.IsDestroyed) continue;
            Tweens.Kill(node);
            Tweens.MoveLocal(node, to, duration);
        }
        if (MapNode.ins.root?.GetComponent<CanvasGroup>() is { } board) Tweens.Fade(board, 0, duration);
        // The result records the stars the panel shows, counted after the settlement's own points.
        LevelChallengeRet.ins.star = StarRating.ins.getStar();
        settle.congratsPass.show();
        settle.congratsPass.starRating.showStarRating();
        if (StettleParam.ins.awardCoin) return;
        settle.congratsPass.coinLine?.SetActive(false);
        settle.congratsPass.btnAd?.SetActive(false);
    }

    /// <summary>Where the HUD makes way for the win panel to, fixed when settlement begins.</summary>
    private static readonly List<(Node node, Vector3 to)> slides = new();

    /// <summary>
    /// Takes the HUD's places while it stands still, so that its slide ends in the same places
    /// whatever a skip stopped on the way (the coin counter's own slide in, say).
    /// </summary>
    public static void prepare()
    {
        slides.Clear();
        var hud = Ui.UiMain.ins;
        add(hud.step.root, new Vector3(-200, 200, 0));
        add(hud.starRating.root, new Vector3(-200, 200, 0));
        add(hud.goal.root, new Vector3(0, 200, 0));
        add(hud.settle.coinAward.root, new Vector3(200, 0, 0));
    }

    private static void add(Node? node, Vector3 by)
    {
        if (node != null) slides.Add((node, node.LocalPosition + by));
    }
}
