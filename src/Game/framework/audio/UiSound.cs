using Engine;

namespace Common;

/// <summary>The sound switch of a settings panel, on its child "Sound"; sounds already playing run to their end.</summary>
public class UiSound
{
    public readonly MV.UiSwitch sound = new();

    public void init(Node node)
    {
        sound.Init(UiMusic.ChildOf(node, "Sound"));
        sound.IsOn = Sound.ins.sound.Enabled;
        sound.OnChange = onChanged;
    }

    public void onChanged(bool on)
    {
        UaAudio.setSoundEnabled(on);
        UaAudio.save();
    }
}
