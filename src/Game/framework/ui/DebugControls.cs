using System.Globalization;
using Engine;

namespace MV;

/// <summary>Wiring of the developer panels: buttons and input fields by path, typed numbers checked before use.</summary>
public sealed class DebugControls
{
    public readonly Node root;
    private readonly Text? tip;

    /// <summary>Controls under <paramref name="root"/>; refusals show in the panel's "txtTip" found under <paramref name="tipRoot"/>.</summary>
    public DebugControls(Node root, Node? tipRoot = null)
    {
        this.root = root;
        tip = Finder.FindBfs(tipRoot ?? root, "txtTip")?.GetComponent<Text>();
    }

    /// <summary>A developer panel made from its template under <paramref name="parent"/>; a template that does not load is logged and gives none.</summary>
    public static Node? instantiate(string templatePath, Node parent)
    {
        var node = Resources.Instantiate(templatePath, parent);
        if (node == null) Log.Error($"the developer panel \"{templatePath}\" does not load");
        return node;
    }

    /// <summary>Runs <paramref name="action"/> when the button at <paramref name="path"/> is clicked; a missing button is a content fault.</summary>
    public void button(string path, Action action)
    {
        var btn = root.Find(path)?.GetComponent<Button>()
                  ?? throw new InvalidOperationException($"the developer panel \"{root.Path}\" has no button \"{path}\"");
        btn.OnClick.AddListener(action);
    }

    /// <summary>
    /// The panel's switch: the button at <paramref name="path"/> shows and hides <paramref name="panel"/>, and an
    /// opened panel moves over whatever its scene put up after it was made (a tutorial, a popup).
    /// </summary>
    public void toggle(string path, Node panel) => button(path, () =>
    {
        panel.SetActive(!panel.ActiveSelf);
        if (panel.ActiveSelf) root.SetAsLastSibling();
    });

    public InputField input(string path) =>
        root.Find(path)?.GetComponent<InputField>()
        ?? throw new InvalidOperationException($"the developer panel \"{root.Path}\" has no input field \"{path}\"");

    /// <summary>The whole number typed in the field, or none after a message that names what was typed.</summary>
    public int? readInt(InputField field)
    {
        var s = field.text.Trim();
        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        refuse($"\"{s}\" 不是整数");
        return null;
    }

    /// <summary>Shows why a control did nothing, in the panel and the log.</summary>
    public void refuse(string message)
    {
        Log.Warning(message);
        if (tip is { IsDestroyed: false }) tip.Content = message;
    }
}
