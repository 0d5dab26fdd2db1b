using Engine;

namespace Game.Ui;

/// <summary>The level HUD: finds its nodes under the canvas's "Ui" and builds every panel. Replaced by a fresh one when a level ends.</summary>
public sealed class UiMain
{
    public static UiMain ins = new();

    static UiMain() => Runtime.Resetting += () => ins = new UiMain();

    /// <summary>The canvas's child "Ui".</summary>
    public Node? root;
    public readonly UiPopup popup = new();
    public readonly UiStep step = new();
    public readonly UiGoal goal = new();
    public readonly UiEvaluate evaluate = new();
    public readonly UiStarRating starRating = new();
    public readonly UiSettle settle = new();
    public readonly UiProp prop = new();
    public readonly UiHighLight highLight = new();
    public readonly UiSettingsExtend settings = new();
    /// <summary>Built with the HUD and never shown; the panel on screen is <see cref="UiDebug.ins"/>.</summary>
    public readonly UiDebug debug = new();

    /// <summary>Builds the HUD under <paramref name="canvas"/>; the board is drawn and the canvas holder set by then.</summary>
    public void init(Node canvas)
    {
        root = canvas.Find("Ui") ?? throw new InvalidOperationException($"the level canvas \"{canvas.Path}\" has no child \"Ui\"");
        Common.ButtonClickSoundSetter.add(root);
        UiTouch.ins.init();
        settings.init(root);
        popup.init(root);
        step.init(root);
        goal.init(root);
        evaluate.init(root);
        prop.init(root);
        UiGameLoading.ins.init();
        UiGameLoading.ins.hide(null);
        starRating.init(root);
        highLight.init(root);
        settle.init(root);
        UiDebug.checkCreate();
    }
}
