using Engine;

namespace Game.Ui;

/// <summary>The HUD's dimming mask ("HighLight/mask"); nodes lifted under "HighLight" draw above it.</summary>
public sealed class UiHighLight
{
    public const float fadeTime = 0.5f;

    public Node? root;
    public Image? mask;
    /// <summary>The mask's authored opacity.</summary>
    public float maskAlpha;

    public void init(Node hud)
    {
        root = hud.Find("HighLight");
        root?.SetActive(false);
        mask = root?.Find("mask")?.GetComponent<Image>();
        if (mask == null) return;
        mask.Node.SetActive(false);
        maskAlpha = mask.Alpha;
        mask.Alpha = 0;
    }

    /// <summary>Shows or hides the mask at once, at its authored opacity.</summary>
    public void show(bool on)
    {
        if (on) HintShow.stop();
        root?.SetActive(on);
        if (mask == null) return;
        Tweens.Kill(mask);
        mask.Node.SetActive(on);
        mask.Alpha = maskAlpha;
    }

    /// <summary>Fades the mask in, or out and then hides it; a caller may replace the fade-out's completion.</summary>
    public Tween showFade(bool on)
    {
        if (mask == null) return Tweens.Sequence();
        Tweens.Kill(mask);
        if (!on) return Tweens.Fade(mask, 0, fadeTime).OnComplete(() => show(false));
        HintShow.stop();
        root?.SetActive(true);
        mask.Node.SetActive(true);
        mask.Alpha = 0;
        return Tweens.Fade(mask, maskAlpha, fadeTime);
    }
}
