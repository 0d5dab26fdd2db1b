namespace Engine;

public enum ButtonTransition { None, ColorTint }

/// <summary>
/// Calls <see cref="OnClick"/> when pressed and released over it without a drag in between.
/// While pressed (and the pointer over it) its target graphic takes the pressed tint; while not
/// interactable, the disabled tint.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _pointerDown;
    private bool _pointerInside;

    public bool Interactable { get; set; } = true;
    public UiEvent OnClick { get; private set; } = new();

    /// <summary>The graphic that shows the state; the node's own graphic when left unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Interactable, and no canvas group above forbids interaction.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Pressed and the pointer still over it.</summary>
    public bool IsPressed => _pointerDown && _pointerInside && IsInteractable();

    public void OnPointerDown(PointerEventData e)
    {
        _pointerDown = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEventData e)
    {
        _pointerDown = false;
        ApplyTint();
    }

    public void OnPointerEnter(PointerEventData e) => _pointerInside = true;

    public void OnPointerExit(PointerEventData e)
    {
        _pointerInside = false;
        ApplyTint();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }

    protected internal override void LateUpdate() => ApplyTint();

    protected override void OnDisable()
    {
        _pointerDown = _pointerInside = false;
        if (Transition == ButtonTransition.ColorTint && Target is { } g) g.Tint = Color.White;
    }

    private Graphic? Target => TargetGraphic ?? Node.GetComponent<Graphic>();

    private void ApplyTint()
    {
        if (Transition != ButtonTransition.ColorTint || Target is not { } g) return;
        g.Tint = !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        TargetGraphic = map.Map(TargetGraphic);
        OnClick = new UiEvent();
        _pointerDown = _pointerInside = false;
    }
}
