using Engine;

namespace Game.Ui;

/// <summary>The star bar: the stars the score has reached and the progress fill.</summary>
public sealed class UiStarRating
{
    public Node? root;
    public readonly List<UiStarRatingStar> stars = new();
    public readonly UiStarRatingProgress progress = new();

    public void init(Node hud)
    {
        root = hud.Find("StarRating");
        stars.Clear();
        if (root == null) return;
        if (root.Find("Items") is { } slots)
            for (var i = 0; i < slots.ChildCount; i++)
            {
                var star = new UiStarRatingStar();
                star.init(slots.GetChild(i));
                star.refresh(0);
                stars.Add(star);
            }
        progress.init(root);
    }

    /// <summary>Lights exactly the stars reached, without animation (settlement start, rollback).</summary>
    public void refresh()
    {
        foreach (var star in stars) star.refresh(0);
        var n = StarRating.ins.getStar();
        for (var i = 0; i < n && i < stars.Count; i++) stars[i].refresh(1);
        progress.refresh();
    }

    /// <summary>Pops the stars newly reached; never turns a star off.</summary>
    public void refreshAnim()
    {
        var n = StarRating.ins.getStar();
        for (var i = 0; i < n && i < stars.Count; i++)
        {
            if (stars[i].state == 0) stars[i].showAnim();
            stars[i].refresh(1);
        }
        progress.refresh();
    }
}

/// <summary>One star: "1" the unlit star, always shown, "2" the lit one over it.</summary>
public sealed class UiStarRatingStar
{
    public Node? root;
    public Node? img1;
    public Node? img2;
    /// <summary>0 unlit, 1 lit.</summary>
    public int state;

    public void init(Node node)
    {
        root = node;
        img1 = node.Find("1");
        img2 = node.Find("2");
    }

    public void refresh(int state)
    {
        this.state = state;
        img1?.SetActive(true);
        img2?.SetActive(state == 1);
    }

    public void showAnim()
    {
        if (img2 == null) return;
        Tweens.Sequence()
            .Append(Tweens.Scale(img2, 2f, 0.5f))
            .Append(Tweens.Scale(img2, 1f, 0.5f))
            .SetTarget(img2);
    }
}

/// <summary>The fill of the star bar: a quarter of the score over the last star's bound.</summary>
public sealed class UiStarRatingProgress
{
    public Node? root;
    public Image? bar;

    public void init(Node starRating)
    {
        root = starRating.Find("Progress");
        bar = root?.Find("bar")?.GetComponent<Image>();
        if (bar != null) bar.FillAmount = 0;
    }

    public void refresh()
    {
        if (bar != null) bar.FillAmount = StarRating.ins.getProgress() * 0.25f;
    }
}
