/*
 * Shows one of two header faces, each with its own button and label. ComboBox must be set before
 * Init, which binds the buttons to its ShowPressed and ShowNormal; those two methods then swap the
 * faces along with the menu.
 */
using Engine;

namespace MV;

/// <summary>The combo box's header: "Normal" opens the menu, "Pressed" closes it; both show the pick.</summary>
public class UiComboBoxHeader
{
    public Node Root = null!;
    public UiComboBox ComboBox = null!;
    public Node Normal = null!;
    public Node Pressed = null!;
    public Text? txt1;
    public Text? txt2;

    public void Init(Node root)
    {
        Root = root;
        Normal = root.Find("Normal") ?? throw new ArgumentException($"\"{root.Path}\" has no child \"Normal\"");
        Pressed = root.Find("Pressed") ?? throw new ArgumentException($"\"{root.Path}\" has no child \"Pressed\"");
        txt1 = Normal.Find("Text")?.GetComponent<Text>();
        txt2 = Pressed.Find("Text")?.GetComponent<Text>();
        Normal.GetComponentInChildren<Button>(true)?.OnClick.AddListener(ComboBox.ShowPressed);
        Pressed.GetComponentInChildren<Button>(true)?.OnClick.AddListener(ComboBox.ShowNormal);
        SetText("");
        Normal.SetActive(true);
        Pressed.SetActive(false);
    }

    /// <summary>
    /// Writes both labels, so the pick is right on whichever face is shown next; a face without a
    /// label is skipped.
    /// </summary>
    internal void SetText(string text)
    {
        if (txt1 != null) txt1.Content = text;
        if (txt2 != null) txt2.Content = text;
    }
}
