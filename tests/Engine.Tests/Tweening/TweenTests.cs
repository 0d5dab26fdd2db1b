/*
 * Checks single tweens: the values they reach on nodes and on other objects, and the settings that
 * change their course, such as ease, delay, loops, relative ends and unscaled time. Each test
 * creates a target, starts tweens through Tweens, advances the clock and compares the result with
 * a hand-worked number. Checks halfway through pin down the curve, and checks at the end pin down
 * the final value, often without any tolerance. Pausing, restarting, paths, shakes and punches are
 * covered in the same way.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    /// <summary>
    /// A target that is not a Node, which shows that fades and colour tweens need only these
    /// interfaces. It starts opaque and white, so the red channel falls from 1 to 0.5 halfway to
    /// blue.
    /// </summary>
    private sealed class Fader : IFadable, IColored
    {
        public float Alpha { get; set; } = 1;
        public Color Color { get; set; } = Color.White;
    }

    [Fact]
    public void Node_tweens_reach_their_end_values_with_the_default_ease()
    {
        var n = new Node("n");
        var m = Tweens.MoveLocal(n, new Vector3(10, 20, 3), 1f);
        Tweens.Scale(n, 2f, 1f);
        Tweens.RotateTo(n, 90, 1f);
        Runtime.Advance(0.5f);
        // OutQuad is three quarters of the way at half time.
        Assert.Equal(7.5f, n.LocalPosition.X, 3);
        // Three quarters of the way from 1 to 2. Reading Z shows that the single scale number is
        // applied to the third axis as well.
        Assert.Equal(1.75f, n.LocalScale.Z, 3);
        Runtime.Advance(0.5f);
        Assert.Equal(new Vector3(10, 20, 3), n.LocalPosition);
        Assert.Equal(new Vector3(2), n.LocalScale);
        Assert.Equal(90, n.LocalRotation);
        // The finished tween still reports IsComplete to code that holds it, although it no longer
        // counts as playing.
        Assert.True(m.IsComplete);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void World_move_uses_the_world_position()
    {
        var parent = new Node("p") { LocalPosition = new Vector3(100, 0, 0) };
        var child = new Node("c", parent);
        // The target is in world space: with the parent at X 100, world 150 has to become local
        // 50.
        Tweens.Move(child, new Vector3(150, 10, 0), 0.2f);
        Runtime.Advance(0.2f);
        Assert.Equal(150, child.Position.X, 3);
        Assert.Equal(50, child.LocalPosition.X, 3);
    }

    [Fact]
    public void Fade_colour_and_value_tweens_bind_to_their_object()
    {
        var f = new Fader();
        float v = 0;
        var fade = Tweens.Fade(f, 0, 0.5f);
        Tweens.ColorTo(f, new Color(0, 0, 1, 1), 0.5f).SetEase(Ease.Linear);
        // This form has no target object, only a getter for the start value and a setter for each
        // new value.
        Tweens.To(() => v, x => v = x, 4, 0.5f).SetEase(Ease.Linear);
        Assert.Same(f, fade.Target);
        Runtime.Advance(0.25f);
        Assert.Equal(0.5f, f.Color.R, 3);
        Assert.Equal(2, v, 3);
        Runtime.Advance(0.25f);
        Assert.Equal(0, f.Alpha);
        Assert.Equal(new Color(0, 0, 1, 1), f.Color);
        Assert.Equal(4, v);
    }

    [Fact]
    public void Blendable_moves_and_rotations_add_up()
    {
        var n = new Node("n") { LocalPosition = new Vector3(1, 1, 0) };
        // The MoveBy tweens overlap on one node, so each must add its own change instead of
        // writing an absolute position. X is 1 + 10 + 5 - 5 = 11, Y is 1 - 4 = -3 and the rotation
        // is 30 - 10 = 20. The last one ends at 0.5 s, before the check.
        Tweens.MoveBy(n, new Vector3(10, 0, 0), 0.3f);
        Tweens.MoveBy(n, new Vector3(0, -4, 0), 0.5f).SetEase(Ease.InBack);
        Tweens.Sequence().Append(Tweens.MoveBy(n, new Vector3(5, 0, 0), 0.2f)).Append(Tweens.MoveBy(n, new Vector3(-5, 0, 0), 0.2f));
        Tweens.RotateBy(n, 30, 0.2f);
        Tweens.RotateBy(n, -10, 0.4f);
        Runtime.Advance(0.6f);
        Assert.Equal(11, n.LocalPosition.X, 4);
        Assert.Equal(-3, n.LocalPosition.Y, 4);
        Assert.Equal(20, n.LocalRotation, 4);
    }

    [Fact]
    public void Custom_ease_curve_drives_the_value()
    {
        var n = new Node("n");
        // The curve gets time as 0 to 1 and returns progress: 0.5 cubed is 0.125, and 0.125 of 8
        // is 1.
        Tweens.MoveLocalX(n, 8, 1f).SetEase(t => t * t * t);
        Runtime.Advance(0.5f);
        Assert.Equal(1, n.LocalPosition.X, 3);
    }

    [Fact]
    public void Relative_tween_ends_at_start_plus_offset()
    {
        var n = new Node("n") { LocalPosition = new Vector3(3, 0, 0) };
        // The 2 is taken as an offset from the start at 3, giving 5; without SetRelative the tween
        // would end at 2.
        Tweens.MoveLocalX(n, 2, 0.2f).SetRelative();
        Runtime.Advance(0.2f);
        Assert.Equal(5, n.LocalPosition.X, 4);
    }

    [Fact]
    public void Delay_holds_the_start_and_loops_fire_step_callbacks()
    {
        var n = new Node("n");
        int steps = 0, done = 0;
        // The delay applies once, before the first loop: the loops end at 1 s and 1.5 s.
        // Incremental makes the second loop go on from where the first ended, so X runs 0 to 10
        // and then 10 to 20.
        Tweens.MoveLocalX(n, 10, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f)
            .SetLoops(2, LoopType.Incremental).OnStepComplete(() => steps++).OnComplete(() => done++);
        Runtime.Advance(0.5f);
        Assert.Equal(0, n.LocalPosition.X, 3);
        Runtime.Advance(0.5f);
        // Rounded because the tuple is compared exactly, which leaves no room for floating-point
        // error.
        Assert.Equal((10f, 1, 0), ((float)Math.Round(n.LocalPosition.X, 3), steps, done));
        Runtime.Advance(0.5f);
        Assert.Equal((20f, 2, 1), ((float)Math.Round(n.LocalPosition.X, 3), steps, done));
    }

    [Fact]
    public void Unscaled_tweens_ignore_time_scale()
    {
        var n = new Node("n");
        Clock.TimeScale = 0;
        Tweens.MoveLocalX(n, 10, 0.5f).SetUpdate(true);
        var scaled = Tweens.ScaleX(n, 3, 0.5f);
        Runtime.Advance(0.5f);
        Assert.Equal(10, n.LocalPosition.X, 3);
        Assert.Equal(1, n.LocalScale.X);
        // A time scale of zero holds the tween at its start value without pausing it, so it still
        // counts as playing.
        Assert.True(scaled.IsPlaying);
    }

    [Fact]
    public void Tweens_run_on_inactive_nodes()
    {
        var n = new Node("n");
        n.SetActive(false);
        Tweens.MoveLocalX(n, 10, 0.1f);
        Runtime.Advance(0.1f);
        Assert.Equal(10, n.LocalPosition.X);
    }

    [Fact]
    public void Pause_play_and_restart()
    {
        var n = new Node("n");
        // Auto-kill is turned off so that the tween outlives its end and Restart can still be used
        // on it.
        var t = Tweens.MoveLocalX(n, 10, 0.5f).SetEase(Ease.Linear).SetAutoKill(false);
        Runtime.Advance(0.25f);
        t.Pause();
        // Longer than the 0.25 s that the tween has left, so a pause that did not hold would show
        // up as X at 10.
        Runtime.Advance(0.5f);
        Assert.Equal(5, n.LocalPosition.X, 3);
        t.Play();
        Runtime.Advance(0.25f);
        Assert.True(t.IsComplete);
        t.Restart();
        // Restart puts the start value back at once, with no frame in between.
        Assert.Equal(0, n.LocalPosition.X, 3);
        Runtime.Advance(0.5f);
        Assert.Equal(10, n.LocalPosition.X, 3);
    }

    [Fact]
    public void Path_goes_through_its_points_at_constant_speed()
    {
        var n = new Node("n");
        var points = new[] { new Vector3(30, 0, 0), new Vector3(30, 10, 0) };
        // The path starts at the node's own position, so its legs are 30 and 10 long. At 40 units
        // in 0.4 s the corner comes at 0.3 s; sharing the time equally between the legs would put
        // it at 0.2 s.
        Tweens.Path(n, points, 0.4f).SetEase(Ease.Linear);
        Runtime.Advance(0.3f);
        Assert.Equal(new Vector3(30, 0, 0), Round(n.LocalPosition));
        Runtime.Advance(0.1f);
        Assert.Equal(new Vector3(30, 10, 0), Round(n.LocalPosition));
    }

    [Fact]
    public void Shake_and_punch_return_to_the_start_and_repeat_exactly()
    {
        var a = new Node("a") { LocalPosition = new Vector3(5, 5, 0) };
        var b = new Node("b") { LocalPosition = new Vector3(5, 5, 0) };
        Tweens.ShakePosition(a, 0.5f, 8, 10);
        // The same arguments on a second node must give the same offsets, so the shake may not
        // depend on a random source that differs from one call to the next.
        Tweens.ShakePosition(b, 0.5f, 8, 10);
        Runtime.Advance(0.2f);
        Assert.NotEqual(new Vector3(5, 5, 0), a.LocalPosition);
        Assert.Equal(a.LocalPosition, b.LocalPosition);
        Runtime.Advance(0.3f);
        Assert.Equal(new Vector3(5, 5, 0), a.LocalPosition);

        Tweens.PunchPosition(a, new Vector3(0, 10, 0), 0.5f);
        Runtime.Advance(0.1f);
        Assert.True(a.LocalPosition.Y > 5);
        Runtime.Advance(0.4f);
        Assert.Equal(5, a.LocalPosition.Y, 4);
    }

    /// <summary>
    /// Assert.Equal compares vectors exactly, so small floating-point errors are rounded away
    /// first.
    /// </summary>
    private static Vector3 Round(Vector3 v) =>
        new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
