using Engine;

namespace Game.Ui;

/// <summary>The prop buttons under "Prop/ButtonList", in child order, with the two arrows that shift them.</summary>
public sealed class UiPropButtonList
{
    public const float retractBy = 120;
    public const float retractTime = 0.3f;

    public Node? root;
    public readonly List<UiPropButton> buttons = new();
    public readonly Dictionary<PropType, PropUseType> propUseType = new()
    {
        [PropType.Hammer] = PropUseType.SelectCell,
        [PropType.AttackH] = PropUseType.SelectCell,
        [PropType.AttackV] = PropUseType.SelectCell,
        [PropType.Rearrange] = PropUseType.Button,
        [PropType.AttackPath] = PropUseType.SelectCell,
        [PropType.Rollback] = PropUseType.Button,
    };
    public UiPropButtonListShift? shift;

    public void init(Node prop)
    {
        root = prop.Find("ButtonList");
        initPropButtons();
        shift = new UiPropButtonListShift(buttons);
        shift.init(prop);
    }

    /// <summary>A button for each child named after a prop (by name or number); other children are skipped.</summary>
    public void initPropButtons()
    {
        buttons.Clear();
        if (root == null) return;
        foreach (var child in root.Children)
        {
            if (!Enum.TryParse<PropType>(child.Name, out var type) || !Enum.IsDefined(type)) continue;
            var button = new UiPropButton();
            buttons.Add(button);
            button.init(child);
            button.propType = type;
            button.useType = propUseType.GetValueOrDefault(type);
        }
    }

    public void refresh()
    {
        foreach (var button in buttons) button.refresh();
    }

    /// <summary>Enables or disables every button; disabled ones stay visible and ignore clicks.</summary>
    public void setButtonsEnabled(bool on)
    {
        foreach (var button in buttons)
            if (button.btn is { IsDestroyed: false } b) b.Interactable = on;
    }

    /// <summary>Moves the bar down out of the way.</summary>
    public void retract()
    {
        if (root != null) Tweens.MoveLocalY(root, root.LocalPosition.Y - retractBy, retractTime);
    }

    /// <summary>Moves it back up.</summary>
    public void retract2()
    {
        if (root != null) Tweens.MoveLocalY(root, root.LocalPosition.Y + retractBy, retractTime);
    }
}

/// <summary>The arrows "btnLeft" and "btnRight": the buttons rest, or stand shifted one step left.</summary>
public sealed class UiPropButtonListShift
{
    public const float step = 100;
    public const float moveTime = 0.3f;

    public readonly List<UiPropButton> buttons;
    /// <summary>0 at rest, −1 shifted left.</summary>
    public int n;
    /// <summary>Every button already shows inside the bar: the arrows are hidden and shift nothing.</summary>
    public bool allShown;

    public UiPropButtonListShift(List<UiPropButton> buttons) => this.buttons = buttons;

    public void init(Node prop)
    {
        allShown = prop.Find("ButtonList") is { } list && fitsIn(list);
        foreach (var (name, click) in new[] { ("btnLeft", (Action)onLeft), ("btnRight", onRight) })
        {
            if (prop.FindBfs(name) is not { } arrow) continue;
            arrow.GetComponent<Button>()?.OnClick.AddListener(click);
            arrow.SetActive(!allShown);
        }
    }

    private bool fitsIn(Node list)
    {
        var bounds = list.Rect;
        foreach (var button in buttons)
        {
            if (button.root is not { } node) continue;
            var r = node.Rect;
            var x = node.LocalPosition.X;
            if (x + r.X < bounds.X - 0.5f || x + r.XMax > bounds.XMax + 0.5f) return false;
        }
        return true;
    }

    public void onRight()
    {
        if (allShown || n < 0) return;
        move(-step);
        n--;
    }

    public void onLeft()
    {
        if (allShown || n >= 0) return;
        move(step);
        n++;
    }

    private void move(float dx)
    {
        foreach (var button in buttons)
            if (button.root is { IsDestroyed: false } node) Tweens.MoveLocalX(node, node.LocalPosition.X + dx, moveTime);
    }
}
