/*
 * Loads shipped clips by path from the Content folder beside the test binaries and checks that
 * each has a plausible length, a peak between 0.5 and 0.95 and nothing logged. A minimum of 20
 * seconds or more also marks a path as looping music.
 */
using Engine;

namespace Game.Tests.Framework.Audio;

public class SoundContentTests : GameTest
{
    [Theory]
    [InlineData("audio/bg/home", 20f, 40f)]
    [InlineData("audio/bg/game", 20f, 40f)]
    [InlineData("audio/sound/btn_click", 0.03f, 0.3f)]
    [InlineData("audio/sound/SceneChange/转场前", 0.2f, 1.2f)]
    [InlineData("audio/sound/SceneChange/转场后", 0.2f, 1.2f)]
    public void ShippedSoundsRenderWithSensibleLengthsAndLevels(string path, float minSeconds, float maxSeconds)
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Content");
        var clip = Resources.Load<AudioClip>(path);
        Assert.NotNull(clip);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        float peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.5f, 0.95f);
        // music loops: the end joins the start without a jump
        if (minSeconds >= 20) Assert.True(MathF.Abs(clip.Samples[^1] - clip.Samples[0]) < 0.2f);
        Assert.Empty(Logged);
    }
}
