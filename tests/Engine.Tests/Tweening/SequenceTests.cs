/*
 * Checks how a Sequence lays out tweens, intervals and callbacks on one timeline and plays them
 * under easing, loops, nesting and kills. The tests build a timeline with chained calls, advance
 * the clock to points just before and after an expected event, and compare node values and
 * counters. A frame is 1/60 s, which is why exact frame counts stand for times such as 0.4 s.
 * Values in the middle of a move are predictable because those tweens use a linear ease; where
 * only the end matters, the default ease is left in place.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweening;

public class SequenceTests : EngineTest
{
    [Fact]
    public void Interval_then_callback_fires_on_the_frame_that_reaches_the_interval()
    {
        int fired = 0;
        Tweens.Sequence().AppendInterval(0.4f).AppendCallback(() => fired++);
        // 23 frames are about 0.383 s, just short of the interval; the 24th reaches 0.4 s. The ten
        // extra frames below show that the callback does not repeat.
        Runtime.Step(23);
        Assert.Equal(0, fired);
        Runtime.Step(1);
        Assert.Equal(1, fired);
        Runtime.Step(10);
        Assert.Equal(1, fired);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void Callback_only_sequence_fires_on_the_next_update()
    {
        int fired = 0;
        Tweens.Sequence().AppendCallback(() => fired++);
        // Even a sequence of zero length waits for an update, so the caller can finish chaining
        // calls before anything fires.
        Assert.Equal(0, fired);
        Runtime.Step(1);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Append_chains_join_runs_alongside_and_insert_starts_at_its_time()
    {
        var a = new Node("a");
        var log = new List<string>();
        // Timeline: X goes 0 to 10 over 0–0.5 s with the scale beside it, then 10 to 20 over 0.5–1
        // s. The inserted Y move fills 0.25–0.5 s and the callback sits at 0.75 s. Both inserts
        // lie inside the existing length, so Duration stays 1.
        var s = Tweens.Sequence()
            .Append(Tweens.MoveLocalX(a, 10, 0.5f).SetEase(Ease.Linear))
            .Join(Tweens.ScaleX(a, 2, 0.5f).SetEase(Ease.Linear))
            .Append(Tweens.MoveLocalX(a, 20, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, Tweens.MoveLocalY(a, 4, 0.25f).SetEase(Ease.Linear))
            .InsertCallback(0.75f, () => log.Add("mid"))
            .OnComplete(() => log.Add("done"));
        Assert.Equal(1f, s.Duration, 5);

        Runtime.Advance(0.25f);
        Assert.Equal(5, a.LocalPosition.X, 3);
        Assert.Equal(1.5f, a.LocalScale.X, 3);
        // The Y move starts exactly here, so it has not yet left 0.
        Assert.Equal(0, a.LocalPosition.Y, 3);
        Runtime.Advance(0.25f);
        Assert.Equal(10, a.LocalPosition.X, 3);
        Assert.Equal(2, a.LocalScale.X, 3);
        Assert.Equal(4, a.LocalPosition.Y, 3);
        Runtime.Advance(0.25f);
        Assert.Equal(15, a.LocalPosition.X, 3);
        Assert.Equal(new[] { "mid" }, log);
        Runtime.Advance(0.25f);
        Assert.Equal(20, a.LocalPosition.X, 3);
        Assert.Equal(new[] { "mid", "done" }, log);
    }

    [Fact]
    public void Prepend_shifts_what_is_there()
    {
        var log = new List<string>();
        var n = new Node("n");
        // Each prepend goes in front of what is already there, so the chain reads backwards: "a"
        // at 0 s, a pause to 0.5 s, the move to 1 s, then "b".
        Tweens.Sequence()
            .AppendCallback(() => log.Add("b"))
            .Prepend(Tweens.MoveLocalX(n, 1, 0.5f))
            .PrependInterval(0.5f)
            .PrependCallback(() => log.Add("a"));
        Runtime.Step(1);
        Assert.Equal(new[] { "a" }, log);
        // With the first frame this makes about 0.467 s, still inside the pause, so the move has
        // not begun. The next 0.55 s passes the end at 1 s.
        Runtime.Advance(0.45f);
        Assert.Equal(0, n.LocalPosition.X, 3);
        Runtime.Advance(0.55f);
        Assert.Equal(new[] { "a", "b" }, log);
        Assert.Equal(1, n.LocalPosition.X, 3);
    }

    [Fact]
    public void Ease_on_the_whole_sequence_moves_its_callbacks()
    {
        int fired = 0;
        // InQuad reaches half of the timeline at 1/sqrt(2) of the time: 0.707 s of 1 s.
        Tweens.Sequence().InsertCallback(0.5f, () => fired++).AppendInterval(0.5f).SetEase(Ease.InQuad);
        // 0.68 squared is about 0.46, before the callback at 0.5; 0.73 squared is about 0.53, past
        // it. The inserted callback already makes the sequence 0.5 s long, so the appended
        // interval brings it to 1 s.
        Runtime.Advance(0.68f);
        Assert.Equal(0, fired);
        Runtime.Advance(0.05f);
        Assert.Equal(1, fired);
    }

    /// <summary>
    /// These curves leave the 0 to 1 range: OutBack and OutElastic pass the end and come back, and
    /// InBack first dips below the start. Eased time can therefore cross a callback's position more
    /// than once, and each crossing after the first must not fire it again.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InBack)]
    public void Overshooting_sequence_ease_fires_each_callback_once(Ease ease)
    {
        // One counter for each position: the start, 0.9 s and the end at 1 s. The inserted
        // callback does not lengthen the timeline, so the last append still lands at 1 s.
        var fired = new int[3];
        Tweens.Sequence()
            .AppendCallback(() => fired[0]++)
            .AppendInterval(1f)
            .InsertCallback(0.9f, () => fired[1]++)
            .AppendCallback(() => fired[2]++)
            .SetEase(ease);
        Runtime.Advance(1.5f);
        Assert.Equal(new[] { 1, 1, 1 }, fired);
    }

    [Fact]
    public void Looping_sequence_replays_children_from_their_start_values()
    {
        var n = new Node("n");
        int steps = 0, done = 0, calls = 0;
        Tweens.Sequence()
            .Append(Tweens.MoveLocalX(n, 10, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3)
            .OnStepComplete(() => steps++)
            .OnComplete(() => done++);
        // One and a half loops of 0.5 s: the first loop has counted once, and X has gone back to 0
        // and climbed to 5 again.
        Runtime.Advance(0.75f);
        Assert.Equal(5, n.LocalPosition.X, 3);
        Assert.Equal(1, steps);
        Assert.Equal(1, calls);
        Runtime.Advance(0.75f);
        Assert.Equal(10, n.LocalPosition.X, 3);
        // OnStepComplete runs for each of the three loops, the last included, while OnComplete
        // runs once for the whole sequence.
        Assert.Equal((3, 3, 1), (steps, calls, done));
    }

    [Fact]
    public void Each_loop_replays_instant_children_and_nested_callbacks()
    {
        var n = new Node("n");
        int nested = 0, childDone = 0;
        // Built with new instead of Tweens.Sequence, so a child that did not come from the factory
        // is covered too.
        var inner = new Sequence().AppendCallback(() => nested++);
        // A loop lasts 0.5 s, since the scale tween and the inner sequence take no time, so three
        // loops end at 1.5 s. The zero-length children must still run once in each loop, and the
        // +4 and -4 moves must cancel out even though the ease overshoots.
        Tweens.Sequence()
            .Append(Tweens.ScaleX(n, 3, 0).OnComplete(() => childDone++))
            .Append(inner)
            .Append(Tweens.MoveBy(n, new Vector3(4, 0, 0), 0.25f))
            .Append(Tweens.MoveBy(n, new Vector3(-4, 0, 0), 0.25f))
            .SetLoops(3)
            .SetEase(Ease.OutElastic);
        Runtime.Advance(0.25f);
        Assert.Equal(3, n.LocalScale.X);
        Runtime.Advance(1.5f);
        Assert.Equal((3, 3), (nested, childDone));
        Assert.Equal(0, n.LocalPosition.X, 4);
    }

    [Fact]
    public void Endless_timer_fires_every_interval_until_killed()
    {
        int fired = 0;
        // The callback sits at the end of each loop, so 2 s gives calls at 0.5, 1, 1.5 and 2 s.
        // With -1 loops the sequence never completes by itself and has to be killed.
        var s = Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => fired++).SetLoops(-1);
        Runtime.Advance(2f);
        Assert.Equal(4, fired);
        s.Kill();
        Runtime.Advance(1f);
        Assert.Equal(4, fired);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Completing_an_endless_timer_ends_its_current_loop()
    {
        int fired = 0, done = 0;
        var s = Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => fired++).SetLoops(-1).OnComplete(() => done++);
        Runtime.Advance(0.5f);
        // The first loop has just ended and its callback has run, so completing here adds no
        // second call but does run OnComplete.
        s.Kill(complete: true);
        Assert.Equal((1, 1), (fired, done));

        s = Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => fired++).SetLoops(-1);
        // Stopped halfway through a loop, the completing kill plays the rest of that loop only,
        // which takes fired from 1 to 2.
        Runtime.Advance(0.25f);
        s.Kill(complete: true);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void Killing_a_sequence_ends_its_children()
    {
        var n = new Node("n");
        var child = Tweens.MoveLocalX(n, 10, 1f);
        var s = Tweens.Sequence().Append(child);
        Runtime.Step(2);
        s.Kill();
        Assert.False(child.IsActive);
        Assert.False(Tweens.IsTweening(n));
    }

    [Fact]
    public void Nested_sequences_play_in_their_parent_time()
    {
        var n = new Node("n");
        var log = new List<string>();
        // The inner sequence begins at 0.5 s of its parent, so its callback is due at 0.75 s and
        // its move ends at 1 s. If it also ran on its own clock, "inner" would be logged at 0.25 s
        // and the log would not be empty at 0.7 s.
        var inner = Tweens.Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add("inner"))
            .Append(Tweens.MoveLocalX(n, 8, 0.25f).SetEase(Ease.Linear));
        Tweens.Sequence().AppendInterval(0.5f).Append(inner).AppendCallback(() => log.Add("outer"));
        Runtime.Advance(0.7f);
        Assert.Empty(log);
        Runtime.Advance(0.1f);
        Assert.Equal(new[] { "inner" }, log);
        Runtime.Advance(0.2f);
        Assert.Equal(8, n.LocalPosition.X, 3);
        Assert.Equal(new[] { "inner", "outer" }, log);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_to_the_start()
    {
        var n = new Node("n");
        Tweens.Sequence().Append(Tweens.MoveLocal(n, new Vector3(10, 0, 0), 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // The first loop ends at 0.5 s with X at 10; half of the way back gives 5, and the second
        // loop ends at the start value.
        Runtime.Advance(0.75f);
        Assert.Equal(5, n.LocalPosition.X, 3);
        Runtime.Advance(0.25f);
        Assert.Equal(0, n.LocalPosition.X, 3);
    }

    [Fact]
    public void Delay_helper_is_a_timer()
    {
        int fired = 0;
        Tweens.Delay(0.5f, () => fired++);
        // 29 frames are about 0.483 s; the 30th reaches 0.5 s.
        Runtime.Step(29);
        Assert.Equal(0, fired);
        Runtime.Step(1);
        Assert.Equal(1, fired);
    }
}
