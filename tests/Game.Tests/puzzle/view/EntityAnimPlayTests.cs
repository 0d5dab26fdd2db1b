/*
 * Checks how a piece's state is turned into animation, child parts, shaking and sound. Piece
 * builds a bare node tree with just the animator states or skeleton clips a test needs;
 * EntityAnimPlay or EntityPresentationCtrl is then called, and the current state names are read
 * back. Timed effects move on only through Runtime.Advance or Step. Sound.ins is shared, so the
 * test that hooks into it puts the former handler back.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>Animation states play only where the piece has them; hit points show by text, state and parts.</summary>
public class EntityAnimPlayTests : GameTest
{
    /// <summary>
    /// The 0.5 second length matters to the skeleton test, which waits 0.6 seconds for a one-shot
    /// to run out.
    /// </summary>
    private static AnimationClip Clip(string name) => new(name, 0.5f, false, []);

    /// <summary>A piece whose "Main" has an animator with exactly <paramref name="states"/>, optionally a skeleton with <paramref name="skeleton"/>.</summary>
    private static Entity Piece(string[] states, string[]? skeleton = null, SkillType skill = SkillType.Base)
    {
        var e = new Entity("X");
        e.skill.type = skill;
        var root = new Node("X");
        var main = new Node("Main", root);
        // Without states there is no animator at all, which the skeleton-only case relies on.
        if (states.Length > 0)
        {
            var ctrl = new AnimatorController();
            foreach (var s in states) ctrl.AddState(s, Clip(s));
            main.AddComponent<Animator>().RuntimeController = ctrl;
        }
        if (skeleton != null) main.AddComponent<SkeletonAnimation>().Clips = skeleton.ToDictionary(s => s, Clip);
        e.presentation.root = root;
        e.presentation.main = main;
        return e;
    }

    /// <summary>
    /// Each row gives the operation, the states the animator has and the state expected afterwards.
    /// Where the operation's own state is missing, as with landing on Idle and Fall, Idle is
    /// expected.
    /// </summary>
    public static TheoryData<string, string[], string?> StateCases => new()
    {
        { "fall", ["Idle", "Fall"], "Fall" },
        { "landing", ["Idle", "Landing"], "Landing" },
        { "landing", ["Idle", "Fall"], "Idle" },
        { "hurt", ["Idle", "Hurt"], "Hurt" },
        { "collected", ["Idle", "Collected"], "Collected" },
        { "activate", ["Idle", "Activate"], "Activate" },
        { "activate", ["Idle"], "Idle" },
        { "fly", ["Idle", "Fly"], "Fly" },
        { "appear", ["Idle", "Appear"], "Appear" },
    };

    [Theory]
    [MemberData(nameof(StateCases))]
    public void AStatePlaysOnlyWhereTheAnimatorHasIt(string operation, string[] states, string? expected)
    {
        var e = Piece(states);
        // Starting in Idle gives the missing-state rows a definite state to be found in.
        EntityAnimPlay.idle(e);
        // Names not listed fall through to appear, so a mistyped operation in the table would run
        // appear instead of failing here.
        Action<Entity> op = operation switch
        {
            "fall" => EntityAnimPlay.fall, "landing" => EntityAnimPlay.landing, "hurt" => EntityAnimPlay.hurt,
            "collected" => EntityAnimPlay.collected, "activate" => EntityAnimPlay.activate, "fly" => EntityAnimPlay.fly,
            _ => EntityAnimPlay.appear,
        };
        op(e);
        Assert.Equal(expected, e.presentation.animator!.GetCurrentStateName());
    }

    [Fact]
    public void OneShotStatesPlayOnTheSkeletonToo_ThenIdleFollows()
    {
        var both = Piece(["Idle", "Fall"], ["Idle", "Fall"]);
        EntityAnimPlay.fall(both);
        Assert.Equal("Fall", both.presentation.animator!.GetCurrentStateName());
        var track = both.presentation.skeletonGraphic!.AnimationState.GetCurrent(0)!;
        Assert.Equal("Fall", track.Animation);
        // A one-shot must not loop, or the idle clip queued behind it would not get its turn.
        Assert.False(track.Loop);

        var skeletonOnly = Piece([], ["Idle", "Landing"]);
        Assert.Null(skeletonOnly.presentation.animator);
        EntityAnimPlay.landing(skeletonOnly);
        Assert.Equal("Landing", skeletonOnly.presentation.skeletonGraphic!.AnimationState.GetCurrent(0)!.Animation);
        // Passes the end of the 0.5 second clip, after which the looping Idle should have taken
        // over.
        Runtime.Advance(0.6f);
        var next = skeletonOnly.presentation.skeletonGraphic.AnimationState.GetCurrent(0)!;
        Assert.Equal("Idle", next.Animation);
        Assert.True(next.Loop);
    }

    [Fact]
    public void ChildAnimatorsOfSpecialsPlayAlong()
    {
        // The piece's own animator has no Appear state, yet the outline must play it: the child
        // goes by the states of its own controller.
        var rainbow = Piece(["Idle", "Activate"], skill: SkillType.Rainbow);
        var outline = new Node("Outline", rainbow.presentation.main);
        var ctrl = new AnimatorController();
        foreach (var s in new[] { "Idle", "Appear", "Activate" }) ctrl.AddState(s, Clip(s));
        outline.AddComponent<Animator>().RuntimeController = ctrl;
        EntityAnimPlay.appear(rainbow);
        Assert.Equal("Appear", outline.GetComponent<Animator>()!.GetCurrentStateName());
        EntityAnimPlay.activate(rainbow);
        Assert.Equal("Activate", outline.GetComponent<Animator>()!.GetCurrentStateName());
        // A plain piece with such a child leaves it alone.
        var plain = Piece(["Idle"]);
        var child = new Node("Outline", plain.presentation.main);
        child.AddComponent<Animator>().RuntimeController = ctrl;
        EntityAnimPlay.activate(plain);
        // Null means the child's animator was not started at all, even though its controller has
        // an Activate state.
        Assert.Null(child.GetComponent<Animator>()!.GetCurrentStateName());
    }

    [Fact]
    public void HitPointsShowAsTextOrAsStateAndParts()
    {
        var e = Piece(["Idle", "Hp1", "Hp2", "Hp3"]);
        // Parts are named by number, and part n is shown while n <= hp. With 2 hit points parts 0,
        // 1 and 2 show and 3 is hidden; with 0 only part 0 remains.
        var parts = new Node("Part", e.presentation.root);
        var p0 = new Node("0", parts);
        var p1 = new Node("1", parts);
        var p2 = new Node("2", parts);
        var p3 = new Node("3", parts);
        e.life.hp = 2;
        EntityAnimPlay.hp(e);
        Assert.Equal("Hp2", e.presentation.animator!.GetCurrentStateName());
        Assert.Equal([true, true, true, false], new[] { p0, p1, p2, p3 }.Select(p => p.ActiveSelf));
        e.life.hp = 0;
        EntityAnimPlay.hp(e);
        Assert.Equal([true, false, false, false], new[] { p0, p1, p2, p3 }.Select(p => p.ActiveSelf));

        // This piece has both an Hp3 state and a txtHp text. The text takes precedence: it reads 3
        // and the animator stays in Idle.
        var counted = Piece(["Idle", "Hp3"]);
        var text = new Node("txtHp", counted.presentation.main).AddComponent<Text>();
        counted.life.hp = 3;
        EntityAnimPlay.idle(counted);
        EntityAnimPlay.hp(counted);
        Assert.Equal("3", text.Content);
        Assert.Equal("Idle", counted.presentation.animator!.GetCurrentStateName());
    }

    [Fact]
    public void OnlyPiecesThatAskForItShakeWhenHurt_AndTheyComeBackToRest()
    {
        var still = Piece(["Idle"]);
        // hitAnim was not set on this piece, so no tween may start.
        EntityAnimPlay.shake(still);
        Assert.False(Tweens.IsTweening(still.presentation.root));

        var shaky = Piece(["Idle"]);
        shaky.presentation.hitAnim = true;
        var root = shaky.presentation.root!;
        // A resting place away from the origin shows that the shake returns to where the piece was
        // and not to zero.
        root.LocalPosition = new Vector3(78, 0, 0);
        EntityAnimPlay.shake(shaky);
        // Samples the shake midway, when the piece is lifted by more than 10 and tilted by 1 to 4
        // in either direction.
        Runtime.Advance(0.1f);
        Assert.True(root.LocalPosition.Y > 10);
        Assert.InRange(MathF.Abs(root.LocalRotation), 1, 4);
        // At 0.35 seconds in all, both position and rotation must be back at rest.
        Runtime.Advance(0.25f);
        Assert.True(Vector3.Distance(new Vector3(78, 0, 0), root.LocalPosition) < 0.001f);
        Assert.Equal(0, root.LocalRotation, 4);
    }

    [Fact]
    public void AHitDownToTwoShowsHp2_DropsPartThree_PlaysItsBreakEffects_AndTheSoundOfItsNewHitPoints()
    {
        var e = Piece(["Idle", "Hurt", "Hp2", "Hp3"]);
        var parts = new Node("Part", e.presentation.root);
        var p3 = new Node("3", parts);
        new Node("2", parts);
        var effect = new EntityPresentation.Effect();
        effect.data["DiePart"] = ["Effect/Hit/Box"];
        e.presentation.effect = effect;
        // getHurt is the general hit sound, while an entry in hp replaces it for that exact number
        // of hit points left.
        var sound = new EntityPresentation.Sound { getHurt = "audio/sound/box_hit" };
        sound.hp[2] = "audio/sound/stone_hit";
        e.presentation.sound = sound;
        var requested = new List<string>();
        var request = Sound.ins.sound.Request;
        // Records each requested path and returns null in place of a sound, so the test sees the
        // choice of sound without needing audio.
        Sound.ins.sound.Request = p => { requested.Add(p); return null; };
        Sound.ins.sound.Enabled = true;
        // The limiter is shared too, so entries left by earlier sounds are dropped before requests
        // are counted.
        Sound.ins.limit.data.Clear();
        try
        {
            e.life.hp = 2;
            EntityPresentationCtrl.underattack(e);
            Assert.Equal("Hp2", e.presentation.animator!.GetCurrentStateName());
            Assert.False(p3.ActiveSelf);
            Assert.Contains("播放子元素死亡动画", Logged);
            // Two hit points left have their own entry, so only the stone sound is asked for and
            // not the general one as well.
            Assert.Equal(["audio/sound/stone_hit"], requested);
            Runtime.Advance(0.2f);
            e.life.hp = 1;
            EntityPresentationCtrl.underattack(e);
            // One hit point left has no entry in hp, so this second hit falls back to getHurt.
            Assert.Equal(["audio/sound/stone_hit", "audio/sound/box_hit"], requested);
        }
        finally { Sound.ins.sound.Request = request; }
    }

    [Fact]
    public void ADeadPieceHitAgainOnlyDies()
    {
        var e = Piece(["Idle", "Hurt"]);
        e.presentation.hitAnim = true;
        EntityAnimPlay.idle(e);
        // With no hit points left the piece is only hidden: it has a Hurt state and hitAnim set,
        // yet neither the state nor the shake may start.
        e.life.hp = 0;
        EntityPresentationCtrl.underattack(e);
        Assert.False(e.presentation.root!.ActiveSelf);
        Assert.Equal("Idle", e.presentation.animator!.GetCurrentStateName());
        Assert.False(Tweens.IsTweening(e.presentation.root));
    }

    [Fact]
    public void ANewerPraiseReplacesOneStillPending()
    {
        var ctrl = new AnimatorController();
        foreach (var s in new[] { "Idle", "Evaluate_1", "Evaluate_2" }) ctrl.AddState(s, Clip(s));
        var role = new RolePresentation();
        var node = new Node("Role");
        new Node("Main", node).AddComponent<Animator>().RuntimeController = ctrl;
        role.bind(node);
        // Both requests come before the next step. The first step must show the second one, and
        // the step after it proves that the first was dropped and not queued behind.
        role.animPlay.play("Evaluate_1");
        role.animPlay.play("Evaluate_2");
        Runtime.Step();
        Assert.Equal("Evaluate_2", role.animator!.GetCurrentStateName());
        Runtime.Step();
        Assert.Equal("Evaluate_2", role.animator.GetCurrentStateName());
    }

    /// <summary>
    /// 15 frames at 30 per second are 0.5 seconds, and at a speed of 0.7 that takes 0.5 / 0.7 =
    /// 0.714 seconds.
    /// </summary>
    [Fact]
    public void AuthoredFramesTurnIntoSeconds() => Assert.Equal(0.714f, AnimHelper.calcTiming(15, 0.7f, 30), 3);
}
