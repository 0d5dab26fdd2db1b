using Engine;

namespace MV;

/// <summary>A box whose "CheckFlag" shows when ticked; a click flips it and reports the new state.</summary>
public class UiCheckbox
{
    public Node Root = null!;
    public Action<bool>? OnClick;
    public bool IsChecked;
    public Node? m_CheckFlag;

    public void Init(Node root)
    {
        Root = root;
        m_CheckFlag = root.Find("CheckFlag");
        root.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() =>
        {
            SetCheck(!IsChecked);
            OnClick?.Invoke(IsChecked);
        });
        SetCheck(false);
    }

    /// <summary>Sets the state by code; raises nothing.</summary>
    public void SetCheck(bool v)
    {
        m_CheckFlag?.SetActive(v);
        IsChecked = v;
    }
}
