/*
 * Builds the settings panel, parents it in the map's popup layer and connects its music and sound
 * switches to tracking. Callers need only create, because init already shows the popup.
 */
using Engine;

namespace Home;

/// <summary>The map's settings panel: music and sound switches.</summary>
public sealed class UiSettings
{
    public const string templatePath = "Ui/Settings";

    public Node root = null!;
    public readonly Common.UiMusic music = new();
    public readonly Common.UiSound sound = new();
    public readonly MV.UiPopup popup = new();

    public static UiSettings create()
    {
        var panel = new UiSettings();
        var node = Resources.Instantiate(templatePath) ?? throw new InvalidOperationException($"the template \"{templatePath}\" does not load");
        panel.init(node);
        // Without a live UiMain the panel is still returned, but has no parent from here.
        UiMain.ins?.popup.add(node);
        return panel;
    }

    public void init(Node node)
    {
        root = node;
        popup.Init(node);
        popup.setDestroyIfClose();
        popup.Show();
        Common.ButtonClickSoundSetter.add(node);
        var audio = MV.Finder.FindBfs(node, "Audio") ?? throw new InvalidOperationException($"\"{templatePath}\" has no \"Audio\"");
        // Both switches search the same "Audio" node, so a template lacking it fails just above
        // with a clear message.
        music.init(audio);
        sound.init(audio);
        // Subscribed after both init calls, so only later changes are tracked.
        music.music.OnChange += on => Common.Tracking.event2("Home_UiSettings", "Event", "Music_" + on);
        sound.sound.OnChange += on => Common.Tracking.event2("Home_UiSettings", "Event", "Sound_" + on);
    }

    /// <summary>The switches show their own state; there is nothing to redraw.</summary>
    public void refresh() { }
}
