/*
 * Puts up and takes down the visuals of one tutorial step: the cover with its holes, the text
 * bubble, the lifted prop button and the full-screen click. Guide calls each init after making a
 * fresh copy of the template, then the show methods when a step appears. GuideProp works on the
 * same GuideCellAnim and GuideDescription that Guide drives itself, and Guide shows the
 * description first, so a prop's text and position replace those of the cell. A node that isn't
 * found stays null and its visual is skipped.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>The darkening cover with holes at the highlighted cells ("Guide/Cell" under the HUD); each hole shows a copy of "mask".</summary>
public sealed class GuideCellCover
{
    public const string holeName = "maskCell";

    public Node? root;
    public Node? bg;
    public Node? maskPrefab;

    public void init(Node hud)
    {
        root = hud.Find("Guide/Cell");
        bg = root?.Find("bg");
        maskPrefab = root?.Find("mask");
        root?.SetActive(false);
        bg?.SetActive(true);
        maskPrefab?.SetActive(false);
    }

    public void show(List<Coord> cells)
    {
        if (cells.Count == 0 || root == null) return;
        root.SetActive(true);
        bg?.SetActive(true);
        var holes = new List<RectF>();
        foreach (var c in cells)
        {
            if (MapHelper.getCell(c)?.presentation.root is not { } at) continue;
            // The hole is cut even without a mask template. A coordinate with no cell node adds
            // none, and when no hole results the cover stays whole.
            holes.Add(GuideCoverCut.cellRect(at));
            if (maskPrefab == null) continue;
            var hole = Node.Instantiate(maskPrefab, root);
            hole.Name = holeName;
            hole.SetActive(true);
            hole.SetAsFirstSibling();
            hole.Position = at.Position;
        }
        if (bg != null) GuideCoverCut.exe(bg, holes);
    }

    public void clear()
    {
        if (root == null) return;
        // Runs backwards so that destroying a child can't shift the ones still to be visited.
        for (var i = root.ChildCount - 1; i >= 0; i--)
            if (root.GetChild(i).Name == holeName) root.GetChild(i).Destroy();
        if (bg == null) return;
        GuideCoverCut.clear(bg);
        // Only bg is switched off here, while root stays active; show switches bg on again.
        bg.SetActive(false);
    }
}

/// <summary>The guide's text bubble ("Descr"); it grows to the lines of its text.</summary>
public sealed class GuideDescription
{
    public Node? root;
    public Text? txt;
    /// <summary>The bubble's height beyond its text, as authored.</summary>
    private float padding;
    /// <summary>
    /// The authored height, below which the bubble never shrinks.
    /// </summary>
    private float minHeight;

    public void init(Node guide)
    {
        root = guide.Find("Descr");
        txt = root?.Find("Text")?.GetComponentInChildren<Text>(true);
        if (root != null && txt != null)
        {
            // Must be read before the first setText, which overwrites both sizes.
            minHeight = root.SizeDelta.Y;
            padding = minHeight - txt.Node.SizeDelta.Y;
        }
        root?.SetActive(false);
    }

    /// <summary>The step's text beside its cell, when it has one.</summary>
    public void show(GuideData.Item item)
    {
        if (item.descr == null || root == null) return;
        // Without a cell node the bubble keeps its last position but still shows the text.
        if (MapHelper.getCell(item.descrCoord)?.presentation.root is { } at && root.Parent is { } parent)
        {
            var p = PropEffect.localOf(parent, at);
            root.LocalPosition = p + new Vector3(item.descrPosOffset, 0);
        }
        setText(item.descr);
    }

    public void setText(string text)
    {
        if (txt != null)
        {
            txt.Content = GuideText.wrap(text, txt.FontSize, txt.Node.SizeDelta.X);
            // Read after the wrapped text is set, since the height follows from its lines. With an
            // authored bubble of 120 and text of 80 the padding is 40: a text height of 100 gives
            // 140, while 30 gives 70 and is raised to 120.
            var height = txt.PreferredHeight;
            txt.Node.SizeDelta = new Vector2(txt.Node.SizeDelta.X, height);
            if (root != null) root.SizeDelta = new Vector2(root.SizeDelta.X, Math.Max(minHeight, height + padding));
        }
        root?.SetActive(true);
    }

    public void hide() => root?.SetActive(false);
}

/// <summary>A step that points at a prop button: the button is lifted above the dimming and described.</summary>
public sealed class GuideProp
{
    public Node? propDescrPos;
    public GuideCellAnim? anim;
    public GuideDescription? description;

    public void init(Node guide, GuideCellAnim anim, GuideDescription description)
    {
        propDescrPos = guide.Find("PropDescrPos");
        this.anim = anim;
        this.description = description;
    }

    public void show(GuideData.Item item)
    {
        // A negative index means the step points at no prop.
        if (item.propIdx < 0) return;
        var buttons = Ui.UiMain.ins.prop.buttonList.buttons;
        if (item.propIdx >= buttons.Count)
        {
            Log.Warning($"tutorial step points at prop button {item.propIdx}; the bar has {buttons.Count}");
            return;
        }
        var button = buttons[item.propIdx].root;
        Ui.UiHighLightCtrl.ins.add(button);
        Ui.UiHighLightCtrl.ins.showFade();
        if (anim?.root is { } animRoot && button != null && animRoot.Parent is { } parent)
        {
            // The point 100 above the button is in world space, so it is converted to the
            // indicator's parent before it is used as a local position.
            var p = button.Position + new Vector3(0, 100, 0);
            animRoot.LocalPosition = new Vector3(parent.InverseTransformPoint(new Vector2(p.X, p.Y)), 0);
        }
        anim?.play("PropIndicator");
        if (description == null) return;
        description.setText(item.propDescr ?? "");
        if (description.root != null && propDescrPos != null) description.root.Position = propDescrPos.Position;
    }

    public void clear()
    {
        // Guide.act comes here for steps without a prop too, so this also runs when no button was
        // lifted.
        Ui.UiHighLightCtrl.ins.recover();
        anim?.clear();
        description?.hide();
    }
}

/// <summary>The full-screen button that clears a step's visuals ("Click").</summary>
public sealed class GuideClickClear
{
    public Node? root;

    public void init(Node guide, Action act)
    {
        root = guide.Find("Click");
        root?.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() =>
        {
            // The button hides itself because act, which is Guide.act, clears the other visuals
            // but not this node.
            root.SetActive(false);
            act();
        });
        root?.SetActive(false);
    }

    /// <summary>
    /// Guide passes each step's own flag, so a step without it also hides a button left on by an
    /// earlier one.
    /// </summary>
    public void show(bool on) => root?.SetActive(on);
}
