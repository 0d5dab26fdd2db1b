using Engine;

namespace Game.Ui;

/// <summary>The layer over the board that takes the tap while a prop is selected ("Prop/Touch").</summary>
public sealed class UiPropTouch
{
    public Node? root;
    /// <summary>The selected prop.</summary>
    public PropType type;
    public bool enabled;

    public void init(Node prop)
    {
        root = prop.Find("Touch");
        if (root == null) return;
        root.GetOrAddComponent<MV.EventTriggerPointer>().onPointerUp = onPointerUp;
    }

    public void setEnabled(bool on)
    {
        enabled = on;
        if (root != null && !root.IsDestroyed) root.SetActive(on);
    }

    /// <summary>The tap: while the board waits, ends the selection and uses a cell prop on the tapped cell.</summary>
    public void onPointerUp(PointerEventData e)
    {
        if (!UiProp.boardWaits) return;
        var bar = UiMain.ins.prop;
        setEnabled(false);
        bar.end();
        var cell = CellHitTest.exe(e.Position);
        if (!can(cell)) return;
        if (bar.buttonList.propUseType.GetValueOrDefault(type) != PropUseType.SelectCell) return;
        HintCtrl.ins.stop();
        PropUse.exe(type, cell);
        bar.buttonList.refresh();
    }

    /// <summary>A cell with a layer piece, or with a main piece that is not a block.</summary>
    public static bool can(Cell? cell)
    {
        if (cell == null) return false;
        if (cell.entityLayers.Count > 0 || cell.entityLayersNegative.Count > 0) return true;
        return cell.entity != null && cell.entity.skill.type != SkillType.Block;
    }
}
