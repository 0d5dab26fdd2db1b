/*
 * Instantiates the help template and wires its popup; the caller of create then parents root and
 * calls show, as UiMoney does from its click handler.
 */
using Engine;

namespace Home;

/// <summary>The help panel; the caller parents it.</summary>
public sealed class UiHelp
{
    public const string templatePath = "Ui/Help";

    public Node root = null!;
    public readonly MV.UiPopup popup = new();

    public static UiHelp create()
    {
        var help = new UiHelp();
        help.init(Resources.Instantiate(templatePath) ?? throw new InvalidOperationException($"the template \"{templatePath}\" does not load"));
        return help;
    }

    public void init(Node node)
    {
        root = node;
        popup.Init(node);
        popup.setDestroyIfClose();
        // A template without "btnOK", or without a Button on it, raises no error; the panel then
        // simply gets no OK handler.
        MV.Finder.FindBfs(node, "btnOK")?.GetComponent<Button>()?.OnClick.AddListener(popup.Close);
        Common.ButtonClickSoundSetter.add(node);
    }

    public void show() => popup.Show();
}
