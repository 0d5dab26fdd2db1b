using Engine;

namespace Common;

/// <summary>The interface sounds: button click and the curtain closing and opening, flat and not looping.</summary>
public class Sound
{
    private static Sound? s_ins;

    static Sound() => Runtime.Resetting += () => s_ins = null;

    public static Sound ins => s_ins ??= new Sound();

    public readonly MV.Audio2.Sound sound = new()
    {
        Request = AudioClips.Load,
        OnUseAudioSource = source =>
        {
            source.SpatialBlend = 0;
            source.Loop = false;
            // A pooled source may come from a pitched match sound.
            source.Pitch = 1;
        },
    };

    public void btnClick() => sound.Play("audio/sound/btn_click");

    public void sceneChange1() => sound.Play("audio/sound/SceneChange/转场前");

    public void sceneChange2() => sound.Play("audio/sound/SceneChange/转场后");
}
