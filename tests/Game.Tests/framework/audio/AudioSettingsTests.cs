/*
 * Checks the sound and music switches from the stored text through to what is heard. UaAudio loads
 * and saves the two values and passes them to the players; UiMusic and UiSound are switches on a
 * panel that change the same state and store it. The click sound setter, tested last, adds and
 * removes button listeners. Played, from the base class, shows what became audible.
 */
using Common;
using Engine;

namespace Game.Tests.Framework.Audio;

public class AudioSettingsTests : AudioTest
{
    /// <summary>
    /// Just the word false, in any letter case, turns a switch off. A missing, empty or unknown
    /// value such as "yes" leaves it on. Null here means that the key is not written at all.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData("False", "True", false, true)]
    [InlineData("true", "FALSE", true, false)]
    [InlineData("TRUE", "fAlSe", true, false)]
    [InlineData("yes", "", true, true)]
    public void LoadReadsTheSwitchesIgnoringCaseWithTrueByDefault(string? music, string? sound, bool musicOn, bool soundOn)
    {
        if (music != null) MV.UserData.setString(UaAudio.KeyMusic, music);
        if (sound != null) MV.UserData.setString(UaAudio.KeySound, sound);
        var level = new MV.Audio2.Sound();
        // A registered player follows the sound switch along with the interface sounds.
        UaAudio.addSoundPlayer(level);
        UaAudio.load();
        Assert.Equal(musicOn, BgMusic.ins.music.Enabled);
        Assert.Equal(soundOn, Common.Sound.ins.sound.Enabled);
        Assert.Equal(soundOn, level.Enabled);
    }

    [Fact]
    public void SaveWritesTrueOrFalseAndTheStoreKeepsThem()
    {
        BgMusic.ins.music.Enabled = false;
        UaAudio.save();
        var text = File.ReadAllText(MV.PathHelper.GetPersistentDataPath() + "/user/common.txt");
        Assert.Contains("MusicEnabled = False", text);
        // The sound switch was not touched, so saving writes both values and not just the changed
        // one.
        Assert.Contains("SoundEnabled = True", text);
    }

    [Fact]
    public void WithSoundOffTheInterfaceSoundsPlayNothing()
    {
        MV.UserData.setString(UaAudio.KeySound, "False");
        UaAudio.load();
        Common.Sound.ins.btnClick();
        Common.Sound.ins.sceneChange1();
        Common.Sound.ins.sceneChange2();
        Assert.Empty(Played);
        UaAudio.setSoundEnabled(true);
        Common.Sound.ins.btnClick();
        Common.Sound.ins.sceneChange1();
        Common.Sound.ins.sceneChange2();
        Assert.Equal(new[] { "play audio/sound/btn_click", "play audio/sound/SceneChange/转场前", "play audio/sound/SceneChange/转场后" }, Played);
    }

    [Fact]
    public void InterfaceSourcesAreFlatAndNotLoopingEvenAfterAnotherOwner()
    {
        // Leaves a looping, fully spatial source in the shared cache. The click reuses it, and
        // would loop and be positioned in space if those settings were not set back.
        var other = new MV.Audio2.Sound { OnUseAudioSource = s => { s.Loop = true; s.SpatialBlend = 1; }, Request = _ => new AudioClip("x", new float[10], 1, 1000) };
        other.Play("x");
        other.StopAll();
        Common.Sound.ins.btnClick();
        var source = MV.Audio2.Sound.cache.m_AudioSources[0];
        Assert.Equal("audio/sound/btn_click", source.Clip!.Name);
        Assert.False(source.Loop);
        Assert.Equal(0f, source.SpatialBlend);
    }

    private static Node Panel()
    {
        var panel = new Node("Settings");
        Ui.UiFixture.Paths(panel, true, "Box/Music/On", "Box/Music/Off", "Box/Sound/On", "Box/Sound/Off");
        return panel;
    }

    [Fact]
    public void MusicSwitchStartsAtTheStateWithoutSavingAndTurningItOnPlaysTheMapMusic()
    {
        BgMusic.ins.game();
        var ui = new UiMusic();
        ui.init(Panel());
        Assert.True(ui.music.IsOn);
        // Showing the panel must not count as a change by the user, so no file may exist yet.
        Assert.False(File.Exists(MV.PathHelper.GetPersistentDataPath() + "/user/common.txt"));

        ui.music.IsOn = false;
        Assert.False(BgMusic.ins.music.Enabled);
        Assert.Equal("False", MV.UserData.getString(UaAudio.KeyMusic, ""));
        // Turning the music on starts the home track, although the game track was playing when it
        // was turned off.
        ui.music.IsOn = true;
        Assert.Equal(new[] { "play audio/bg/game loop", "stop audio/bg/game", "play audio/bg/home loop" }, Played);
        Assert.Equal("True", MV.UserData.getString(UaAudio.KeyMusic, ""));
    }

    [Fact]
    public void SoundSwitchReachesEveryPlayerAndIsSaved()
    {
        var level = new MV.Audio2.Sound();
        UaAudio.addSoundPlayer(level);
        var ui = new UiSound();
        var panel = Panel();
        ui.init(panel);
        // The switch starts on, so a click on its On node turns it off.
        panel.Find("Box/Sound/On")!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.False(ui.sound.IsOn);
        Assert.False(Common.Sound.ins.sound.Enabled);
        Assert.False(level.Enabled);
        Assert.Equal("False", MV.UserData.getString(UaAudio.KeySound, ""));
    }

    [Fact]
    public void ClickSoundGoesOnEveryButtonInactiveOnesIncludedOncePerAdd()
    {
        var panel = new Node("Popup");
        Ui.UiFixture.Paths(panel, true, "btnOK", "!Hidden/btnClose", "List/Item/btnBuy");
        var buttons = panel.GetComponentsInChildren<Button>(true);
        Assert.Equal(3, buttons.Count);

        ButtonClickSoundSetter.add(panel);
        foreach (var b in buttons) b.OnClick.Invoke();
        Assert.Equal(3, Played.Count);

        Played.Clear();
        // Adding is not idempotent: a second add puts a second listener on the button, so one
        // click now plays twice.
        ButtonClickSoundSetter.add(panel);
        buttons[0].OnClick.Invoke();
        Runtime.Advance(0.2f);
        Assert.Equal(2, Played.Count);

        Played.Clear();
        // Takes away one listener per call, which leaves one of the two.
        ButtonClickSoundSetter.remove(panel);
        buttons[0].OnClick.Invoke();
        Assert.Single(Played);
        ButtonClickSoundSetter.remove(panel);
        // One remove more than there were adds must do no harm. The list was not cleared, so its
        // single entry is still the earlier click.
        ButtonClickSoundSetter.remove(panel);
        buttons[0].OnClick.Invoke();
        Assert.Single(Played);
    }
}
