/*
 * Shows dialogue lines one at a time for a DialogueRun, which creates the popup, sets onComplete
 * to its own advance and calls showItem for each line. showItem starts the typewriter and sets up
 * the speaker's side. The fields t, str and state tie the typewriter to the taps: a tap during
 * typing completes the line, and a tap after it runs onComplete, which brings the next line or the
 * end. close stops the tweens and destroys the node.
 */
using Engine;

namespace Home;

/// <summary>The dialogue popup: a typewriter line, the speaker's name plate and avatar on their side.</summary>
public sealed class UiDialogue
{
    public const string templatePath = "Ui/Dialogue";
    /// <summary>Seconds per character of the typewriter.</summary>
    public const float charInterval = 0.03f;

    public enum State { None = 0, Showing = 1, ShowCompleted = 2 }
    public enum RolePos { Left = 0, Mid = 1, Right = 2 }

    public Node root = null!;
    /// <summary>Run by a tap once the line is fully shown.</summary>
    public Action? onComplete;
    /// <summary>
    /// Null when the template has no "btnSkip", so callers must check it.
    /// </summary>
    public Button? btnButton;
    public State state;
    /// <summary>
    /// The running typewriter, kept so that a tap or the next line can stop it.
    /// </summary>
    public Sequence? t;
    public string str = "";
    public Text text = null!;
    public Text nameLeft = null!;
    public Text nameRight = null!;
    public Node flag = null!;
    public Node avatarLeft = null!;
    public Node avatarRight = null!;

    public static UiDialogue create()
    {
        var ui = new UiDialogue();
        ui.init(Common.PopupTemplates.instantiate(templatePath));
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        btnButton = MV.Finder.FindBfs(node, "btnSkip")?.GetComponent<Button>();
        Common.PopupTemplates.bind<Button>(node, "Click").OnClick.AddListener(onClick);
        text = textAt("TextArea/Text");
        nameLeft = textAt("Name/Left/Val");
        nameRight = textAt("Name/Right/Val");
        flag = nodeAt("TextShowCompleteFlag");
        avatarLeft = nodeAt("Role/Left");
        avatarRight = nodeAt("Role/Right");
        text.Content = "";
        nameLeft.Content = "";
        nameRight.Content = "";
        flag.SetActive(false);
        root.GetComponent<Animator>()?.Play("Show");
        Common.ButtonClickSoundSetter.add(node);
    }

    public void showItem(Common.CfgDialogue.Item item)
    {
        flag.SetActive(false);
        showText(item.str);
        nickname(item);
        avatar(item);
    }

    public void showText(string line)
    {
        // Without this the previous line's remaining callbacks would add their characters to the
        // new one.
        t?.Kill();
        text.Content = "";
        str = line;
        state = State.Showing;
        // The root as target lets close stop the typewriter through Tweens.Kill(root).
        var seq = Tweens.Sequence().SetTarget(root);
        // One pause and one callback per character: 20 characters take 0.6 s. An empty line has
        // just the final callback.
        foreach (var ch in line)
        {
            seq.AppendInterval(charInterval);
            seq.AppendCallback(() => text.Content += ch);
        }
        seq.AppendCallback(showCompleted);
        t = seq;
    }

    /// <summary>The name plate of the speaker's side, with the name from the text table.</summary>
    public void nickname(Common.CfgDialogue.Item item)
    {
        // The plate is the parent of the name text. Both are hidden first, so that only the
        // speaker's side is left showing.
        nameLeft.Node.Parent!.SetActive(false);
        nameRight.Node.Parent!.SetActive(false);
        var plate = item.rolePos switch
        {
            "l" => nameLeft,
            "r" => nameRight,
            _ => throw new InvalidDataException($"dialogue line \"{item.str}\": side \"{item.rolePos}\" is neither left nor right"),
        };
        plate.Node.Parent!.SetActive(true);
        // An id missing from the text table is shown as it is.
        plate.Content = Common.StringTable.ins.get(item.nameId) ?? item.nameId;
    }

    /// <summary>The speaker's picture on its side, made once from its template and shown again later.</summary>
    public void avatar(Common.CfgDialogue.Item item)
    {
        foreach (var side in new[] { avatarLeft, avatarRight })
            for (var i = 0; i < side.ChildCount; i++) side.GetChild(i).SetActive(false);
        // A line without an avatar leaves both sides empty.
        if (item.avatarId.Length == 0) return;
        // Whatever is not "l" counts as right here; showItem calls nickname first, which throws on
        // sides other than "l" and "r".
        var parent = item.rolePos == "l" ? avatarLeft : avatarRight;
        // Find reads '/' as a path separator, so the child is named without it: "a/b" becomes
        // "a_b" and is found again on a later line.
        var name = item.avatarId.Replace('/', '_');
        var shown = parent.Find(name);
        if (shown == null && Resources.Instantiate(item.avatarId, parent) is { } made)
        {
            made.Name = name;
            shown = made;
        }
        shown?.SetActive(true);
    }

    public void onClick()
    {
        // The first tap only completes the line, so that a player in a hurry does not skip text
        // unread.
        if (state == State.Showing)
        {
            t?.Kill();
            text.Content = str;
            // Called by hand, as the killed sequence no longer reaches its own last callback.
            showCompleted();
            return;
        }
        onComplete?.Invoke();
    }

    public void close()
    {
        Tweens.Kill(root);
        root.Destroy();
    }

    private void showCompleted()
    {
        flag.SetActive(true);
        state = State.ShowCompleted;
    }

    // the path below the root, or below the first node of its first name breadth-first
    private Node nodeAt(string path)
    {
        var slash = path.IndexOf('/');
        // For "Name/Left/Val" the exact path below the root wins; failing that, the nearest node
        // called "Name" is taken and "Left/Val" looked up below it. A path without a slash falls
        // back to the node found.
        var first = MV.Finder.FindBfs(root, slash < 0 ? path : path[..slash]);
        return root.Find(path) ?? (slash < 0 ? first : first?.Find(path[(slash + 1)..]))
            ?? throw new InvalidOperationException($"\"{root.Name}\" has no \"{path}\"");
    }

    private Text textAt(string path) => nodeAt(path).GetComponent<Text>() ?? throw new InvalidOperationException($"\"{root.Name}/{path}\" has no text");
}
