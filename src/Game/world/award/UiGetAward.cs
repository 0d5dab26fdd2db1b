/*
 * Announces an award and hands it to GetAward when the button is pressed. create builds the popup
 * and binds the button, the caller parents it, and show fills in the picture and text and
 * remembers id and count. open does all three steps. Nothing reaches the account before onClick,
 * which also destroys the popup, so each instance serves one award.
 */
using System.Globalization;
using Engine;

namespace Home;

/// <summary>Shows an award and grants it when the player confirms.</summary>
public sealed class UiGetAward
{
    public const string templatePath = "Ui/GetAward";
    public const string textPrefix = "GetAward_";

    public Node root = null!;
    public string id = "";
    public int count;
    /// <summary>Set at the first confirm; later presses grant nothing.</summary>
    public bool granted { get; private set; }

    public static UiGetAward create()
    {
        var ui = new UiGetAward();
        ui.root = Common.PopupTemplates.instantiate(templatePath);
        var btn = ui.root.GetComponentInChildren<Button>(true)
            ?? throw new InvalidOperationException($"\"{templatePath}\" has no button");
        btn.OnClick.AddListener(ui.onClick);
        Common.ButtonClickSoundSetter.add(ui.root);
        return ui;
    }

    /// <summary>A popup under the map's popup layer, shown with the award.</summary>
    public static UiGetAward open(string id, int count)
    {
        var ui = create();
        // The map's popup layer is preferred and the scene's canvas is the fallback; with neither,
        // the popup stays without a parent but is still filled and returned.
        if (UiMain.ins is { } main) main.popup.add(ui.root);
        else if (Common.PopupTemplates.sceneCanvas() is { } canvas) ui.root.SetParent(canvas, false);
        ui.show(id, count);
        return ui;
    }

    /// <summary>One under the scene's "Canvas" (nothing in the game calls it).</summary>
    public static UiGetAward createAndShow()
    {
        var ui = create();
        if (Common.PopupTemplates.sceneCanvas() is { } canvas) ui.root.SetParent(canvas, false);
        return ui;
    }

    public void show(string id, int count)
    {
        AwardLook.showIcon(MV.Finder.FindBfs(root, "Icons"), id);
        var text = Common.StringTable.ins.get(textPrefix + id);
        // A missing text is logged and the bare id shown in its place, so the award can still be
        // confirmed.
        if (text == null) Log.Error($"the string table has no \"{textPrefix}{id}\"");
        if (MV.Finder.FindBfs(root, "Text")?.GetComponent<Text>() is { } label)
            label.Content = (text ?? id).Replace("{Count}", count.ToString(CultureInfo.InvariantCulture));
        Sound.ins.getAward();
        this.id = id;
        this.count = count;
    }

    public void onClick()
    {
        if (granted) return;
        // Set before the grant, so another press cannot grant again even if it comes before the
        // popup is gone.
        granted = true;
        GetAward.exe(id, count);
        // Comes after the grant so that the counter shows the new amount; it is skipped where
        // there is no map screen.
        UiMain.ins?.border.money.refresh();
        // Tweens on the popup are ended before its node is destroyed, so none goes on working on a
        // dead node.
        Tweens.Kill(root);
        root.Destroy();
    }
}
