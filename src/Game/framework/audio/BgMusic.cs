using Engine;

namespace Common;

/// <summary>The game's music: the world map's and the level's tracks, looped and started from the beginning.</summary>
public class BgMusic
{
    private static BgMusic? s_ins;

    static BgMusic() => Runtime.Resetting += () => s_ins = null;

    public static BgMusic ins => s_ins ??= new BgMusic();

    public readonly MV.Audio2.BackgroundMusic music = new() { Request = AudioClips.Load };

    public void home() => music.Play("audio/bg/home", true);

    public void game() => music.Play("audio/bg/game", true);
}
