using Engine;
using Home;

namespace Game.Tests.World.Map;

/// <summary>The map with a fake wall clock and a loaded rewarded video.</summary>
public abstract class EconomyMapTest : MapTest
{
    protected readonly FakeClock Clock = new();

    protected EconomyMapTest()
    {
        EconomyClock.provider = Clock;
        // the store the game's start-up picks, so data written before the map starts is there
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        Common.CfgGeneral.ins.publish();
    }

    public override void Dispose()
    {
        Common.CfgGeneral.ins.publish();
        base.Dispose();
    }

    /// <summary>The map with a video ready to play.</summary>
    protected static void StartMapWithVideo()
    {
        StartMap();
        Common.Ad.ins.init();
        Runtime.Advance(Common.AdSettings.current.loadSeconds + 0.05f);
    }

    protected static Node? VideoOverlay() => Common.AdHost.ins.Node.Find("AdVideo(Clone)");

    /// <summary>Plays the video that is showing to its end, closes it and waits for the reward.</summary>
    protected static void WatchVideo()
    {
        var overlay = VideoOverlay();
        Assert.NotNull(overlay);
        Runtime.Advance(Common.AdSettings.current.videoSeconds + 0.1f);
        TapNode(overlay!.Find("btnClose")!);
        Runtime.Advance(0.2f);
    }

    /// <summary>Closes the video that is showing before its reward, and waits until the next one is loaded.</summary>
    protected static void CloseVideoEarly()
    {
        TapNode(VideoOverlay()!.Find("btnClose")!);
        Runtime.Advance(Common.AdSettings.current.loadSeconds + 0.2f);
    }

    /// <summary>The live popups of that name on the map's popup layer.</summary>
    protected static List<Node> Popups(string name) =>
        UiMain.ins!.popup.root.Children.Where(c => c.Name == name && !c.IsDestroyed).ToList();

    protected static string AwardText(Node award) => award.Find("Panel/Text")!.GetComponent<Text>()!.Content;

    /// <summary>Presses the award popup's button twice, as an impatient player does.</summary>
    protected static void Confirm(Node award)
    {
        var ok = award.Find("Panel/btnOK")!.GetComponent<Button>()!;
        ok.OnClick.Invoke();
        ok.OnClick.Invoke();
        Runtime.Step(1);
    }

    protected static void CloseDialogs()
    {
        foreach (var box in UiMain.ins!.root.Children.Where(c => c.Name == "Dialog(Clone)" && !c.IsDestroyed).ToList())
            box.Find("Panel/BtnList/btnOK")!.GetComponent<Button>()!.OnClick.Invoke();
        Runtime.Advance(0.3f);
    }

    protected static void Press(string borderButton)
    {
        TapNode(UiMain.ins!.border.root.Find(borderButton)!);
        Runtime.Advance(0.3f);
    }
}
