/*
 * Checks how node template files become node trees, and what their instances share or own. Tests
 * write JSON into the content folder, load it by path through Resources and compare nodes, members
 * and references. The first two use one large dialog that sets many kinds of member; the others
 * cover includes with overrides, nested records, component type names and files that fail. A
 * failed load gives null and a log line, so those tests read the lines the base class collects.
 * Files have to be written before their first load, because a miss is remembered.
 */
using System.Numerics;

namespace Engine.Tests.Assets;

public class TemplateLoaderTests : ContentTest
{
    /// <summary>
    /// The smallest sprite that loads: "size" is required, the rest may be left out.
    /// </summary>
    private const string Sprite = """{ "size": [10, 20] }""";

    /// <summary>
    /// The root's Gadget points at "Main/Icon", which comes later in the text, so references can be
    /// resolved only once the tree exists. Node paths start at the root of the file, not at the
    /// node that holds the component: the empty path inside Icon means the dialog. Keys match
    /// members without regard to the case of the first letter. The comment and the trailing commas
    /// belong to the test.
    /// </summary>
    private const string Dialog = """
        {
          "name": "Dialog", "size": [600, 400], "pivot": [0, 1], "tag": "popup",
          // comments and trailing commas are fine
          "components": [ { "type": "Gadget", "target": { "node": "Main/Icon" }, "partner": { "component": "Main/Icon" } },
                          { "type": "Journal", "id": "dialog" } ],
          "children": [
            { "name": "Bg", "stretch": true },
            { "name": "Main", "pos": [1, 2, 3], "rot": 90, "mirror": true, "scale": [2, 3], "anchors": [0, 0.5, 1, 0.5],
              "children": [
                { "name": "Icon", "active": false, "scale": 0.5,
                  "components": [ {
                    "type": "Gadget", "flag": true, "count": -3, "speed": 1.5, "ratio": 0.25, "label": "确定",
                    "mood": "angry", "offset": [1, 2], "point": [1, 2], "box": [1, 2, 3, 4],
                    "tint": "#ff000080", "maybeTint": null, "picture": "Pics/Star", "notes": "Docs/readme",
                    "prefab": "Ui/Other", "any": { "component": "", "type": "Engine.Tests.Assets.Gadget" },
                    "targets": [ { "node": "" }, { "node": "Main" }, { "node": "Bg" } ],
                    "numbers": [1, 2, 3], "colours": [ [0, 1, 0], "#0000ff" ],
                    "names": { "a": "甲" }, "pictures": { "star": "Pics/Star" },
                    "friends": [ { "component": "." } ],
                    "enabled": false,
                  } ] }
              ] }
          ],
        }
        """;

    /// <summary>
    /// All files the dialog names must exist before it loads, or a missing one is logged and the
    /// check for no errors fails.
    /// </summary>
    private void WriteDialog()
    {
        Write("Ui/Dialog.node.json", Dialog);
        Write("Ui/Other.node.json", """{ "name": "Other" }""");
        Write("Pics/Star.sprite.json", Sprite);
        Write("Docs/readme.txt", "hello");
    }

    [Fact]
    public void A_template_loads_nodes_transforms_and_every_kind_of_member()
    {
        WriteDialog();
        var t = Resources.Load<Node>("Ui/Dialog")!;
        Assert.NotNull(t);
        // A template belongs to no scene, which keeps it apart from the live nodes made from it.
        Assert.Null(t.Scene);
        Assert.Same(t, Resources.Load<Node>("Ui/Dialog"));
        Assert.Equal(new Vector2(600, 400), t.SizeDelta);
        Assert.Equal(new Vector2(0, 1), t.Pivot);
        Assert.Equal("popup", t.Tag);

        var bg = t.Find("Bg")!;
        // "stretch" stands for anchors from 0 to 1 on both axes with no extra size.
        Assert.Equal((Vector2.Zero, Vector2.One, Vector2.Zero), (bg.AnchorMin, bg.AnchorMax, bg.SizeDelta));
        var main = t.Find("Main")!;
        Assert.Equal(new Vector3(1, 2, 3), main.LocalPosition);
        Assert.Equal(90, main.LocalRotation);
        Assert.True(main.Mirror);
        // With two numbers given, scale fills Z with 1, while a position or Vector3 member fills
        // it with 0, as in Point below.
        Assert.Equal(new Vector3(2, 3, 1), main.LocalScale);
        // The four anchor numbers are min X, min Y, max X, max Y.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(1, 0.5f)), (main.AnchorMin, main.AnchorMax));
        var icon = t.Find("Main/Icon")!;
        Assert.False(icon.ActiveSelf);
        // A single number scales all three axes.
        Assert.Equal(new Vector3(0.5f), icon.LocalScale);

        var g = icon.GetComponent<Gadget>()!;
        Assert.True(g.Flag);
        Assert.Equal((-3, 1.5f, 0.25, "确定", Mood.Angry), (g.Count, g.Speed, g.Ratio, g.Label, g.Mood));
        Assert.Equal((new Vector2(1, 2), new Vector3(1, 2, 0), new Vector4(1, 2, 3, 4)), (g.Offset, g.Point, g.Box));
        // The last two digits are the alpha: hex 80 is 128, so 128/255, just over one half.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), g.Tint);
        Assert.Null(g.MaybeTint);
        // Assets are shared: the member holds the same object that a load by path returns, not a
        // copy.
        Assert.Same(Resources.Load<Sprite>("Pics/Star"), g.Picture);
        Assert.Equal("hello", g.Notes!.Text);
        // A plain string in a Node member loads another template, whereas an object with "node"
        // points into this tree.
        Assert.Same(Resources.Load<Node>("Ui/Other"), g.Prefab);
        // Any is declared as Component, so the "type" key is needed to choose the Gadget over the
        // Journal on the same node.
        Assert.Same(t.GetComponent<Gadget>(), g.Any);
        Assert.Equal(new[] { t, main, bg }, g.Targets);
        Assert.Equal(new[] { 1, 2, 3 }, g.Numbers);
        Assert.Equal(new[] { new Color(0, 1, 0), new Color(0, 0, 1) }, g.Colours);
        Assert.Equal("甲", g.Names!["a"]);
        Assert.Same(g.Picture, g.Pictures!["star"]);
        Assert.Equal(new[] { t.GetComponent<Gadget>()! }, g.Friends);
        Assert.False(g.Enabled);
        var rootGadget = t.GetComponent<Gadget>()!;
        // These two close the circle: root points to Icon and Icon points back, which works only
        // if all components exist before references are set.
        Assert.Same(icon, rootGadget.Target);
        Assert.Same(g, rootGadget.Partner);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Instances_get_references_to_their_own_nodes_and_collections_of_their_own()
    {
        WriteDialog();
        // The journal is a static list shared by the whole test run, so entries from earlier tests
        // have to go first.
        Journal.Entries.Clear();
        var t = Resources.Load<Node>("Ui/Dialog")!;
        Assert.Empty(Journal.Entries); // a template's components do not run
        var parent = new Node("Canvas");
        var a = Resources.Instantiate("Ui/Dialog", parent)!;
        Assert.Equal(new[] { "Awake dialog" }, Journal.Entries);
        // The second copy is made from an instance, not from the template, so its references must
        // move from the nodes of a to its own.
        var b = Node.Instantiate(a);

        foreach (var copy in new[] { a, b })
        {
            var root = copy.GetComponent<Gadget>()!;
            var icon = copy.Find("Main/Icon")!;
            var g = icon.GetComponent<Gadget>()!;
            Assert.Same(icon, root.Target);
            Assert.Same(g, root.Partner);
            Assert.Same(root, g.Any);
            Assert.Equal(new[] { copy, copy.Find("Main"), copy.Find("Bg") }, g.Targets);
            Assert.Equal(new[] { root }, g.Friends);
            // Node and component references are remapped per copy, but a sprite lies outside the
            // tree and stays shared with the template.
            Assert.Same(t.Find("Main/Icon")!.GetComponent<Gadget>()!.Picture, g.Picture);
            // Changing the array and the dictionary in both copies sets up the check after the
            // loop: had they been shared with the template, it would now read 99 and "changed".
            g.Numbers[0] = 99;
            g.Names!["a"] = "changed";
        }
        // An instance takes the template's name with "(Clone)" added, so code that looks it up by
        // name has to allow for that.
        Assert.Equal("Dialog(Clone)", a.Name);
        Assert.Same(parent, a.Parent);
        var templateGadget = t.Find("Main/Icon")!.GetComponent<Gadget>()!;
        Assert.Equal(new[] { 1, 2, 3 }, templateGadget.Numbers);
        Assert.Equal("甲", templateGadget.Names!["a"]);
    }

    [Fact]
    public void Included_templates_take_overrides_and_extra_children_and_keep_their_references()
    {
        Write("Ui/Button.node.json", """
            { "name": "Button", "size": [200, 80], "pos": [5, 5],
              "components": [ { "type": "Gadget", "target": { "node": "Label" } } ],
              "children": [ { "name": "Label", "components": [ { "type": "Gadget", "label": "OK" } ] } ] }
            """);
        // Two kinds of path meet here. "node" at the top of an override starts at the included
        // button's root, and leaving it out means that root itself; a reference such as "btnOK"
        // starts at the panel, the file it is written in.
        Write("Ui/Panel.node.json", """
            { "name": "Panel", "children": [
                { "template": "Ui/Button", "name": "btnOK", "pos": [0, -100],
                  "children": [ { "name": "Badge" } ],
                  "components": [ { "type": "Gadget", "target": { "node": "btnCancel/Label" } } ] },
                { "template": "Ui/Button", "name": "btnCancel", "overrides": [
                    { "node": "Label", "type": "Gadget", "label": "取消", "target": { "node": "btnOK" } },
                    { "node": "Label", "pos": [0, 7] },
                    { "active": false } ] }
            ] }
            """);
        // An include can also be the root of a file; without a "name" it keeps the one from the
        // included template.
        Write("Ui/BigButton.node.json", """{ "template": "Ui/Button", "scale": 2 }""");

        var panel = Resources.Load<Node>("Ui/Panel")!;
        var ok = panel.Find("btnOK")!;
        var cancel = panel.Find("btnCancel")!;
        // A "pos" on the including node replaces the button's own (5, 5) and isn't added to it;
        // btnCancel gives none and keeps it.
        Assert.Equal(new Vector3(0, -100, 0), ok.LocalPosition);
        Assert.Equal(new Vector3(5, 5, 0), cancel.LocalPosition);
        Assert.Equal(new Vector2(200, 80), ok.SizeDelta);
        // Extra children follow those of the included template, so the template's own child order
        // holds.
        Assert.Equal(new[] { "Label", "Badge" }, ok.Children.Select(c => c.Name));
        // A component listed beside "template" is added after the included ones, even when the
        // type is already there: index 0 comes from the button and index 1 from the panel.
        // Changing an existing one takes an override.
        var okGadgets = ok.GetComponents<Gadget>();
        Assert.Same(ok.Find("Label"), okGadgets[0].Target);
        Assert.Same(cancel.Find("Label"), okGadgets[1].Target);
        // The button's own "Label" path was written relative to the button and must still find the
        // label inside the same include.
        Assert.Same(cancel.Find("Label"), cancel.GetComponent<Gadget>()!.Target);
        var cancelLabel = cancel.Find("Label")!;
        Assert.Equal(("取消", new Vector3(0, 7, 0), false), (cancelLabel.GetComponent<Gadget>()!.Label, cancelLabel.LocalPosition, cancel.ActiveSelf));
        Assert.Same(ok, cancelLabel.GetComponent<Gadget>()!.Target);
        // The override on btnCancel must reach neither the other include nor the cached button, so
        // each include needs nodes of its own.
        Assert.Equal("OK", ok.Find("Label")!.GetComponent<Gadget>()!.Label);
        Assert.Equal("OK", Resources.Load<Node>("Ui/Button")!.Find("Label")!.GetComponent<Gadget>()!.Label);

        var copy = Node.Instantiate(panel);
        Assert.Same(copy.Find("btnOK/Label"), copy.Find("btnOK")!.GetComponents<Gadget>()[0].Target);
        // This reference crosses from one included button to the other, and in a clone it must
        // still land inside the clone.
        Assert.Same(copy.Find("btnCancel/Label"), copy.Find("btnOK")!.GetComponents<Gadget>()[1].Target);
        Assert.Same(copy.Find("btnOK"), copy.Find("btnCancel/Label")!.GetComponent<Gadget>()!.Target);

        var big = Resources.Load<Node>("Ui/BigButton")!;
        Assert.Equal(("Button", new Vector3(2), new Vector3(5, 5, 0)), (big.Name, big.LocalScale, big.LocalPosition));
        Assert.Same(big.Find("Label"), big.GetComponent<Gadget>()!.Target);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Plain_records_in_a_member_are_built_from_objects()
    {
        Write("Ui/Other.node.json", """{ "name": "Other" }""");
        // Inside a record the member rules are the same: a string loads a template, and an object
        // with "node" points into this tree, here at its root. The empty object gives a Part with
        // its defaults, not null.
        Write("Ui/Parts.node.json", """
            { "name": "R", "components": [ { "type": "Gadget", "parts": [
                { "label": "a", "prefab": "Ui/Other", "inner": { "label": "b", "prefab": { "node": "" } } }, {} ] } ] }
            """);
        var t = Resources.Load<Node>("Ui/Parts")!;
        var parts = t.GetComponent<Gadget>()!.Parts;
        Assert.Equal(2, parts.Length);
        Assert.Equal(("a", "b", ""), (parts[0].Label, parts[0].Inner!.Label, parts[1].Label));
        Assert.Same(Resources.Load<Node>("Ui/Other"), parts[0].Prefab);
        Assert.Same(t, parts[0].Inner!.Prefab);
        Assert.Null(parts[1].Inner);
    }

    /// <summary>
    /// Each row gives a faulty file, the text that says where the fault is, and the text that says
    /// why. Rows differ in how deep the fault lies: broken JSON can name just the file, an unknown
    /// key the node, a bad value the component and property. A list item adds its index, counted
    /// from 0, so the "x" in [1, "x"] is item 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "R", "children": [ { "name": "A", "components": [ { "type": "NoSuchThing" } ] } ] }""", "node \"R/A\"", "unknown component type \"NoSuchThing\"")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "parts": [ { "lable": "x" } ] } ] }""", "property \"parts\"", "key \"lable\": unknown property")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "colour": "#fff" } ] }""", "node \"R\", component Gadget, property \"colour\"", "unknown property")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "tint": "#ggg000" } ] }""", "property \"tint\"", "expected a colour")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "count": 1.5 } ] }""", "property \"count\"", "expected a whole number")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "mood": "Sad" } ] }""", "property \"mood\"", "not a Mood")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "numbers": [1, "x"] } ] }""", "property \"numbers\"", "item 1")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "target": { "node": "Nope" } } ] }""", "property \"target\"", "no node \"Nope\"")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "partner": { "component": "" , "type": "Journal" } } ] }""", "property \"partner\"", "not a Gadget")]
    [InlineData("""{ "name": "R", "components": [ { "type": "Gadget", "picture": "Docs/readme" } ] }""", "property \"picture\"", "is a TextAsset, not a Sprite")]
    [InlineData("""{ "name": "R", "children": [ { "name": "A", "postion": [1, 2] } ] }""", "node under \"R\"", "unknown key \"postion\"")]
    [InlineData("""{ "name": "R", "children": [ { "name": null } ] }""", "node under \"R\", \"name\"", "got null")]
    [InlineData("""{ "name": "R", "pos": [1] }""", "node \"R\", \"pos\"", "expected an array of 2 to 3 numbers")]
    [InlineData("""{ "name": "R", "children": [ { "template": "Ui/Missing" } ] }""", "\"template\"", "\"Ui/Missing\" is not a template")]
    [InlineData("""{ "name": "R", "children": [ { "template": "Docs/readme" } ] }""", "\"template\"", "\"Docs/readme\" is not a template")]
    [InlineData("""{ "name": "R", "children": [ { "name": "A", } """, "Ui/Bad.node.json", "malformed JSON")]
    [InlineData("""{ "name": "R", "overrides": [] }""", "node \"R\"", "\"overrides\" needs a \"template\"")]
    [InlineData("""{ "name": "R", "children": [ { "template": "Ui/Other", "overrides": [ { "node": "X", "active": false } ] } ] }""", "node \"R/Other\", \"overrides\"", "no node \"X\"")]
    [InlineData("""{ "name": "R", "children": [ { "template": "Ui/Other", "overrides": [ { "type": "Gadget", "count": 1 } ] } ] }""", "node \"R/Other\", \"overrides\"", "has no Gadget")]
    [InlineData("""{ "name": "R", "children": [ { "template": "Ui/Other", "overrides": [ { "label": "x" } ] } ] }""", "node \"R/Other\", \"overrides\"", "unknown key \"label\"")]
    public void A_file_that_does_not_load_gives_null_and_a_line_naming_file_node_and_property(string json, string where, string why)
    {
        // The helper files make rows fail for the intended reason. "Docs/readme" exists but is
        // text, so it fails by type, and "Ui/Other" has a child "Y" but neither a node "X" nor a
        // Gadget for the overrides to find.
        Write("Docs/readme.txt", "hello");
        Write("Ui/Other.node.json", """{ "name": "Other", "children": [ { "name": "Y" } ] }""");
        Write("Ui/Bad.node.json", json);
        Assert.Null(Resources.Load<Node>("Ui/Bad"));
        // Other lines may be logged along the way, such as one for a missing include, but exactly
        // one error may name the faulty file.
        var line = Assert.Single(Logged, l => l.type == LogType.Error && l.message.Contains("Ui/Bad.node.json")).message;
        Assert.Contains("resource \"Ui/Bad\"", line);
        Assert.Contains(where, line);
        Assert.Contains(why, line);
        // Instantiate passes the failure on as null and doesn't throw.
        Assert.Null(Resources.Instantiate("Ui/Bad"));
    }

    [Fact]
    public void A_template_that_includes_itself_fails_instead_of_recursing()
    {
        // Each file is valid alone, and the circle closes only through the other one, so a check
        // that compared a file with its direct includes would miss it.
        Write("Ui/A.node.json", """{ "name": "A", "children": [ { "template": "Ui/B" } ] }""");
        Write("Ui/B.node.json", """{ "name": "B", "children": [ { "template": "Ui/A" } ] }""");
        Assert.Null(Resources.Load<Node>("Ui/A"));
        Assert.Contains("includes itself", Errors);
    }

    [Fact]
    public void A_missing_asset_in_a_member_is_logged_and_the_template_still_loads()
    {
        Write("Ui/P.node.json", """{ "name": "P", "children": [ { "name": "Icon", "components": [ { "type": "Gadget", "picture": "Pics/Gone" } ] } ] }""");
        var t = Resources.Load<Node>("Ui/P")!;
        // A missing asset costs just the one member, which stays null, while a missing include
        // makes the whole template fail.
        Assert.Null(t.Find("Icon")!.GetComponent<Gadget>()!.Picture);
        var line = Assert.Single(Logged).message;
        // The line carries the whole way to the fault, from file through node and component to
        // property, because the missing path alone wouldn't tell which template asks for it.
        Assert.Contains("resource \"Ui/P\", node \"P/Icon\", component Gadget, property \"picture\": resource \"Pics/Gone\" not found", line);
    }

    [Fact]
    public void Missing_paths_give_null_and_a_line_naming_them()
    {
        Assert.Null(Resources.Load<Node>("Ui/Nothing"));
        // The parent must not turn a failed load into an exception or an empty node.
        Assert.Null(Resources.Instantiate("Ui/Nothing", new Node("Canvas")));
        Assert.Equal("resource \"Ui/Nothing\" not found", Assert.Single(Logged).message); // once: the miss is remembered
    }

    [Fact]
    public void Chinese_paths_and_names_load_as_written()
    {
        Write("audio/sound/SceneChange/转场前.txt", "clip");
        Write("Ui/弹窗.node.json", """{ "name": "弹窗", "children": [ { "name": "标题" } ] }""");
        Assert.Equal("clip", Resources.Load<TextAsset>("audio/sound/SceneChange/转场前")!.Text);
        Assert.NotNull(Resources.Load<Node>("Ui/弹窗")!.Find("标题"));
        // This differs from the stored path only in letter case, so a file system that ignores
        // case must not let it through.
        Assert.Null(Resources.Load<TextAsset>("audio/sound/scenechange/转场前")); // letter case matters
    }

    [Fact]
    public void Component_types_are_found_by_simple_name_full_name_or_a_registered_name()
    {
        // Registering adds a further name; the simple and the full name go on working.
        ComponentTypes.Register<Gadget>("Widget/Gadget");
        Assert.Equal(typeof(Gadget), ComponentTypes.Find("Gadget"));
        Assert.Equal(typeof(Gadget), ComponentTypes.Find("Engine.Tests.Assets.Gadget"));
        Assert.Equal(typeof(Gadget), ComponentTypes.Find("Widget/Gadget"));
        // Two classes share this simple name, so the lookup throws and doesn't pick one; the full
        // name, with a dot before the nested class, settles it.
        Assert.Contains("ambiguous", Assert.Throws<FormatException>(() => ComponentTypes.Find("Twin")).Message);
        Assert.Equal(typeof(TwinsA.Twin), ComponentTypes.Find("Engine.Tests.Assets.TwinsA.Twin"));
        Assert.Throws<FormatException>(() => ComponentTypes.Find("Component")); // abstract
        Assert.Throws<FormatException>(() => ComponentTypes.Find("TemplateReferences")); // not public
    }
}

/// <summary>Two component classes that share a simple name.</summary>
public static class TwinsA { public sealed class Twin : Component; }
/// <summary>
/// The second Twin is what makes the simple name ambiguous, so removing or renaming either class
/// breaks the lookup test.
/// </summary>
public static class TwinsB { public sealed class Twin : Component; }
