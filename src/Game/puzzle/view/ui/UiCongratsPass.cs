using System.Globalization;
using Engine;

namespace Game.Ui;

/// <summary>
/// The win panel ("Settle/CongratsPass"): the stars, the coins won, a video that triples them, and
/// "Click", which credits the coins to the account once and goes back to the world map.
/// </summary>
public sealed class UiCongratsPass
{
    public const float fadeTime = 0.5f;
    public const float lightTurnTime = 5f;
    public const float rollTime = 1f;
    public const int videoFactor = 3;

    public Node? root;
    public Text? txtCoinAward;
    /// <summary>The coin line (the parent of the coin text).</summary>
    public Node? coinLine;
    public readonly UiWinStarRating starRating = new();
    public Button? click;
    /// <summary>The node of the video button.</summary>
    public Node? btnAd;
    public Button? ad;

    public void init(Node settle)
    {
        root = settle.Find("CongratsPass");
        if (root == null) return;
        root.SetActive(false);
        txtCoinAward = root.Find("CoinAward/val")?.GetComponent<Text>();
        coinLine = txtCoinAward?.Node.Parent;
        starRating.init(root);
        click = root.Find("Click")?.GetComponentInChildren<Button>(true);
        click?.OnClick.AddListener(onClick);
        btnAd = root.Find("btnAd");
        ad = btnAd?.GetComponentInChildren<Button>(true);
        ad?.OnClick.AddListener(onClick_Ad);
    }

    public void show()
    {
        if (root == null) return;
        root.SetActive(true);
        if (root.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            Tweens.Fade(group, 1, fadeTime);
        }
        if (root.Find("Light") is { } light)
            Tweens.RotateBy(light, 360, lightTurnTime).SetEase(Ease.Linear).SetLoops(-1);
        if (txtCoinAward != null) txtCoinAward.Content = CoinAdd.ins.count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Credits the won coins (once) and saves before leaving for the world map.</summary>
    public void onClick()
    {
        if (click is { Interactable: false }) return;
        if (click != null) click.Interactable = false;
        var coins = Settle.takeCoins();
        if (coins > 0)
        {
            Home.Account.ins.addMoney(coins);
            Home.UaAccount.save();
        }
        Common.SceneChange.exe("Home");
    }

    /// <summary>After a rewarded video the coins are tripled; nothing happens otherwise.</summary>
    public void onClick_Ad() => Common.Ad.ins.playVideo(onReward);

    private void onReward()
    {
        // the panel may have been left while the video ran: the coins are credited by then
        if (Settle.credited || root is not { IsDestroyed: false }) return;
        if (ad != null) ad.Interactable = false;
        btnAd?.SetActive(false);
        CoinAdd.ins.count *= videoFactor;
        Sound.ins.coinFly();
        if (txtCoinAward == null) return;
        MV.NumberRolling.Start(txtCoinAward, CoinAdd.ins.count, rollTime);
        EntityAnimPlay.play(coinLine?.GetComponent<Animator>(), "Ad");
    }
}

/// <summary>The three stars of the win panel ("StarRating"), lit one by one.</summary>
public sealed class UiWinStarRating
{
    public const float firstDelay = 0.5f;
    public const float gap = 0.2f;

    public Node? root;
    public readonly List<Animator?> animators = new();

    public void init(Node panel)
    {
        root = panel.Find("StarRating");
        animators.Clear();
        if (root == null) return;
        foreach (var child in root.Children) animators.Add(child.GetComponent<Animator>());
    }

    /// <summary>The stars the score reached: the first after 0.5 s, then one every 0.2 s, each with its cue.</summary>
    public void showStarRating()
    {
        if (root == null) return;
        var n = Math.Min(StarRating.ins.getStar(), animators.Count);
        var seq = Tweens.Sequence().SetTarget(root).AppendInterval(firstDelay);
        for (var i = 1; i <= n; i++)
        {
            var star = i;
            seq.AppendCallback(() =>
            {
                EntityAnimPlay.play(animators[star - 1], "Show");
                Sound.ins.star(star);
            });
            seq.AppendInterval(gap);
        }
    }
}
