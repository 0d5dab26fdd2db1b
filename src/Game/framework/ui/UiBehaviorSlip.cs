/*
 * Init binds the panel and must come before Show or Close, which tween it between PositionStart
 * and PositionEnd while the mask fades alongside. Finish callbacks are looked up when the slide
 * ends, so one assigned during the slide still runs.
 */
using Engine;
using System.Numerics;

namespace MV;

/// <summary>Slides a panel between a hidden and a shown position, dimming an optional child "mask".</summary>
public class UiBehaviorSlip
{
    private const float MaskFadeTime = 0.3f;

    public Node Root = null!;
    public Action? OnBeginShow;
    public Action? OnBeginClose;
    public Action? OnFinishClose;
    public Action? OnFinishShow;
    public Vector3 PositionStart;
    public Vector3 PositionEnd;
    public float Duration = 0.3f;
    public Image? m_Mask;
    public Color m_cr;

    public void Init(Node root)
    {
        Root = root;
        m_Mask = root.Find("mask")?.GetComponent<Image>();
        // This alpha is what Show fades back to: a mask at 0.5 goes from 0 to 0.5.
        if (m_Mask != null) m_cr = m_Mask.Color;
    }

    public void Show()
    {
        OnBeginShow?.Invoke();
        Root.SetActive(true);
        Root.LocalScale = Vector3.One;
        Root.LocalPosition = PositionStart;
        Tweens.MoveLocal(Root, PositionEnd, Duration).SetEase(Ease.OutBack).OnComplete(() => OnFinishShow?.Invoke());
        if (m_Mask == null) return;
        m_Mask.Color = m_cr.WithAlpha(0);
        Tweens.Fade(m_Mask, m_cr.A, MaskFadeTime);
    }

    public void Close()
    {
        OnBeginClose?.Invoke();
        // The panel stays active until the slide ends, and is already hidden when OnFinishClose
        // runs.
        Tweens.MoveLocal(Root, PositionStart, Duration).SetEase(Ease.InBack).OnComplete(() =>
        {
            Root.SetActive(false);
            OnFinishClose?.Invoke();
        });
        if (m_Mask != null) Tweens.Fade(m_Mask, 0, MaskFadeTime);
    }
}
