/*
 * Checks the Sound and BackgroundMusic players of MV.Audio2 and the node tree that holds their
 * sources. Clips come from each player's Request function, so no content files are needed, and a
 * clip's length decides whether its source is free again after the runtime advances. Sound
 * instances share the static Sound.cache, while music keeps a source of its own in m_bg.
 */
using Engine;
using MV.Audio2;

namespace Game.Tests.Framework.Audio;

using Sound = MV.Audio2.Sound;
using Init = MV.Audio2.Init;

public class AudioPlayerTests : AudioTest
{
    /// <summary>
    /// At 1000 samples a second the default 0.1 seconds gives 100 silent samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds = 0.1f) => new(name, new float[(int)(seconds * 1000)], 1, 1000);

    [Fact]
    public void TheAudioTreeIsMadeOnceAndKeptAcrossSceneLoads()
    {
        var music = new BackgroundMusic { Request = k => Clip(k, 5) };
        music.Play("theme", true);
        new Sound { Request = k => Clip(k) }.Play("blip");
        // The players have already built the tree, so this call must find it and not add a second
        // one.
        MV.Audio2.Init.exe();

        var root = Node.FindActive("{Audio}")!;
        Assert.Same(root, ManagerNode.Root);
        Assert.Equal(new[] { "{BackgroundMusic}", "{Sound}" }, root.Children.Select(c => c.Name));
        Assert.Equal("{Item}", ManagerNode.RootBackgroundMusic!.GetChild(0).Name);
        Assert.Equal("{Item}", Assert.Single(ManagerNode.RootSound!.Children).Name);

        SceneFiles.Register("Next", _ => { });
        SceneManager.LoadScene("Next");
        Assert.False(root.IsDestroyed);
        // The 5 second clip cannot have ended by itself, so this shows that the scene load left it
        // alone.
        Assert.True(music.m_bg!.IsPlaying);
        Assert.DoesNotContain("stop theme", Played);
    }

    [Fact]
    public void SoundsReuseTheFirstFinishedSourceBeforeMakingANewOne()
    {
        var a = new Sound { Request = k => Clip(k) };
        var b = new Sound { Request = k => Clip(k, 1) };
        var s1 = a.Play("one")!;
        var s2 = b.Play("two")!;
        Assert.NotSame(s1, s2);
        // After 0.2 seconds the 0.1 second clip is over and the 1 second one still sounds, so just
        // s1 is free, even though b made the last play.
        Runtime.Advance(0.2f);
        Assert.Same(s1, a.Play("three"));
        Assert.Equal(2, Sound.cache.m_AudioSources.Count);
    }

    [Fact]
    public void SoundPlaysNothingWhenDisabledOrWithoutAClipAndSetsUpTheSourceFirst()
    {
        var setUp = new List<string>();
        var sound = new Sound { Request = k => k == "none" ? null : Clip(k) };
        sound.OnUseAudioSource = s => setUp.Add($"clip {s.Clip?.Name ?? "-"}");
        Assert.Null(sound.Play("none"));
        sound.Enabled = false;
        Assert.Null(sound.Play("blip"));
        Assert.Null(sound.Play(Clip("direct")));
        sound.Enabled = true;
        Assert.NotNull(sound.Play("blip"));
        // One entry shows that the refused plays never reached the callback; the dash shows that
        // it ran before the clip was assigned.
        Assert.Equal(new[] { "clip -" }, setUp);
        Assert.Equal(new[] { "play blip" }, Played);

        sound.StopAll();
        Assert.Equal(new[] { "play blip", "stop blip" }, Played);
        Assert.NotNull(sound.Play("again")); // stopped sources stay usable
    }

    [Fact]
    public void MusicRestartsOnEveryPlayAndItsSwitchStopsButNeverStarts()
    {
        var music = new BackgroundMusic { Request = k => k == "none" ? null : Clip(k, 30) };
        music.Play("theme", true);
        Runtime.Advance(1);
        // Playing the same key again is a real restart: the time returns from 1 to 0 and a stop is
        // logged before the new play.
        music.Play("theme", true);
        Assert.Equal(0f, music.m_bg!.Time);
        music.Enabled = false;
        Assert.Null(music.Play("other", true));
        // Switching back on must leave the music silent until the next Play.
        music.Enabled = true;
        Assert.False(music.m_bg.IsPlaying);
        music.Play("none", false);
        Assert.False(music.m_bg.IsPlaying);
        Assert.Equal(new[] { "play theme loop", "stop theme", "play theme loop", "stop theme" }, Played);
    }
}
