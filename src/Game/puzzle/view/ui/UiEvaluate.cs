using Engine;

namespace Game.Ui;

/// <summary>The praise banners: banner n shows for one play of its "Show" state.</summary>
public sealed class UiEvaluate
{
    public Node? root;
    public readonly List<Node> items = new();

    public void init(Node hud)
    {
        root = hud.Find("Evaluate");
        items.Clear();
        if (root == null) return;
        root.SetActive(true);
        for (var i = 0; i < root.ChildCount; i++)
        {
            var banner = root.GetChild(i);
            items.Add(banner);
            banner.SetActive(false);
        }
    }

    /// <summary>Hides every banner and shows banner <paramref name="level"/> (1-based, clamped to the banners there are).</summary>
    public void show(int level)
    {
        if (items.Count == 0) return;
        foreach (var banner in items) banner.SetActive(false);
        var shown = items[Math.Clamp(level, 1, items.Count) - 1];
        shown.SetActive(true);
        var animator = shown.GetComponent<Animator>();
        animator?.Play("Show");
        var length = animator?.CurrentStateLength ?? 0;
        Tweens.Delay(length, () =>
        {
            if (!shown.IsDestroyed) shown.SetActive(false);
        });
    }
}
