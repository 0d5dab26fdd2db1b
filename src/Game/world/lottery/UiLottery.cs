/*
 * Runs a prize wheel from tap to award. A tap plays a video; its success callback draws a weighted
 * row, starts the turn and only then takes one spin off the daily count. The row drawn before the
 * wheel moves fixes both the stopping angle and the award, which opens when the tween completes.
 * Two flags, one for the video and one for the turn, keep a second spin from starting in between.
 */
using System.Globalization;
using Engine;

namespace Home;

/// <summary>The prize wheel: a spin per rewarded video, up to a daily allowance; the drawn prize is offered when it stops.</summary>
public sealed class UiLottery
{
    public const string templatePath = "Ui/Lottery";
    public const int sectorCount = 8;
    public const int cycles = 3;
    public const float rotateTime = 2f;
    public const string countFormat = "今日还剩{0}次";
    public const string textNoCount = "今日次数已经用完了哦";

    public Node root = null!;
    public readonly MV.UiPopup popup = new();
    public Node turntable = null!;
    public Node? indicator;
    public Text? count;
    public readonly MV.WeightProbabilityExtracting wpe = new();
    public int itemIdx = 4;
    /// <summary>
    /// True from the draw until the tween completes; it blocks both new spins and the close button.
    /// </summary>
    public bool isWorking;
    /// <summary>A video for a spin is playing; taps wait for it.</summary>
    public bool isVideoPending { get; private set; }
    public readonly UiLotteryLamplight lamplight = new();
    public readonly List<UiLotteryItem> items = new();

    public static UiLottery create()
    {
        var ui = new UiLottery();
        ui.init(Common.PopupTemplates.instantiate(templatePath));
        return ui;
    }

    public void init(Node node)
    {
        root = node;
        node.SetActive(false);
        Common.ButtonClickSoundSetter.add(node);
        popup.Init(node);
        popup.setDestroyIfClose();
        // closing mid-spin would drop the paid spin's prize: the close button waits for the wheel to stop
        if (popup.ButtonClose is { } close)
        {
            close.OnClick.RemoveListener(popup.BehaviorClose.Close);
            close.OnClick.AddListener(() =>
            {
                if (!isWorking) popup.BehaviorClose.Close();
            });
        }
        turntable = MV.Finder.FindBfs(node, "Turntable") ?? throw new InvalidOperationException($"\"{node.Name}\" has no \"Turntable\"");
        indicator = MV.Finder.FindBfs(node, "Indicator");
        bindStart("Center", "btnCenter_Click");
        bindStart("btnStart", "btnStart_Click");
        lamplight.init(node);
        initItems();
        initProbability();
        count = MV.Finder.FindBfs(node, "Count")?.GetComponent<Text>();
        refreshCount();
    }

    public void show() => popup.Show();

    /// <summary>
    /// Sector k sits at -45 * k degrees, so turning the wheel by +45 * k brings it to sector 0's
    /// place: sector 2 at -90 needs +90. The template is filled as sector 0 but stays out of the
    /// list.
    /// </summary>
    public void initItems()
    {
        var template = turntable.Find("1") ?? throw new InvalidOperationException($"\"{turntable.Name}\" has no sector \"1\"");
        var first = new UiLotteryItem { idx = 0 };
        first.init(template);
        first.refresh();
        for (var k = 0; k < sectorCount; k++)
        {
            var copy = Node.Instantiate(template, turntable);
            copy.LocalRotation = -45f * k;
            var item = new UiLotteryItem { idx = k };
            item.init(copy);
            item.refresh();
            items.Add(item);
        }
    }

    public void initProbability() => LotteryDraw.fill(wpe);

    public void onClick_Start()
    {
        if (isWorking || isVideoPending) return;
        // The allowance binds only while the config flag is on; with it off, spins go on and the
        // stored count can drop below zero.
        if (LotteryCountLimit.getCount() <= 0 && Common.CfgGeneral.ins.lotteyLimit)
        {
            Common.UiDialog.createAndShow().text.Content = textNoCount;
            Common.Tracking.event2("Lottery", "Event", "Cannot_Use");
            return;
        }
        isVideoPending = true;
        Common.Ad.ins.playVideo(() =>
        {
            isVideoPending = false;
            // The popup may be gone by the time the video ends. In that case, or when nothing can
            // be drawn, the daily count stays untouched.
            if (root.IsDestroyed || !start()) return;
            LotteryCountLimit.decrease();
            refreshCount();
        }, () => isVideoPending = false);
    }

    /// <summary>Draws the prize and turns the wheel to it; false when nothing can be drawn.</summary>
    public bool start()
    {
        if (LotteryDraw.draw(wpe, "lottery") is not { } id) return false;
        isWorking = true;
        // The row id doubles as the sector index, so table ids must be integers that match the
        // sectors.
        itemIdx = int.Parse(id, NumberStyles.Integer, CultureInfo.InvariantCulture);
        playRotate(itemIdx);
        lamplight.start();
        return true;
    }

    public void playRotate(int idx)
    {
        Tweens.Kill(turntable);
        // Brings the angle into 0 to 360, negatives included: -30 becomes 330.
        var current = (turntable.LocalRotation % 360 + 360) % 360;
        // Sectors are 45 degrees wide, so a shift of up to 15 stays inside the drawn one. From 90
        // with index 2, the target is 90 + 360 + 1080 = 1530, give or take 15.
        var target = RotationCalc.exe(current, cycles, idx, sectorCount) + Game.RndLogic.ins.range(-15, 15);
        // Without this reset, a wheel resting at 1530 would turn backwards to a next target such
        // as 1215.
        turntable.LocalRotation = current;
        Sound.ins.lotteryRotate();
        Tweens.RotateTo(turntable, target, rotateTime).SetEase(Ease.OutQuart).OnComplete(onComplete_PlayRotate);
    }

    public void onComplete_PlayRotate()
    {
        isWorking = false;
        lamplight.stop();
        getAward(itemIdx);
        // the date stays the one the spin was paid on, so a spin across midnight does not carry its count into the new day
        MV.UserData.save();
    }

    public void getAward(int idx)
    {
        var key = idx.ToString(CultureInfo.InvariantCulture);
        Common.Tracking.event2("Lottery", "Event", "GetAward_Idx_" + key);
        if (!Common.CfgLottery.ins.data.TryGetValue(key, out var row))
        {
            Log.Error($"the lottery table has no row \"{key}\"; no award");
            return;
        }
        UiGetAward.open(row.GetValueOrDefault("Type", ""), AwardLook.countOf(row, "lottery row " + key));
    }

    private void refreshCount()
    {
        if (count != null) count.Content = string.Format(countFormat, LotteryCountLimit.getCount());
    }

    /// <summary>
    /// A missing node or button is skipped silently. The event is tracked on every tap, even one
    /// that starts no spin.
    /// </summary>
    private void bindStart(string name, string eventValue) =>
        MV.Finder.FindBfs(root, name)?.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            onClick_Start();
            Common.Tracking.event2("Lottery", "Event", eventValue);
        });
}
