using System.Numerics;
using Engine;

namespace Game.Ui;

/// <summary>The settlement's coin counter ("Settle/CoinAward"), with a sparkle for every coin that lands.</summary>
public sealed class UiCoinAward
{
    public const float slideFrom = 300;
    public const float slideTime = 0.3f;

    public Node? root;
    public Image? icon;
    /// <summary>The coin count, written by the settlement as coins land.</summary>
    public Text? val;
    /// <summary>The inactive sparkle template.</summary>
    public Node? light;
    public readonly UiCoinLight coinLight = new();
    private Vector3 _home;

    public void init(Node settle)
    {
        root = settle.Find("CoinAward");
        if (root == null) return;
        root.SetActive(false);
        _home = root.LocalPosition;
        icon = root.Find("Icon")?.GetComponent<Image>();
        val = root.Find("val")?.GetComponent<Text>();
        light = root.Find("Light");
        light?.SetActive(false);
        coinLight.init(this);
    }

    /// <summary>Slides in from the right.</summary>
    public void show()
    {
        if (root == null) return;
        root.SetActive(true);
        Tweens.Kill(root);
        root.LocalPosition = _home + new Vector3(slideFrom, 0, 0);
        Tweens.MoveLocal(root, _home, slideTime);
    }
}

/// <summary>Sparkles on the coin counter, pooled for the level.</summary>
public sealed class UiCoinLight
{
    public const float fadeTime = 0.3f;
    public const float peakAlpha = 0.5f;

    public readonly MV.Pool<Node> pool = new();
    private UiCoinAward? _counter;

    public void init(UiCoinAward counter) => _counter = counter;

    /// <summary>One sparkle at a random place behind the counter's number, fading in and out.</summary>
    public void showOne()
    {
        if (_counter?.root is not { IsDestroyed: false } counter || _counter.light == null) return;
        var light = pool.get();
        if (light == null || light.IsDestroyed) light = Node.Instantiate(_counter.light, counter);
        light.SetActive(true);
        light.SetParent(counter, false);
        light.LocalPosition = new Vector3(Random.Shared.Next(-40, 40), Random.Shared.Next(-40, 40), 0);
        light.SetAsFirstSibling();
        light.LocalRotation = Random.Shared.Next(0, 360);
        var image = light.GetComponent<Image>();
        if (image == null) return;
        image.Color = Color.White.WithAlpha(0);
        Tweens.Sequence().SetTarget(light)
            .Append(Tweens.Fade(image, peakAlpha, fadeTime))
            .Append(Tweens.Fade(image, 0, fadeTime))
            .AppendCallback(() =>
            {
                light.SetActive(false);
                pool.put(light);
            });
    }
}
