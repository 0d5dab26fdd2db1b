/*
 * Joins a header and a radio menu into one drop-down and holds the current pick. Init finds both
 * parts and has to run before the other methods. A click on a menu item reaches Picked through the
 * radio's callback, while selection by code runs Radio.Select and then Picked, so both paths
 * update the header, the fields and the listener.
 */
using Engine;

namespace MV;

/// <summary>A drop-down: a header showing the pick, and a radio menu that opens above everything.</summary>
public class UiComboBox
{
    public Node Root = null!;
    public int SelectedIndex = -1;
    public string SelectedName = "";
    public Action<int>? OnCheckedChanged;
    public UiComboBoxHeader Header = new();
    public UiComboBoxMenu Menu = new();

    public void Init(Node root)
    {
        Root = root;
        Header = new UiComboBoxHeader { ComboBox = this };
        Header.Init(Finder.FindBfs(root, "Header") ?? throw new ArgumentException($"\"{root.Name}\" has no node \"Header\""));
        Menu = new UiComboBoxMenu { ComboBox = this };
        Menu.Init(Finder.FindBfs(root, "Menu") ?? throw new ArgumentException($"\"{root.Name}\" has no node \"Menu\""));
    }

    /// <summary>Closes the menu and puts it back under the combo box.</summary>
    public void ShowNormal()
    {
        Header.Normal.SetActive(true);
        Header.Pressed.SetActive(false);
        Menu.Root.SetActive(false);
        Menu.Root.SetParent(Root, true);
    }

    /// <summary>
    /// With no active "Canvas" the menu still opens, but stays under its present parent; ShowNormal
    /// undoes the move in either case.
    /// </summary>
    internal void ShowPressed()
    {
        Header.Normal.SetActive(false);
        Header.Pressed.SetActive(true);
        Menu.Root.SetActive(true);
        var canvas = Node.FindActive("Canvas");
        if (canvas == null) return;
        Menu.Root.SetParent(canvas, true);
        Menu.Root.SetAsLastSibling();
    }

    /// <summary>
    /// Radio.Select raises no event, so Picked is called directly; OnCheckedChanged thus fires for
    /// a selection by code too.
    /// </summary>
    public void SetSelectedIndex(int idx)
    {
        Menu.Radio.Select(idx);
        Picked(idx);
    }

    /// <summary>
    /// The first item with this name wins; an unknown name keeps the current pick.
    /// </summary>
    public void SetSelectedName(string name)
    {
        int idx = Menu.Radio.Items.FindIndex(i => i.Root.Name == name);
        if (idx >= 0) SetSelectedIndex(idx);
    }

    internal void Picked(int idx)
    {
        var item = Menu.Radio.Items[idx];
        Header.SetText(item.Text?.Content ?? "");
        SelectedName = item.Root.Name;
        SelectedIndex = idx;
        // Raised last, so a listener already reads the new name and index.
        OnCheckedChanged?.Invoke(idx);
    }
}
