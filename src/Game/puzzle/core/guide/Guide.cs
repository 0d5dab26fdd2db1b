using Engine;

namespace Game;

/// <summary>
/// The tutorial: each scripted step belongs to a number of steps spent and shows once, when a turn
/// ends with that many spent. A step may darken the board around some cells, point at a cell or a
/// prop button, explain in a bubble, and admit only its scripted swap or tap until the next turn ends.
/// </summary>
public sealed class Guide
{
    public const string templatePath = "General/Guide";
    public const float fadeIn = 0.5f;

    public static readonly Guide ins = new();

    /// <summary>The steps of the current level by steps spent, or none when it has no tutorial.</summary>
    public Dictionary<int, GuideData.Item>? data;
    /// <summary>The step in force, or none.</summary>
    public GuideData.Item? item;
    /// <summary>The numbers of steps spent already handled in this level.</summary>
    public readonly HashSet<int> steps = new();
    public Node? root;
    public readonly GuideCellCover cellCover = new();
    public readonly GuideCellAnim cellAnim = new();
    public readonly GuideDescription description = new();
    public readonly GuideProp prop = new();
    public readonly GuideClickClear clickClear = new();
    /// <summary>A step's visuals are up; the hint waits meanwhile.</summary>
    public bool showing;

    /// <summary>Takes the tutorial of the hand-over's level, and binds its nodes under the HUD when the level has one.</summary>
    public void init()
    {
        clear();
        // A second start in the same scene replaces the copy of the first.
        if (root is { IsDestroyed: false }) root.Destroy();
        root = null;
        var id = LevelParam.ins.id;
        data = id == null ? null : GuideData.ins.data.GetValueOrDefault(id);
        if (data == null) return;
        var hud = Ui.UiMain.ins.root;
        if (hud == null || ResourcesCache.ins.get(templatePath) is not Node template) return;
        root = Node.Instantiate(template, hud);
        root.Name = "Guide";
        cellCover.init(hud);
        cellAnim.init(hud);
        description.init(root);
        prop.init(root, cellAnim, description);
        clickClear.init(root, act);
    }

    /// <summary>At the end of every turn: shows the step of the steps spent now, once per level.</summary>
    public void stepBegin()
    {
        if (data == null) return;
        var k = PlayerMgr.ins.local.step.elapsed;
        if (!steps.Add(k)) return;
        item = data.GetValueOrDefault(k);
        if (item == null) return;
        // The step gates touch at once but shows once the goal prompt has gone.
        var step = item;
        Ui.UiGoalPrompt.whenGone(() =>
        {
            if (item == step) show(step);
        });
    }

    private void show(GuideData.Item item)
    {
        showing = true;
        HintShow.stop();
        if (root?.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            Tweens.Fade(group, 1, fadeIn).SetTarget(root);
        }
        cellCover.show(item.cellShield);
        cellAnim.exe(item.cellAnim_AnimId, item.cellAnim_Coord);
        description.show(item);
        prop.show(item);
        clickClear.show(item.clickClear);
    }

    /// <summary>
    /// The gate of board touch: two coordinates for a swap (dragged cell first), one for a tap. While a
    /// step with an operation order is in force only exactly that order passes.
    /// </summary>
    public bool touch(params Coord[] coords)
    {
        var order = item?.cellOperationOrder;
        if (order == null) return true;
        if (coords.Length is not (1 or 2) || order.Count != coords.Length) return false;
        for (var i = 0; i < coords.Length; i++)
            if (order[i] != coords[i]) return false;
        return true;
    }

    /// <summary>Clears the step's visuals after an accepted action; the step still gates touch until the next turn ends.</summary>
    public void act()
    {
        showing = false;
        if (data == null) return;
        cellCover.clear();
        cellAnim.clear();
        prop.clear();
        description.hide();
    }

    /// <summary>The level is won: a step showing or waiting for the goal prompt goes away and gates nothing.</summary>
    public void dismiss()
    {
        item = null;
        act();
        clickClear.show(false);
    }

    /// <summary>Level end: forgets the handled steps and the step in force.</summary>
    public void clear()
    {
        steps.Clear();
        item = null;
        showing = false;
    }
}
