/*
 * Shows a message on a node that stays hidden until Show is called. Show cancels the previous
 * display, restores full alpha and starts one sequence that waits, fades for 0.2 s and hides the
 * node.
 */
using Engine;

namespace MV;

/// <summary>A label that shows a message for 2 s and fades out; a new message restarts the display.</summary>
public class UiInform
{
    public Node Root = null!;
    public Text? Text;
    public Sequence? m_seq;
    public CanvasGroup m_cg = null!;

    public void Init(Node root)
    {
        Root = root;
        Root.SetActive(false);
        var cg = root.GetComponent<CanvasGroup>();
        if (cg == null)
        {
            // Only a group added here is set to ignore input; an existing one keeps its settings.
            cg = root.AddComponent<CanvasGroup>();
            cg.Interactable = false;
            cg.BlocksRaycasts = false;
        }
        m_cg = cg;
        Text = Finder.FindBfs(root, "Text")?.GetComponent<Text>();
    }

    public void Show(string text)
    {
        Root.SetActive(true);
        if (Text != null) Text.Content = text;
        // Without these kills, the earlier fade or its hiding callback could cut the new message
        // short.
        Tweens.Kill(Root);
        Tweens.Kill(m_cg);
        m_seq?.Kill();
        m_cg.Alpha = 1;
        Root.SetAsLastSibling();
        m_seq = Tweens.Sequence()
            .AppendInterval(2f)
            .Append(Tweens.Fade(m_cg, 0, 0.2f))
            .AppendCallback(() => Root.SetActive(false))
            .SetTarget(Root);
    }
}
