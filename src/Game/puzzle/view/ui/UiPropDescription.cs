using Engine;

namespace Game.Ui;

/// <summary>The title, text and picture of the selected prop ("Prop/PropDescription").</summary>
public sealed class UiPropDescription
{
    public Node? root;
    public Text? title;
    public Text? text;
    /// <summary>One picture per prop, by the prop's name.</summary>
    public readonly Dictionary<string, Node> icons = new();

    public void init(Node prop)
    {
        root = prop.Find("PropDescription");
        if (root == null) return;
        root.SetActive(false);
        title = root.Find("Title")?.GetComponent<Text>();
        text = root.Find("Text")?.GetComponent<Text>();
        icons.Clear();
        if (root.Find("Icon") is not { } iconRoot) return;
        iconRoot.SetActive(true);
        foreach (var child in iconRoot.Children) icons[child.Name] = child;
    }

    public void show(bool on) => root?.SetActive(on);

    /// <summary>The entry "{prop}_Descr" of the text table, "title:body"; the prop's picture alone shows.</summary>
    public void refresh(PropType type)
    {
        if (title != null) title.Content = "";
        if (text != null) text.Content = "";
        var name = type.ToString();
        var entry = Common.StringTable.ins.get(name + "_Descr");
        if (entry == null) Log.Warning($"the text table has no \"{name}_Descr\"");
        var parts = (entry ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length > 0 && title != null) title.Content = parts[0];
        if (parts.Length > 1 && text != null) text.Content = parts[1];
        foreach (var icon in icons.Values) icon.SetActive(false);
        if (icons.TryGetValue(name, out var mine)) mine.SetActive(true);
    }
}
