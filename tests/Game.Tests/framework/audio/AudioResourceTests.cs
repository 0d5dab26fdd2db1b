/*
 * Checks that an AudioResource unloads its bundles and drops them from its map.
 */
using Engine;

namespace Game.Tests.Framework.Audio;

public class AudioResourceTests : GameTest
{
    [Fact]
    public void UnloadingClosesEveryBundleAndForgetsThem()
    {
        // Uses the content folder beside the test binaries, where the bundle's clip is found.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Content");
        var res = new MV.Audio2.AudioResource { Config = MV.JosnKeyValueDataParser.Parse("{\"bg\":{\"home\":\"audio/bg/home\"}}") };
        var sounds = new Engine.AssetBundle("audio/sound");
        var music = new Engine.AssetBundle("audio/bg");
        res.AssetBundles["sound"] = sounds;
        res.AssetBundles["bg"] = music;
        // Loading works before the unload, so the null at the end is caused by it.
        Assert.NotNull(sounds.LoadAsset("btn_click"));
        Assert.Equal("audio/bg/home", res.Config["bg/home"]);

        res.UnloadAllAssetBundles();
        Assert.Empty(res.AssetBundles);
        Assert.True(sounds.IsUnloaded && music.IsUnloaded);
        Assert.Null(sounds.LoadAsset("btn_click"));
    }
}
