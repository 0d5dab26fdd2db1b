using System.Numerics;
using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>
/// The world map scene headless from the shipped content and configuration; analytics go into a
/// recording sink on a phone. Taps and drags go in through the engine's pointer.
/// </summary>
public abstract class MapTest : GameTest
{
    protected readonly Shell.RecordingSink Events = new();

    protected MapTest()
    {
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        Shell.ShellFixture.ResetTables();
        Shell.ShellFixture.UseShippedConfig(DataDir);
        Common.InbuiltResRelease.isDone = true;
        ConfigLoader.isExe = false;
        LevelParam.ins.id = null;
        LevelChallengeRet.ins.reset();
        Platform.Id = RuntimePlatform.Android;
        Common.Tracking_Umeng.sink = Events;
    }

    public override void Dispose()
    {
        Platform.Id = RuntimePlatform.LinuxPlayer;
        Shell.ShellFixture.ResetTables();
        // the hand-over and the result outlive an engine reset
        LevelChallengeRet.ins.reset();
        LevelChallengeRet.ins.star = 0;
        LevelParam.ins.id = null;
        base.Dispose();
    }

    protected static int Progress
    {
        get => Account.ins.progress.linear1.idx;
        set => Account.ins.progress.linear1.idx = value;
    }

    /// <summary>Loads "Home" and steps until its interface is built.</summary>
    protected static void StartMap()
    {
        UiMain.ins = null;
        SceneManager.LoadScene("Home");
        for (var i = 0; i < 30 && UiMain.ins == null; i++) Runtime.Step(1);
        Assert.NotNull(UiMain.ins);
        Runtime.Step(1);
    }

    protected static LevelNode NodeOf(int idx) => LevelNodeMgr.ins.data.Single(n => n.idx == idx);

    /// <summary>Where a node's tappable collider is on the screen.</summary>
    protected static Vector2 ScreenOf(Node tappable) =>
        Camera3D.Main!.WorldToScreenPoint(tappable.GetComponentInChildren<Collider>()!.WorldCenter)!.Value;

    protected static Vector2 ScreenOf(LevelNode node) => ScreenOf(node.presentaion.root);

    protected static void Hold(Vector2 at, bool held, int frames = 2)
    {
        Engine.Input.SetPointer(at, held);
        Runtime.Step(frames);
    }

    protected static void Tap(Vector2 at)
    {
        Hold(at, true);
        Hold(at, false);
    }

    /// <summary>
    /// Presses at <paramref name="from"/>; the drag begins there (the first move goes just past the
    /// drag threshold), then the pointer moves to <paramref name="to"/> in steps and is released there.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, true);
        var dir = to == from ? Vector2.UnitX : Vector2.Normalize(to - from);
        Hold(from + dir * (EventSystem.DragThreshold + 0.5f), true);
        foreach (var share in new[] { 0.25f, 0.5f, 0.75f, 1f }) Hold(Vector2.Lerp(from, to, share), true);
        Hold(to, false);
    }

    /// <summary>Where the drag of <see cref="Drag"/> from <paramref name="from"/> toward <paramref name="to"/> begins.</summary>
    protected static Vector2 DragStart(Vector2 from, Vector2 to) => from + Vector2.Normalize(to - from) * (EventSystem.DragThreshold + 0.5f);

    /// <summary>Puts the camera to look at the node, as the map does for a level node.</summary>
    protected static void LookAt(Node node)
    {
        PathMoveCtrl.positionLookNearest(node.Position);
        Runtime.Step(1);
    }

    /// <summary>Taps the centre of an interface node.</summary>
    protected static void TapNode(Node node)
    {
        var canvas = node.GetComponentInParent<Engine.Canvas>()!.Node;
        var p = node.Position;
        var local = canvas.InverseTransformPoint(new Vector2(p.X, p.Y));
        Tap(new Vector2(Screen.DefaultWidth / 2f + local.X, Screen.DefaultHeight / 2f + local.Y));
    }

    /// <summary>The live message boxes' texts on the map's canvas.</summary>
    protected static List<string> DialogTexts() =>
        UiMain.ins!.root.Children.Where(c => c.Name == "Dialog(Clone)" && !c.IsDestroyed)
            .Select(c => c.Find("Panel/Text")!.GetComponent<Text>()!.Content).ToList();

    /// <summary>Steps until the curtain is open again, a bounded number of frames.</summary>
    protected static void WaitCurtain()
    {
        var curtain = UiGameLoading.ins.impl2.root;
        for (var i = 0; i < 240 && curtain is { ActiveSelf: true }; i++) Runtime.Step(1);
        Assert.False(curtain is { ActiveSelf: true }, "the curtain stayed closed");
    }
}
