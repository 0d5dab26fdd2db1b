/*
 * Binds the map's interface to the active scene's "Canvas" in one init call, which throws if the
 * scene has none. The root is set first because the widgets built afterwards read it through ins,
 * which the caller assigns.
 */
using Engine;

namespace Home;

/// <summary>The world map's interface over the 3D map: popup layer, border widgets, touch layer.</summary>
public sealed class UiMain
{
    public static UiMain? ins;
    static UiMain() => Runtime.Resetting += () => ins = null;

    public Node root = null!;
    public readonly UiPopup popup = new();
    public readonly UiBorder border = new();
    public UiRight? right;

    public void init()
    {
        root = SceneManager.ActiveScene?.Find("Canvas") ?? throw new InvalidOperationException("the map scene has no \"Canvas\"");
        Common.ButtonClickSoundSetter.add(root);
        var canvas = root;
        // Tweens targeted at the canvas, such as the endless stamina timer, are killed along with
        // it.
        root.GetOrAddComponent<MV.EventDestroy>().onDestroy = () => Tweens.Kill(canvas);
        popup.init(root);
        border.init(root);
        right = new UiRight();
        right.init(root);
        UiTouch.ins.init();
        Game.UiGameLoading.ins.init();
        if (Game.LevelParam.ins.id != null) Game.UiGameLoading.ins.hide(null);
        UiDebug.checkCreate();
    }
}
