using Engine;

namespace MV;

/// <summary>Fades a node in and out through the canvas group on it.</summary>
public class UiBehaviorFade
{
    public Node? m_Root;
    public CanvasGroup? m_cg;

    public Node? Root => m_Root;

    /// <summary>Binds the node; a canvas group is added when it has none.</summary>
    public void Init(Node root)
    {
        m_Root = root;
        m_cg = root.GetOrAddComponent<CanvasGroup>();
    }

    /// <summary>Activates the node and fades it from 0 to 1; nothing before <see cref="Init"/>.</summary>
    public void fadeIn(float duration)
    {
        if (m_Root == null || m_cg == null) return;
        m_Root.SetActive(true);
        m_cg.Alpha = 0;
        Tweens.Fade(m_cg, 1, duration).SetTarget(m_Root);
    }

    /// <summary>Fades the node to 0 without deactivating it; nothing before <see cref="Init"/>.</summary>
    public void fadeOut(float duration)
    {
        if (m_Root == null || m_cg == null) return;
        Tweens.Fade(m_cg, 0, duration).SetTarget(m_Root);
    }
}
