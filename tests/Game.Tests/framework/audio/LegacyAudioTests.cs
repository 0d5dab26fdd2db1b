/*
 * Checks the MV.Audio manager, which finds clips through a map from keys to paths and plays them
 * on pooled sound sources and one music source. Manager fills that map on the shared instance
 * before a test plays anything. Further tests cover clip lookup in bundles, reading the map from
 * JSON, and the click hook that plays sounds through the same manager.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Audio;

public class LegacyAudioTests : AudioTest
{
    private static MV.Audio Manager(params (string key, string path)[] map)
    {
        var audio = MV.Audio.Instance;
        // Replaces the whole map, so keys from an earlier setup are gone. A key given twice would
        // make ToDictionary throw.
        audio.Settings.Mapping = map.ToDictionary(m => m.key, m => m.path);
        return audio;
    }

    [Fact]
    public void SoundsShareSourcesAndAFinishedOneIsReused()
    {
        var audio = Manager(("click", "audio/sound/btn_click"), ("gone", "audio/nothing/here"));
        audio.Play("click");
        audio.Play("click");
        // Neither an unmapped key nor a mapped path without a clip may throw or take up a source,
        // so the count below stays at 2.
        audio.Play("missing");
        audio.Play("gone");
        Assert.Equal(2, audio.m_Sounds.Count);
        Assert.All(audio.m_Sounds, s => Assert.Equal("{Sound}", s.Node.Name));
        Assert.Equal(["play audio/sound/btn_click", "play audio/sound/btn_click"], Played);
        // Both 0.1 second clips are over by now, and the next play takes the first free source
        // instead of adding a third.
        Runtime.Advance(0.2f);
        audio.Play("click");
        Assert.Equal(2, audio.m_Sounds.Count);
        Assert.True(audio.m_Sounds[0].IsPlaying);
        Assert.False(audio.m_Sounds[1].IsPlaying);
        audio.SoundEnabled = false;
        audio.Play("click");
        Assert.Equal(3, Played.Count);
    }

    [Fact]
    public void MusicRestartsOnItsOwnSourceAndStopsWhenSwitchedOff()
    {
        var audio = Manager(("home", "audio/bg/home"), ("game", "audio/bg/game"));
        audio.PlayBackground("home", true);
        // An unknown key leaves the current track running; the stop in the log comes from the next
        // call.
        audio.PlayBackground("nope", true);
        audio.PlayBackground("game", true);
        Assert.Equal(["play audio/bg/home loop", "stop audio/bg/home", "play audio/bg/game loop"], Played);
        Assert.Equal("{bg}", audio.m_bg!.Node.Name);
        Assert.Same(audio.m_go, audio.m_bg.Node.Parent);
        audio.MusicEnabled = false;
        Assert.False(audio.m_bg.IsPlaying);
        audio.PlayBackground("home", true);
        // The fourth event is the stop from switching off. The play after it adds none.
        Assert.Equal(4, Played.Count);
        SceneFiles.Register("Next", _ => { });
        SceneManager.LoadScene("Next");
        Assert.False(audio.m_go.IsDestroyed);
    }

    [Fact]
    public void BundlesAreSearchedInOrder()
    {
        var audio = Manager(("click", "btn_click"));
        audio.Settings.Type = MV.Audio.AudioSettings.SourceType.AssetBundle;
        audio.Settings.AssetBundles = [new AssetBundle("audio/bg"), new AssetBundle("audio/sound/")];
        // The first bundle has no such clip, so the search goes on to the second. The slash at the
        // end of its path is not doubled in the clip name.
        Assert.Equal("audio/sound/btn_click", audio.GetAudioClip("click")!.Name);
        audio.Settings.UnloadAllAssetBundles();
        Assert.Empty(audio.Settings.AssetBundles);
        Assert.Null(audio.GetAudioClip("click"));
    }

    [Fact]
    public void LoadJsonReplacesTheWholeMappingWithTheDocumentsLeaves()
    {
        var settings = new MV.Audio.AudioSettings { Mapping = new() { ["old"] = "x" } };
        var file = Path.Combine(DataDir, "audio.json");
        File.WriteAllText(file, """{ "ui": { "click": "snd/click", "menu": { "open": "snd/open" } }, "bg": "music/home" }""");
        settings.LoadJson(file);
        // Nested names are joined with slashes, so open inside menu inside ui becomes
        // "ui/menu/open". The earlier "old" entry is dropped, not merged.
        Assert.Equal(new Dictionary<string, string> { ["ui/click"] = "snd/click", ["ui/menu/open"] = "snd/open", ["bg"] = "music/home" }, settings.Mapping);
    }

    [Fact]
    public void TheLegacyClickHookLeavesOneListenerPerButton()
    {
        Manager(("click_button", "audio/sound/btn_click"), ("close_page", "audio/sound/SceneChange/转场前"));
        var root = new Node("Panel");
        var ok = new Node("btnOk", root).AddComponent<Button>();
        var close = new Node("btnClose", new Node("Inner", root)).AddComponent<Button>();
        MV.ButtonClickSoundSetter.SetupAll(root);
        // A repeated setup must not stack listeners, or a click would play twice. The null root
        // after it is simply accepted.
        MV.ButtonClickSoundSetter.SetupAll(root);
        MV.ButtonClickSoundSetter.SetupAll(null);
        ok.OnClick.Invoke();
        close.OnClick.Invoke();
        // The two buttons use different keys: btnOk plays the click_button clip and btnClose,
        // found one level deeper, plays the close_page clip.
        Assert.Equal(["play audio/sound/btn_click", "play audio/sound/SceneChange/转场前"], Played);
    }
}
