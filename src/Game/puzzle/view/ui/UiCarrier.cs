using Engine;

namespace Game.Ui;

/// <summary>The popup that brings the carried-in boosters onto the board.</summary>
public sealed class UiCarrier
{
    public const string templatePath = "Ui/Carrier";
    /// <summary>Where "Show" starts, as a fraction of its length.</summary>
    public const float showStart = 0.32843137f;
    public const float dropTime = 50f / 60f;
    public const float completeTime = 201f / 60f;

    public Node? root;
    /// <summary>"Main/Horizontal": where the carried pieces are laid out.</summary>
    public Node? horizontal;
    public Animator? animator;
    public Action? onDrop;
    public Action? onCompleteShow;

    public static UiCarrier? create()
    {
        var node = Resources.Instantiate(templatePath, UiMain.ins.popup.root);
        if (node == null) return null;
        var carrier = new UiCarrier();
        carrier.init(node);
        return carrier;
    }

    public void init(Node node)
    {
        root = node;
        node.SetActive(false);
        horizontal = node.Find("Main/Horizontal");
        animator = node.GetComponent<Animator>();
    }

    /// <summary>Plays the popup; <see cref="onDrop"/> and <see cref="onCompleteShow"/> may be set right after this call.</summary>
    public void show()
    {
        if (root == null) return;
        root.SetActive(true);
        animator?.Play("Show", 0, showStart);
        BoardTimer.delay(dropTime, () => onDrop?.Invoke());
        Sound.ins.carriedAppear();
        BoardTimer.delay(completeTime, () => onCompleteShow?.Invoke());
    }
}
