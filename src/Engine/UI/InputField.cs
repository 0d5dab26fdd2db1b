namespace Engine;

/// <summary>
/// A one-line text entry: a click focuses it, and while focused it takes the characters typed since
/// the last frame. Its text shows in the child "Text"; the child "Placeholder" shows while it is empty.
/// </summary>
public sealed class InputField : Component, IPointerClickHandler
{
    /// <summary>The field that takes typed characters, if any.</summary>
    public static InputField? Focused { get; private set; }

    private string _text = "";

    static InputField() => Runtime.Resetting += () => Focused = null;

    public int CharacterLimit { get; set; } = 64;

    /// <summary>Raised after typing changed the text.</summary>
    public UiEvent OnValueChanged { get; private set; } = new();

    public string text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            Show();
        }
    }

    protected override void Awake() => Show();

    public void OnPointerClick(PointerEventData e) => Focused = this;

    protected internal override void Update()
    {
        if (Focused != this || Input.TypedText.Length == 0) return;
        var s = _text;
        foreach (var c in Input.TypedText)
        {
            if (c == '\b') { if (s.Length > 0) s = s[..^1]; }
            else if (!char.IsControl(c) && s.Length < CharacterLimit) s += c;
        }
        if (s == _text) return;
        text = s;
        OnValueChanged.Invoke();
    }

    protected override void OnDisable()
    {
        if (Focused == this) Focused = null;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        OnValueChanged = new UiEvent();
    }

    private void Show()
    {
        if (Node.Find("Text")?.GetComponent<Text>() is { } display) display.Content = _text;
        Node.Find("Placeholder")?.SetActive(_text.Length == 0);
    }
}
