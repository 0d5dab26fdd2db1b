/*
 * Sets up what the popup tests share: the shipped content as resource root, preference storage, a
 * Canvas node as parent for popups, and a sink that records analytics calls as strings. Tap works
 * through pointer input over two frames, and DialogTexts reads back the message boxes still alive.
 * The platform is switched to Android for the test and set back in Dispose.
 */
using Engine;
using System.Numerics;

namespace Game.Tests.Shell;

/// <summary>The shipped content with a scene "Canvas" and analytics going into a recording sink on a phone.</summary>
public abstract class PopupTest : GameTest
{
    protected readonly Node Canvas;
    protected readonly RecordingSink Events = new();

    protected PopupTest()
    {
        // The override comes first because the next line reads ContentPath.
        AppPaths.Override(installPath: AppContext.BaseDirectory);
        Resources.Root = AppPaths.ContentPath;
        MV.UserData.mode = MV.UserData.Mode.Mode_PreferenceStore;
        Platform.Id = RuntimePlatform.Android;
        Common.Tracking_Umeng.sink = Events;
        Canvas = new Node("Canvas");
        Canvas.AddComponent<Engine.Canvas>();
        Canvas.AddComponent<CanvasScaler>();
        Runtime.Step();
    }

    public override void Dispose()
    {
        Platform.Id = RuntimePlatform.LinuxPlayer;
        base.Dispose();
    }

    /// <summary>Presses and releases the pointer over the node's centre, a frame each.</summary>
    protected static void Tap(Node node)
    {
        var canvas = node.GetComponentInParent<Engine.Canvas>()!.Node;
        var p = node.Position;
        var local = canvas.InverseTransformPoint(new Vector2(p.X, p.Y));
        // Moves from canvas coordinates around the centre to screen coordinates from the corner:
        // local 0,0 becomes half the width and half the height. This relies on one canvas unit
        // being one pixel.
        var screen = new Vector2(Screen.DefaultWidth / 2f + local.X, Screen.DefaultHeight / 2f + local.Y);
        Engine.Input.SetPointer(screen, true);
        Runtime.Step();
        Engine.Input.SetPointer(screen, false);
        Runtime.Step();
    }

    /// <summary>The live message boxes' texts.</summary>
    protected List<string> DialogTexts() =>
        Canvas.Children.Where(c => c.Name == "Dialog(Clone)" && !c.IsDestroyed)
            .Select(c => c.Find("Panel/Text")!.GetComponent<Text>()!.Content).ToList();
}

/// <summary>Keeps every analytics call.</summary>
public sealed class RecordingSink : Common.IAnalyticsSink
{
    public readonly List<string> Calls = new();

    public void start(string appKey, string channel) => Calls.Add("start " + channel);
    public void setLogEnabled(bool on) => Calls.Add("log " + on);

    /// <summary>
    /// Without attributes the record is the bare name; otherwise the pairs follow after a space, as
    /// in "name a=1,b=2".
    /// </summary>
    public void onEvent(string name, IReadOnlyDictionary<string, string>? attributes) =>
        Calls.Add(attributes == null ? name : name + " " + string.Join(",", attributes.Select(kv => kv.Key + "=" + kv.Value)));
}
