using Engine;

namespace MV;

/// <summary>A two-state toggle over the children "On" and "Off"; clicking the visible one flips it.</summary>
public class UiSwitch
{
    /// <summary>Raised by every assignment of <see cref="IsOn"/>, also when the value stays.</summary>
    public Action<bool>? OnChange;
    /// <summary>Raised after <see cref="OnChange"/> when a click changed the state.</summary>
    public Action<bool>? OnClickChange;
    public Node Root = null!;
    public Node? m_On;
    public Node? m_Off;
    public bool m_IsOn;

    public void Init(Node root)
    {
        Root = root;
        m_On = root.Find("On");
        m_Off = root.Find("Off");
        ButtonOf(m_On)?.OnClick.AddListener(() => Click(false));
        ButtonOf(m_Off)?.OnClick.AddListener(() => Click(true));
    }

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            m_IsOn = value;
            m_On?.SetActive(value);
            m_Off?.SetActive(!value);
            OnChange?.Invoke(value);
        }
    }

    private void Click(bool on)
    {
        IsOn = on;
        OnClickChange?.Invoke(on);
    }

    private static Button? ButtonOf(Node? n) => n?.GetComponentInChildren<Button>(true);
}
