/*
 * Binds the buttons and input fields of the "Debug" node to actions on the account, the level
 * nodes, the camera rail and the countdowns. init runs once the node exists: it finds the panel,
 * makes the control helper c and then calls one wiring method per group, and all of these need c.
 * Control paths are relative to the "Debug" node. The actions run later, on a press, and read the
 * fields and the account as they are then.
 */
using System.Globalization;
using Engine;

namespace Home;

/// <summary>The map's developer panel "Debug": level jump, account, camera, stars, login, boosters, dialogue, cloud and ads.</summary>
public sealed class UiDebugPanel
{
    public const string testLevelFormat = "../level_test/{0:d3}";
    public const int unlimitedMuscleSeconds = 30;
    public const int money = 1000;

    public Node root = null!;
    private MV.DebugControls c = null!;

    public void init(Node node)
    {
        root = node.Find("Debug") ?? throw new InvalidOperationException($"\"{node.Path}\" has no \"Debug\"");
        // Hidden at the start; the button wired in UiDebug.init toggles it.
        root.SetActive(false);
        c = new MV.DebugControls(root);
        // Gets the outer node, not the panel, because its hide button must switch off the
        // developer button as well.
        level(node);
        account();
        camera();
        star();
        c.button("Login/btnLogout", Common.Login.logout);
        account2();
        var group = c.input("Dialogue/GroupId");
        c.button("Dialogue/btn1", () => Dialogue.exe(group.text.Trim()));
        // With a length of 0 the gift's countdown clamps to 0 seconds left, so the gift can be
        // taken at once; this callback does not save the length.
        Common.PlatformShortcuts.wire(c, () => GiftLimit.ins.countdown.len = 0);
    }

    private void level(Node debugRoot)
    {
        var field = c.input("Level/InputField");
        // The number is padded to three digits: 7 gives "007" here, and "../level_test/007" with
        // the second field's format.
        c.button("Level/btnEnterLevel", () => enterLevel(field, "{0:d3}"));
        var field2 = c.input("Level/InputField2");
        c.button("Level/btnEnterLevel2", () => enterLevel(field2, testLevelFormat));
        c.button("Level/btnHideDebug", () =>
        {
            // The switch goes off too, so the next checkCreate makes no button.
            Common.CfgGeneral.ins.isShowDebugBtn = false;
            debugRoot.SetActive(false);
        });
    }

    /// <summary>Only the id changes: the level index stays the one tapped last.</summary>
    private void enterLevel(InputField field, string format)
    {
        if (c.readInt(field) is not { } n || UiMain.ins is not { } hud) return;
        Game.LevelParam.ins.id = string.Format(CultureInfo.InvariantCulture, format, n);
        hud.popup.openEnterLevel();
    }

    private void account()
    {
        c.button("Account/btnMoneyAdd", () => setMoney(Account.ins.money + money));
        // Stops at 0: 400 coins less 1000 leave 0, not -600.
        c.button("Account/btnMoneySub", () => setMoney(Math.Max(0, Account.ins.money - money)));
        c.button("Account/btnMoneyZero", () => setMoney(0));
        var idx = c.input("Account/CurrentLevelIdx/InputField");
        c.button("Account/CurrentLevelIdx/Button", () =>
        {
            // Without a number in the field nothing changes.
            if (c.readInt(idx) is not { } n) return;
            Account.ins.progress.linear1.idx = n;
            UaAccount.save();
            // The nodes on the map are brought up to date after the index they depend on has
            // changed.
            LevelNodeUpdate.update();
        });
    }

    // Coins and stamina from this panel are left unsaved on purpose: a test session leaves the account as it was.
    private static void setMoney(int n)
    {
        Account.ins.money = n;
        UiMain.ins?.border.money.refresh();
    }

    private void camera()
    {
        c.button("WorldMapMove/btn1", WorldMapMove.rebuild);
        c.button("WorldMapMove/btn2", WorldMapMove.forward);
        // Wrapped in a lambda because glide returns its tween, which the button has no use for.
        c.button("WorldMapMove/btn3", () => WorldMapMove.glide());
        var idx = c.input("WorldMapMove/InputIdx");
        c.button("WorldMapMove/btn4", () =>
        {
            if (c.readInt(idx) is not { } n) return;
            // A level without a node on the map has no position to look at, so the press is
            // refused with a message.
            if (WorldMapMove.levelNode(n) is { } node) PathMoveCtrl.positionLookNearest(node.Position);
            else c.refuse($"关卡 {n} 不在地图上");
        });
        c.button("WorldMapMove/btn5", () =>
        {
            if (c.readInt(idx) is not { } n) return;
            // Moves along one step of the path: 5 goes from the node of level 4 to that of level
            // 5, and both must be on the map.
            if (WorldMapMove.levelNode(n - 1) is { } from && WorldMapMove.levelNode(n) is { } to) PathMoveCtrl.move(from.Position, to.Position);
            else c.refuse($"关卡 {n - 1} 或 {n} 不在地图上");
        });
    }

    private void star()
    {
        c.button("Star/btn1", () => setStars(_ => 3));
        // The upper bound of Next is exclusive, so this draws 0 to 3 stars.
        c.button("Star/btn2", () => setStars(r => r.Next(0, 4)));
    }

    private static void setStars(Func<Random, int> stars)
    {
        var linear = Account.ins.progress.linear1;
        var rnd = new Random();
        // Covers the indexes below the current one, so an index of 5 overwrites the results 0 to
        // 4, and an index of 0 changes none.
        for (var i = 0; i < linear.idx; i++) linear.passResults[i] = new GameProgress.PassResult { star = stars(rnd) };
        UaAccount.save();
        LevelNodeUpdate.update();
    }

    private void account2()
    {
        unlimited("btnUnlimitedCarred_BombH", UnlimitedCarred_BombH.ins);
        unlimited("btnUnlimitedCarred_BombArea", UnlimitedCarred_BombArea.ins);
        unlimited("btnUnlimitedCarred_Rainbow", UnlimitedCarred_Rainbow.ins);
        c.button("Account2/btnUnlimitedMuscle", () =>
        {
            // The length is set on each press because the countdown may hold another one, its
            // default 10 or one loaded from the user data.
            UnlimitedMuscle.ins.countdown.len = unlimitedMuscleSeconds;
            UnlimitedMuscle.ins.start();
            UnlimitedMuscle.ins.save();
            UiMain.ins?.border.muscle.refresh();
        });
        c.button("Account2/btnMuscleZero", () => setMuscle(0));
        c.button("Account2/btnMuscleAdd", () => setMuscle(Account.ins.muscle.current + 1));
    }

    /// <summary>
    /// Starts the countdown from now with the length it already holds, unlike the stamina button,
    /// and saves it so that it outlasts the session.
    /// </summary>
    private void unlimited(string name, CountdownPersistent countdown) =>
        c.button("Account2/" + name, () =>
        {
            countdown.start();
            countdown.save();
        });

    private static void setMuscle(int n)
    {
        Account.ins.muscle.current = n;
        UiMain.ins?.border.muscle.refresh();
    }
}
