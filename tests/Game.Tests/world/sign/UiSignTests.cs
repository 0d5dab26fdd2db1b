/*
 * Runs the daily sign-in board through the real map scene and checks its effect on saved
 * preferences, money and popups. Tests usually seed the sign-in count and last date, start the
 * map, press btnSign, and then look up the open board by its clone name. SignData, Account and
 * CfgGeneral are reached through shared `ins` objects, so seeding comes before the map starts. The
 * expected dates rest on a test clock that reads 2026-03-29.
 */
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The sign-in board opened from the map's button: signing, the doubled award for a video, the saved state.</summary>
public class UiSignTests : EconomyMapTest
{
    /// <summary>
    /// Single throws unless exactly one board is open, so each call also checks that. The node is
    /// looked up afresh, which matters once a board has been closed and reopened.
    /// </summary>
    private static Node Board() => Popups("Sign(Clone)").Single();

    /// <summary>
    /// Reads the node's own active flag and ignores its parents. A name that isn't found throws
    /// instead of returning false.
    /// </summary>
    private static bool Shown(Node board, string name) => MV.Finder.FindBfs(board, name)!.ActiveSelf;

    [Fact]
    public void ANewPlayerSignsTheFirstDayOnceAndTheAwardComesOnConfirm()
    {
        StartMap();
        // Drops the events logged while the map started, so the exact list compared below holds
        // just the button press.
        Events.Calls.Clear();
        Press("btnSign");
        var board = Board();
        Assert.Equal(["Home_UiBottom_btnSign_onClick"], Events.Calls);
        var first = board.Find("Panel/Items/Day1")!;
        Assert.True(first.Find("CurrentUnsigned")!.ActiveSelf && first.Find("Click")!.ActiveSelf);
        Assert.True(board.Find("Panel/Items/Day2/After")!.ActiveSelf);
        Assert.Equal("第 1 天", first.Find("Day")!.GetComponent<Text>()!.Content);
        Assert.Equal("30分", board.Find("Panel/Items/Day5/Award/txtCount")!.GetComponent<Text>()!.Content);

        var sign = board.Find("Panel/BtnList/btnSign")!.GetComponent<Button>()!;
        sign.OnClick.Invoke();
        // The second press comes before any time passes. It must not count again: the saved count
        // stays 1 and a single award popup appears.
        sign.OnClick.Invoke();
        Runtime.Advance(0.3f);
        // The logged day is zero-based, so the cell named Day1 is reported as 0.
        Assert.Contains("Sign Day=0", Events.Calls);
        // saved at once, before the award is confirmed
        Assert.Equal(1, Prefs.GetInt(SignAccess.keyCount, -1));
        Assert.Equal("2026-03-29", Prefs.GetString(SignAccess.keyLastDate, ""));
        Assert.False(Shown(board, "BtnList"));
        Assert.True(Shown(board, "GetFlag"));
        Assert.True(first.Find("CurrentSigned")!.ActiveSelf && first.Find("SignedFlag")!.ActiveSelf);
        var award = Popups("GetAward(Clone)").Single();
        Assert.Equal("金币×100", AwardText(award));
        // Signing is saved by now, but the money is still 500; the 100 coins arrive on confirm,
        // giving 600.
        Assert.Equal(500, Account.ins.money);
        Confirm(award);
        Assert.Equal(600, Account.ins.money);
        Assert.Equal(600, Prefs.GetInt("Account_Money", -1));

        // reopened the same day: the first cell is signed, nothing to press
        TapNode(board.Find("Panel/btnClose")!);
        Runtime.Advance(0.3f);
        Press("btnSign");
        Assert.True(Board().Find("Panel/Items/Day1/CurrentSigned")!.ActiveSelf);
        Assert.False(Shown(Board(), "BtnList"));
    }

    [Fact]
    public void AVideoDoublesTheDaysAwardAndOnlyARewardedOneSigns()
    {
        // Six days signed and a last date in the past make the seventh day the one on offer.
        SignData.ins.count = 6;
        SignData.ins.lastDate = "2026-03-20";
        StartMapWithVideo();
        Press("btnSign");
        var ad = Board().Find("Panel/BtnList/btnAd")!;
        TapNode(ad);
        CloseVideoEarly();
        // A video closed early leaves the count at 6 and opens no award, and the same button can
        // then be tried again.
        Assert.Equal(6, SignData.ins.count);
        Assert.Empty(Popups("GetAward(Clone)"));

        TapNode(ad);
        WatchVideo();
        Assert.Equal(7, SignData.ins.count);
        // After signing, today's index is the count less one: 7 gives 6.
        Assert.Equal(6, SignData.ins.getTodayIdx());
        Assert.Equal(7, Prefs.GetInt(SignAccess.keyCount, -1));
        var award = Popups("GetAward(Clone)").Single();
        Assert.Equal("金币×1000", AwardText(award));
        Confirm(award);
        // The doubled award of 1000 is added to the starting 500.
        Assert.Equal(1500, Account.ins.money);
    }

    /// <summary>
    /// With three days stored, a last date of today shows Day3 as signed and hides the buttons. A
    /// last date two days back offers Day4, so a missed day does not restart the run.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29", "Day3/CurrentSigned", false)]
    [InlineData("2026-03-27", "Day4/CurrentUnsigned", true)]
    public void TheStoredSignInsAreReadAtStartUp(string last, string cell, bool buttons)
    {
        // Writes to the stored preferences rather than to SignData, so the board can only be right
        // if start-up loads them.
        MV.UserData.setInt(SignAccess.keyCount, 3);
        MV.UserData.setString(SignAccess.keyLastDate, last);
        MV.UserData.save();
        StartMap();
        Press("btnSign");
        Assert.True(Board().Find("Panel/Items/" + cell)!.ActiveSelf);
        Assert.Equal(buttons, Shown(Board(), "BtnList"));
    }

    [Fact]
    public void AVideoThatEndsAfterTodayWasSignedGivesNothing()
    {
        StartMapWithVideo();
        Press("btnSign");
        TapNode(Board().Find("Panel/BtnList/btnAd")!);
        // signed meanwhile, and the board closed
        SignData.ins.sign();
        Board().Destroy();
        // The reward arrives with the day already signed and the board destroyed. It must neither
        // throw nor raise the count to 2.
        WatchVideo();
        Assert.Equal(1, SignData.ins.count);
        Assert.Empty(Popups("GetAward(Clone)"));
    }

    [Fact]
    public void TheDeveloperRowMovesToTheNextDay()
    {
        Common.CfgGeneral.ins.isShowDebugBtn = true;
        StartMap();
        Press("btnSign");
        var board = Board();
        board.Find("Panel/BtnList/btnSign")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(Shown(board, "BtnList"));
        Assert.True(Shown(board, "Debug"));
        // Moves on from the signed first day, so the buttons return and Day2 becomes the unsigned
        // current cell.
        board.Find("Panel/Debug/btnTodayNext")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(Shown(board, "BtnList"));
        Assert.True(board.Find("Panel/Items/Day2/CurrentUnsigned")!.ActiveSelf);
    }

    [Fact]
    public void ACellsOwnClickOffersItsAwardAndSignsToday()
    {
        StartMap();
        var sign = UiSign.create();
        // Index 4 is the fifth cell, whose award is 30. The count still rises from 0 to 1, because
        // the clicked cell sets the award and not the number of days signed.
        sign.onClick_Item(4);
        Runtime.Advance(0.3f);
        Assert.Equal(1, Prefs.GetInt(SignAccess.keyCount, -1));
        Assert.True(SignData.ins.isSignToday());
        var award = Popups("GetAward(Clone)").Single();
        Assert.Contains("30", AwardText(award));
    }

    [Fact]
    public void TheSignedMarksAndButtonsCoverNoAwardAndStayOnTheBoard()
    {
        // Six days signed up to yesterday put today on Day7, the cell whose tag the buttons must
        // avoid. Signing it then marks all the cells, which the loop below relies on.
        SignData.ins.count = 6;
        SignData.ins.lastDate = "2026-03-28";
        StartMap();
        Press("btnSign");
        var board = Board();
        var panel = RectUtil.ScreenBounds(board.Find("Panel")!);
        // inside the board's frame, clear of the seventh day's "today" tag
        var tag = RectUtil.ScreenBounds(board.Find("Panel/Items/Day7/Click")!);
        foreach (var button in new[] { "btnSign", "btnAd" })
        {
            var r = RectUtil.ScreenBounds(board.Find("Panel/BtnList/" + button)!);
            Assert.True(Inside(r, panel, 24), $"{button} {r} reaches the edge of {panel}");
            // A zero width or height makes the product zero, so rectangles that merely touch pass.
            Assert.Equal(0, RectUtil.Intersect(r, tag).Width * RectUtil.Intersect(r, tag).Height);
        }
        board.Find("Panel/BtnList/btnSign")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(Inside(RectUtil.ScreenBounds(board.Find("Panel/GetFlag")!), panel, 24));

        foreach (var cell in board.Find("Panel/Items")!.Children)
        {
            var flag = cell.Find("SignedFlag")!;
            Assert.True(flag.ActiveInHierarchy);
            var covered = cell.Find("Award")!.GetComponentsInChildren<Image>(false).Select(i => i.Node)
                .Where(n => n.Name == "Badge").Append(cell.Find("Award/txtCount")!);
            foreach (var n in covered)
            {
                var overlap = RectUtil.Intersect(RectUtil.ScreenBounds(flag), RectUtil.ScreenBounds(n));
                Assert.True(overlap.Width * overlap.Height == 0, $"{cell.Name}'s signed mark covers its \"{n.Name}\"");
            }
        }
    }

    /// <summary>
    /// True when r keeps at least the margin from all four edges of outer. With outer spanning 0 to
    /// 100 and a margin of 24, r must lie within 24 to 76, ends included.
    /// </summary>
    private static bool Inside(RectF r, RectF outer, float margin) =>
        r.X >= outer.X + margin && r.Y >= outer.Y + margin && r.XMax <= outer.XMax - margin && r.YMax <= outer.YMax - margin;

    [Fact]
    public void AnAwardPopupMadeOnItsOwnSitsUnderTheCanvas()
    {
        StartMap();
        var ui = UiGetAward.createAndShow();
        Assert.Equal("Canvas", ui.root.Parent!.Name);
    }
}
