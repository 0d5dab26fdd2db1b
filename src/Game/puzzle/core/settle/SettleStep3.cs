using Engine;

namespace Game;

/// <summary>The end of settlement: the skip button goes, the board fades, and the win panel shows with its stars.</summary>
public static class SettleStep3
{
    public const float duration = 1f;

    public static void exe()
    {
        if (Settle.state != Settle.State.Running) return;
        Settle.state = Settle.State.Done;
        var settle = Ui.UiMain.ins.settle;
        settle.skip.hide();
        if (MapNode.ins.root?.GetComponent<CanvasGroup>() is { } board) Tweens.Fade(board, 0, duration);
        // The result records the stars the panel shows, counted after the settlement's own points.
        LevelChallengeRet.ins.star = StarRating.ins.getStar();
        settle.congratsPass.show();
        settle.congratsPass.starRating.showStarRating();
        if (StettleParam.ins.awardCoin) return;
        settle.congratsPass.coinLine?.SetActive(false);
        settle.congratsPass.btnAd?.SetActive(false);
    }
}
