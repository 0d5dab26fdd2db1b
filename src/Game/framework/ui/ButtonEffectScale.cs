/*
 * Pressing enlarges the node from the scale recorded in Start, and release or pointer exit puts
 * that scale back, whichever comes first; m_State makes the second one do nothing.
 */
using Engine;
using System.Numerics;

namespace MV;

/// <summary>Scales a button's node by <see cref="Scale"/> while it is pressed.</summary>
public class ButtonEffectScale : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public enum State { None = 0, Down = 1 }

    public float Scale = 1.1f;
    public State m_State;
    public Vector3 m_ScaleOrgin;
    public Button? m_btn;

    protected override void Start()
    {
        m_ScaleOrgin = Node.LocalScale;
        m_btn = Node.GetComponent<Button>();
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (!Interactable) return;
        Node.LocalScale = m_ScaleOrgin * Scale;
        m_State = State.Down;
    }

    public void OnPointerUp(PointerEventData e) => Release();

    public void OnPointerExit(PointerEventData e) => Release();

    private void Release()
    {
        // An exit without a press stops here, so hovering never overwrites the node's scale.
        if (!Interactable || m_State != State.Down) return;
        Node.LocalScale = m_ScaleOrgin;
        m_State = State.None;
    }

    /// <summary>
    /// A node without a Button counts as interactable.
    /// </summary>
    private bool Interactable => m_btn == null || m_btn.IsInteractable();
}
