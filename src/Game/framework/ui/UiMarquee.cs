using System.Numerics;
using Engine;

namespace MV;

/// <summary>A text that scrolls right to left through its "Mask" at 50 units a second, pass after pass.</summary>
public class UiMarquee
{
    public const float Speed = 50;

    public Node Root = null!;
    public Action? OnCompleteScroll;
    public Text Text = null!;
    public Button? Button;
    public Tween? m_t;
    public Vector3 m_ptLeft;
    public Vector3 m_ptRight;

    public void Init(Node root)
    {
        Root = root;
        Text = Finder.FindBfs(root, "Text")?.GetComponent<Text>() ?? throw new ArgumentException($"\"{root.Name}\" has no text \"Text\"");
        Text.Content = "";
        var mask = Finder.FindBfs(root, "Mask") ?? throw new ArgumentException($"\"{root.Name}\" has no node \"Mask\"");
        float half = mask.Size.X / 2;
        m_ptLeft = mask.LocalPosition - new Vector3(half, 0, 0);
        m_ptRight = mask.LocalPosition + new Vector3(half, 0, 0);
        Button = root.GetComponentInChildren<Button>(true);
    }

    /// <summary>Restarts the scroll for the current text (call it after setting the text).</summary>
    public void Reset()
    {
        m_t?.Kill();
        var node = Text.Node;
        node.LocalPosition = m_ptRight;
        var goal = m_ptLeft - new Vector3(Text.PreferredWidth, 0, 0);
        float duration = Vector3.Distance(m_ptRight, goal) / Speed;
        m_t = Tweens.MoveLocal(node, goal, duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart)
            .OnStepComplete(() => OnCompleteScroll?.Invoke());
    }
}
