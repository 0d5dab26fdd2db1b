/*
 * Records the audio paths the level's sound object asks for and compares them with what the cues
 * should play. The constructor wraps the shared Request delegate so that a path is noted and then
 * passed on to the real loader; Dispose puts the delegate back. Simulated time moves only through
 * Runtime.Advance, which makes the repeat window exact.
 */
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The level's cues: the per-path repeat limit and the rising pitch of successive matches.</summary>
public class SoundTests : GameTest
{
    private readonly List<string> played = new();
    private readonly Func<string, AudioClip?>? request;

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before it is
    /// redirected.
    /// </summary>
    private readonly string previousRoot = Resources.Root;

    public SoundTests()
    {
        Resources.Root = ViewTest.ContentRoot;
        // Sound.ins is shared, so a window left by an earlier test could refuse the first cue
        // here.
        Sound.ins.limit.data.Clear();
        Sound.ins.sound.Enabled = true;
        request = Sound.ins.sound.Request;
        Sound.ins.sound.Request = p =>
        {
            played.Add(p);
            return request!(p);
        };
    }

    public override void Dispose()
    {
        Sound.ins.sound.Request = request;
        Sound.ins.sound.Enabled = true;
        Resources.Root = previousRoot;
        base.Dispose();
    }

    [Fact]
    public void TheSamePathSoundsOncePerTenthOfASecond_AndARefusalKeepsTheWindow()
    {
        Sound.ins.bomb();
        Sound.ins.bomb();
        Sound.ins.bomb2();
        Assert.Equal(["audio/sound/bomb1", "audio/sound/bomb2"], played);
        Runtime.Advance(0.05f);
        Sound.ins.bomb();
        // This brings the time since the first bomb to 0.1 s. The refusal at 0.05 s did not
        // restart the window, so the next call plays and the count reaches 2.
        Runtime.Advance(0.05f);
        Sound.ins.bomb();
        Assert.Equal(2, played.Count(p => p == "audio/sound/bomb1"));
        // Unlimited cues sound every time.
        Sound.ins.swap();
        Sound.ins.swap();
        Assert.Equal(2, played.Count(p => p == "audio/sound/swap"));
    }

    [Fact]
    public void AListOfPathsIsLimitedPathByPath()
    {
        Sound.ins.play(["audio/sound/box_hit", "audio/sound/box_break", "audio/sound/box_hit"]);
        Assert.Equal(["audio/sound/box_hit", "audio/sound/box_break"], played);
    }

    [Fact]
    public void SuccessiveMatchesClimbThePitchLadder()
    {
        var pitches = Enumerable.Range(0, 8).Select(i => Sound.ins.matchThree(i)!.Pitch).ToArray();
        // Pitch rises by 0.1 per match up to 1.5 at index 5; indexes 6 and 7 drop to 1.3.
        Assert.Equal([1.0f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.3f, 1.3f], pitches.Select(p => MathF.Round(p, 3)));
        Assert.All(played, p => Assert.Equal("audio/sound/elimate", p));
        // A reused source starts the next cue at normal pitch.
        Runtime.Advance(1);
        Assert.Equal(1f, Sound.ins.gunFly()!.Pitch);
    }

    [Fact]
    public void InterfaceSoundsOnASourceAMatchPitchedPlayFlat()
    {
        var pitched = Sound.ins.matchThree(5)!;
        Runtime.Advance(1);
        foreach (var cue in new Action[] { Common.Sound.ins.btnClick, Common.Sound.ins.sceneChange1, Common.Sound.ins.sceneChange2 })
        {
            pitched.Pitch = 1.5f;
            // Stopping frees the source for reuse; that it plays again afterwards proves the cue
            // took this one, so its pitch must have been reset.
            pitched.Stop();
            cue();
            Assert.True(pitched.IsPlaying);
            Assert.Equal(1f, pitched.Pitch);
        }
    }

    [Fact]
    public void WithSoundOffNothingPlays()
    {
        Sound.ins.sound.Enabled = false;
        Assert.Null(Sound.ins.matchThree(2));
        Assert.Null(Sound.ins.gunFly());
        Sound.ins.swap();
        Sound.ins.bomb();
        // With sound off the cues return before a clip is even requested.
        Assert.Empty(played);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "audio/sound/evaluate/effect_combo_good")]
    [InlineData(2, "audio/sound/evaluate/effect_combo_great")]
    [InlineData(3, "audio/sound/evaluate/effect_combo_perfect")]
    [InlineData(4, null)]
    public void PraiseHasThreeLevels(int level, string? path)
    {
        Sound.ins.evaluate(level);
        // Levels outside 1 to 3 request nothing, hence the empty list for a null path.
        Assert.Equal(path == null ? [] : new[] { path }, played);
    }
}
