/*
 * Checks how tweens end early: through Kill on one tween, by target, through KillAll, when the
 * target is destroyed, and from inside callbacks. Each test builds tweens with the static Tweens
 * class, moves time on with Runtime.Step in frames or Runtime.Advance in seconds, ends something,
 * then reads node values, counters and IsActive. PlayingCount and KillAll reach beyond a single
 * tween, so a tween left running by earlier steps would change the results.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweening;

public class KillTests : EngineTest
{
    [Fact]
    public void Kill_without_completing_leaves_values_and_runs_no_complete()
    {
        var n = new Node("n");
        bool done = false, killed = false;
        var t = Tweens.MoveLocalX(n, 10, 1f).SetEase(Ease.Linear).OnComplete(() => done = true).OnKill(() => killed = true);
        Runtime.Advance(0.5f);
        t.Kill();
        // This second runs past the tween's natural end at 1 s, so X still at 5 (half of 10,
        // linear) shows that the kill really stopped it.
        Runtime.Advance(1f);
        Assert.Equal(5, n.LocalPosition.X, 3);
        Assert.False(done);
        Assert.True(killed);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_runs_callbacks()
    {
        var n = new Node("n");
        var log = new List<string>();
        var s = Tweens.Sequence()
            .Append(Tweens.MoveLocalX(n, 10, 1f))
            .AppendCallback(() => log.Add("cb"))
            .OnComplete(() => log.Add("done"));
        // Three frames are far short of the 1 s move, so X at 10 and both log entries can only
        // come from the completing kill, which still runs the callback before OnComplete.
        Runtime.Step(3);
        s.Kill(complete: true);
        Assert.Equal(10, n.LocalPosition.X);
        Assert.Equal(new[] { "cb", "done" }, log);
    }

    [Fact]
    public void Kill_by_target_kills_only_that_targets_top_level_tweens()
    {
        var a = new Node("a");
        var b = new Node("b");
        var inner = Tweens.MoveLocalX(a, 10, 1f);
        // Appending hands inner to the sequence, so Kill(a) returns 1 for own alone although inner
        // also moves a. Kill(b) then returns 2, for seq and other.
        var seq = Tweens.Sequence().Append(inner).SetTarget(b);
        var own = Tweens.ScaleX(a, 2, 1f);
        var other = Tweens.ScaleX(b, 2, 1f);
        Runtime.Step(1);

        Assert.Equal(0, Tweens.Kill(null));
        Assert.Equal(1, Tweens.Kill(a));
        Assert.False(own.IsActive);
        Assert.True(seq.IsActive);
        Assert.True(Tweens.IsTweening(b));
        Assert.Equal(2, Tweens.Kill(b));
        Assert.False(other.IsActive);
        Assert.False(Tweens.IsTweening(b));
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void Kill_all_with_and_without_completing()
    {
        var n = new Node("n");
        int done = 0;
        Tweens.MoveLocalX(n, 10, 1f).OnComplete(() => done++);
        Tweens.Delay(1f, () => done++);
        Tweens.KillAll(complete: true);
        Assert.Equal(2, done);
        Assert.Equal(10, n.LocalPosition.X);

        // A plain KillAll drops the pending callback, so done stays at the 2 reached above.
        Tweens.Delay(0.1f, () => done++);
        Tweens.KillAll();
        Runtime.Advance(0.5f);
        Assert.Equal(2, done);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void Destroyed_target_ends_its_tweens_quietly()
    {
        var n = new Node("n");
        var other = new Node("o");
        int calls = 0;
        Tweens.MoveLocalX(n, 10, 1f).OnComplete(() => calls++).OnKill(() => calls++);
        Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => calls++).SetTarget(n);
        // This sequence has no target of its own. Losing n ends only its first child; the move of
        // other and the last callback still run, so calls is exactly 10 and the silent tweens
        // added nothing.
        var seq = Tweens.Sequence()
            .Append(Tweens.Scale(n, 2, 0.2f))
            .Append(Tweens.MoveLocalX(other, 5, 0.2f))
            .AppendCallback(() => calls += 10);
        var paused = Tweens.ScaleX(n, 3, 1f);
        paused.Pause();
        Runtime.Step(2);
        n.Destroy();
        Runtime.Advance(1f);
        Assert.Equal(10, calls);
        Assert.False(paused.IsActive);
        Assert.Equal(5, other.LocalPosition.X);
        Assert.False(seq.IsActive);
        Assert.False(Tweens.IsTweening(n));
    }

    [Fact]
    public void Throwing_callback_is_logged_and_the_update_goes_on()
    {
        int fired = 0;
        // Created before the counting delay and due at the same time, so an exception that escaped
        // the update would leave fired at 0.
        Tweens.Delay(0.1f, () => throw new InvalidOperationException("boom"));
        Tweens.Delay(0.1f, () => fired++);
        Runtime.Advance(0.2f);
        Assert.Equal(1, fired);
        Assert.Contains(Logged, l => l.message.Contains("boom"));
    }

    [Fact]
    public void Tweens_created_and_killed_inside_callbacks_are_safe()
    {
        var n = new Node("n");
        var log = new List<string>();
        // Nullable because the callback captures it before it is assigned; the callback runs only
        // during Advance, after the assignment.
        Tween? victim = null;
        Tweens.Delay(0.1f, () =>
        {
            victim!.Kill();
            Tweens.Delay(0.1f, () => log.Add("second"));
            // Kills the "second" delay made just above, while "third", made afterwards, survives
            // and fires about 0.1 s later.
            Tweens.KillAll();
            Tweens.Delay(0.1f, () => log.Add("third"));
        });
        victim = Tweens.Delay(0.5f, () => log.Add("victim"));
        Runtime.Advance(1f);
        Assert.Equal(new[] { "third" }, log);
    }
}
