/*
 * Drives one booster slot through three looks: locked, counted and unlimited. init binds the child
 * nodes once; entityId must then be set before refresh, which works out the look from the
 * account's progress, the carried count and the booster's countdown. While the countdown runs, a
 * one-second timer updates its label and at the end returns the slot to the counted look. A click
 * toggles isSelected when the player owns the booster, and otherwise opens the shop.
 */
using Engine;

namespace Home;

/// <summary>One carried-in booster slot of the enter-level popup: count, lock, unlimited timer and selection.</summary>
public sealed class UiCarried
{
    public Node root = null!;
    public Node bgSelected = null!;
    public Node bgUnselected = null!;
    public Node countBadge = null!;
    public Text txtCount = null!;
    public Node countUnlimited = null!;
    public Node selected = null!;
    public Node icon = null!;
    public Node add = null!;
    public Button btn = null!;
    public Node blockade = null!;
    public Node unlimitedCountdown = null!;

    /// <summary>The popup the slot belongs to; the booster shop opens beside it.</summary>
    public UiEnterLevel? owner;
    /// <summary>
    /// Chooses the unlock level, count, icon, countdown and shop row. An id that is not one of the
    /// three boosters unlocks at 0 and has no countdown.
    /// </summary>
    public string entityId = "";
    public int count;
    /// <summary>
    /// Set by a click, or without one while the unlimited countdown runs.
    /// </summary>
    public bool isSelected;
    private Sequence? _unlimitedTimer;

    /// <summary>The progress index from which a booster may be taken along; a slot is locked below it.</summary>
    public static int unlockLevel(string entityId) => entityId switch
    {
        "BombH" => 21,
        "BombArea" => 23,
        "Rainbow" => 25,
        _ => 0,
    };

    /// <summary>The countdown that takes the booster along without a choice while it runs.</summary>
    public static CountdownPersistent? unlimitedOf(string entityId) => entityId switch
    {
        "BombH" => UnlimitedCarred_BombH.ins,
        "BombArea" => UnlimitedCarred_BombArea.ins,
        "Rainbow" => UnlimitedCarred_Rainbow.ins,
        _ => null,
    };

    /// <summary>
    /// For "BombH" an index of 20 is locked and 21 is open.
    /// </summary>
    public bool isLocked => Account.ins.progress.linear1.idx < unlockLevel(entityId);

    public void init(Node node)
    {
        root = node;
        bgSelected = child("BgSelected");
        bgUnselected = child("BgUnselected");
        countBadge = child("Count");
        txtCount = child("Count/Val").GetComponent<Text>() ?? throw new InvalidOperationException($"\"{node.Name}/Count/Val\" has no text");
        countUnlimited = child("Count/Unlimited");
        selected = child("Select");
        icon = child("Icon");
        add = child("Add");
        btn = child("Click").GetComponent<Button>() ?? throw new InvalidOperationException($"\"{node.Name}/Click\" has no button");
        blockade = child("Blockade");
        unlimitedCountdown = child("UnlimitedCountdown");
        countUnlimited.SetActive(false);
        selected.SetActive(false);
        blockade.SetActive(false);
        unlimitedCountdown.SetActive(false);
        // Added once per init, so a second init on the same node would make one click toggle
        // twice.
        btn.OnClick.AddListener(onClick);
        showSelected(false);
    }

    public void refresh()
    {
        // Comes before the lock check, so that no old timer goes on ticking in a locked slot or
        // beside a new one.
        stopUnlimitedTimer();
        refreshBlockable();
        if (isLocked) return;
        // This switches on every child, even those that should stay hidden, so the steps that hide
        // some of them must follow it. refreshUnlimited comes last because it overrides the badge,
        // the add sign and the button.
        showBlockade(false);
        isSelected = false;
        showSelected(false);
        countUnlimited.SetActive(false);
        unlimitedCountdown.SetActive(false);
        refreshCount();
        refreshIcon();
        refreshUnlimited();
    }

    public void refreshBlockable()
    {
        if (isLocked)
        {
            showBlockade(true);
            if (blockade.GetComponentInChildren<Text>(true) is { } label) label.Content = Game.CfgPropBlock.label(unlockLevel(entityId));
        }
        else blockade.SetActive(false);
    }

    /// <summary>On: every child hidden behind the lock label; off: every child shown again, the label hidden.</summary>
    public void showBlockade(bool on)
    {
        for (var i = 0; i < root.ChildCount; i++) root.GetChild(i).SetActive(!on);
        // The label is itself one of the children, so the loop has just given it the opposite
        // state; it must be set after the loop.
        blockade.SetActive(on);
    }

    public void showSelected(bool on)
    {
        bgSelected.SetActive(on);
        selected.SetActive(on);
        bgUnselected.SetActive(!on);
        // The selection mark takes the place of the count. Switching it off shows the badge
        // whatever the count, so refreshCount has to follow where the count may be 0.
        countBadge.SetActive(!on);
    }

    public void refreshCount()
    {
        count = Account.ins.carriedCount.get(entityId);
        var has = count > 0;
        countBadge.SetActive(has);
        txtCount.Node.SetActive(true);
        txtCount.Content = has ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        // The add sign and the badge exclude each other: with none left, the sign shows that a
        // click leads to the shop.
        add.SetActive(!has);
    }

    public void refreshIcon()
    {
        for (var i = 0; i < icon.ChildCount; i++) icon.GetChild(i).SetActive(false);
        // The icon holds one child per booster, named by its id; an id without a child leaves the
        // icon empty.
        icon.Find(entityId)?.SetActive(true);
    }

    public void refreshUnlimited()
    {
        var countdown = unlimitedOf(entityId);
        // Nothing to do for an id without a countdown or one whose time is over; the counted look
        // set by refresh stays.
        if (countdown == null || countdown.countdown.exe() <= 0) return;
        setUnlimited(true);
        var label = unlimitedCountdown.GetComponentInChildren<Text>(true);
        // Reads the time left from the clock on each run instead of counting down itself, so a
        // late or missed tick cannot make the label drift.
        void tick()
        {
            var left = countdown.countdown.exe();
            if (label != null) label.Content = TimeLenString.toString(left);
            if (left > 0) return;
            stopUnlimitedTimer();
            setUnlimited(false);
        }
        // The first run fills the label at once instead of a second later. Should the time run out
        // just here, it hides the countdown again, and the check below then starts no timer.
        tick();
        if (!unlimitedCountdown.ActiveSelf) return;
        // Repeats without end until stopUnlimitedTimer kills it, from tick at 0 or from the next
        // refresh.
        _unlimitedTimer = Tweens.Sequence().AppendInterval(1).AppendCallback(tick).SetLoops(-1).SetTarget(unlimitedCountdown);
    }

    public void setUnlimited(bool on)
    {
        if (on)
        {
            add.SetActive(false);
            countBadge.SetActive(true);
            txtCount.Node.SetActive(false);
            countUnlimited.SetActive(true);
            unlimitedCountdown.SetActive(true);
            // With the button hidden the player cannot deselect a booster that comes along for
            // free.
            btn.Node.SetActive(false);
            isSelected = true;
            return;
        }
        unlimitedCountdown.SetActive(false);
        countUnlimited.SetActive(false);
        btn.Node.SetActive(true);
        // The selection came from the countdown, so it ends with it and the player must choose
        // again.
        isSelected = false;
        showSelected(false);
        // After showSelected, which has just shown the badge: a count of 0 has to hide it again.
        refreshCount();
        refreshBlockable();
    }

    public void onClick()
    {
        // Uses the count of the last refreshCount, not the account's current one.
        if (count > 0)
        {
            isSelected = !isSelected;
            showSelected(isSelected);
            return;
        }
        if (!Common.Sale.ins.data.TryGetValue(entityId, out var item))
        {
            Log.Warning($"no shop row for the booster \"{entityId}\"");
            return;
        }
        var shop = Common.UiCoinExchangeCarriedAndProp.create();
        // The shop becomes a sibling of the owning popup, or a child of the topmost node when the
        // slot has no owner or the popup no parent.
        shop.root.SetParent(owner?.root.Parent ?? root.Root, false);
        shop.refresh(item);
        shop.show();
    }

    private void stopUnlimitedTimer()
    {
        _unlimitedTimer?.Kill();
        // Cleared so that a second call does nothing.
        _unlimitedTimer = null;
    }

    /// <summary>
    /// A missing child stops init at once with its path, rather than failing later on a null node.
    /// </summary>
    private Node child(string path) => root.Find(path) ?? throw new InvalidOperationException($"the booster slot \"{root.Name}\" has no \"{path}\"");
}
