using Engine;

namespace MV;

/// <summary>The combo box's menu: a radio group over "Items" and a "btnHide" that closes it. A pick keeps it open.</summary>
public class UiComboBoxMenu
{
    public Node Root = null!;
    public UiComboBox ComboBox = null!;
    public UiRadio Radio = new();

    public void Init(Node root)
    {
        Root = root;
        Root.SetActive(false);
        root.Find("btnHide")?.GetComponentInChildren<Button>(true)?.OnClick.AddListener(ComboBox.ShowNormal);
        Radio = new UiRadio();
        Radio.Init(root.Find("Items") ?? throw new ArgumentException($"\"{root.Path}\" has no child \"Items\""));
        Radio.OnCheckedChanged = ComboBox.Picked;
    }
}
