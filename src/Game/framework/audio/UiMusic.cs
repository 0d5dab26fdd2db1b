using Engine;

namespace Common;

/// <summary>The music switch of a settings panel, on its child "Music".</summary>
public class UiMusic
{
    public readonly MV.UiSwitch music = new();

    public void init(Node node)
    {
        music.Init(ChildOf(node, "Music"));
        music.IsOn = BgMusic.ins.music.Enabled;
        music.OnChange = onChanged;
    }

    /// <summary>Stores the switch; turning it on starts the world map's music, in any scene.</summary>
    public void onChanged(bool on)
    {
        BgMusic.ins.music.Enabled = on;
        UaAudio.save();
        if (on) BgMusic.ins.home();
    }

    internal static Node ChildOf(Node node, string name) =>
        MV.Finder.FindBfs(node, name) ?? throw new ArgumentException($"settings panel \"{node.Name}\" has no \"{name}\" switch");
}
