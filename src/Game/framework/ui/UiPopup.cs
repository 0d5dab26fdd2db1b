using Engine;

namespace MV;

/// <summary>
/// The popup convention: a pop-in show with a fade, a shrink-and-hide close with a fade, and the
/// first "btnClose" under the root (breadth-first, root and inactive nodes included) closing it.
/// </summary>
public class UiPopup
{
    public Node Root = null!;
    public Button? ButtonClose;
    public readonly UiBehaviorShow BehaviorShow = new();
    public readonly UiBehaviorClose BehaviorClose = new();
    public readonly UiBehaviorFade BehaviorFade = new();

    public void Init(Node root)
    {
        Root = root;
        BehaviorShow.Root = root;
        BehaviorClose.Root = root;
        BehaviorFade.Init(root);
        ButtonClose = Finder.FindBfs(root, "btnClose")?.GetComponent<Button>();
        // the close button hides without the fade
        ButtonClose?.OnClick.AddListener(BehaviorClose.Close);
    }

    public void Show()
    {
        BehaviorShow.Show();
        BehaviorFade.fadeIn(0.2f);
    }

    public void Close()
    {
        BehaviorClose.Close();
        BehaviorFade.fadeOut(0.2f);
    }

    /// <summary>Destroys the root, with its tweens, at the end of every close; each call adds one more such step.</summary>
    public void setDestroyIfClose()
    {
        var root = Root;
        BehaviorClose.OnCompleteClose += () =>
        {
            Tweens.Kill(root);
            root.Destroy();
        };
    }
}
