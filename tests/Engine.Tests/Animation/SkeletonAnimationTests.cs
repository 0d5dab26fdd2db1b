/*
 * Checks the tracks of a SkeletonAnimation: setting, queueing and clearing animations, the
 * callbacks they raise, and how time scales act. Make supplies a component with two clips entered
 * by hand, and the last test takes them from a controller file instead. Tests put entries on track
 * 0, step frames and read the current entry or a log filled by the callbacks. A second is 60
 * steps.
 */
using Engine;

namespace Engine.Tests.Animation;

public class SkeletonAnimationTests : ContentTest
{
    /// <summary>
    /// The end value is 90 for any length, so the rotation shows the share played: "Fall" at 0.25
    /// of 0.5 s stands at 45.
    /// </summary>
    private static AnimationClip Spin(string name, float length) =>
        new(name, length, false, [new AnimationTrack("", AnimatedProperty.Rotation, [new Keyframe(0, 0), new Keyframe(length, 90)])]);

    private static (Node node, SkeletonAnimation skel) Make()
    {
        var node = new Node("Main");
        var skel = node.AddComponent<SkeletonAnimation>();
        skel.Clips["Fall"] = Spin("Fall", 0.5f);
        skel.Clips["Idle"] = Spin("Idle", 1);
        return (node, skel);
    }

    [Fact]
    public void A_queued_follower_starts_when_the_current_animation_ends()
    {
        var (node, skel) = Make();
        var log = new List<string>();
        var fall = skel.AnimationState.SetAnimation(0, "Fall", false)!;
        fall.Complete += e => log.Add("complete " + e.Animation);
        fall.End += e => log.Add("end " + e.Animation);
        var idle = skel.AnimationState.AddAnimation(0, "Idle", true, 0)!;
        // A delay of 0 means "after the one before", and the entry holds it as a real time, the
        // 0.5 s length of "Fall".
        Assert.Equal(0.5f, idle.Delay);

        Runtime.Step(15);
        Assert.Equal(45, node.LocalRotation, 2);
        Assert.Same(fall, skel.AnimationState.GetCurrent(0));
        Runtime.Step(15);
        // Complete comes before End, and the follower is current in the same frame, starting from
        // its own time 0.
        Assert.Equal(["complete Fall", "end Fall"], log);
        Assert.Same(idle, skel.AnimationState.GetCurrent(0));
        Assert.True(idle.Loop);
        Assert.Equal(0, node.LocalRotation, 2);
        Runtime.Step(120); // looping: stays
        Assert.Same(idle, skel.AnimationState.GetCurrent(0));
        // TrackTime isn't wrapped by the loop: 120 frames on a 1 s clip read 2 s.
        Assert.Equal(2f, idle.TrackTime, 2);
    }

    [Fact]
    public void Complete_fires_on_every_pass_of_a_loop()
    {
        var (_, skel) = Make();
        int completes = 0;
        skel.AnimationState.Complete += _ => completes++;
        skel.AnimationState.SetAnimation(0, "Fall", true);
        // One pass of "Fall" is 30 frames, so 61 frames contain two ends and stop well short of a
        // third.
        Runtime.Step(61);
        Assert.Equal(2, completes);
    }

    /// <summary>
    /// Track time is 15 frames, or 0.25 s, times both scales: 0.25 * 2 * 1 = 0.5, and a zero on
    /// either side gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]   // component time scale 0 freezes
    [InlineData(2f, 1f, 0.5f)] // 2: twice as fast
    [InlineData(1f, 0f, 0f)]   // entry time scale 0 freezes too
    public void Time_scales_multiply(float component, float entry, float expected)
    {
        var (_, skel) = Make();
        skel.TimeScale = component;
        skel.AnimationState.SetAnimation(0, "Idle", false)!.TimeScale = entry;
        Runtime.Step(15);
        Assert.Equal(expected, skel.AnimationState.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void Set_replaces_the_queue_clear_ends_and_unknown_names_give_null()
    {
        var (_, skel) = Make();
        var ended = new List<string>();
        skel.AnimationState.End += e => ended.Add(e.Animation);
        skel.AnimationState.SetAnimation(0, "Fall", false);
        skel.AnimationState.AddAnimation(0, "Idle", true, 0);
        // This ends "Fall" at once and drops the queued "Idle". The dropped entry never played and
        // raises no End, so the log below has one "Idle", from the clear.
        skel.AnimationState.SetAnimation(0, "Idle", false);
        Runtime.Step(60);
        // An animation that doesn't loop stays current after its end until something replaces or
        // clears it.
        Assert.Equal("Idle", skel.AnimationState.GetCurrent(0)!.Animation);
        skel.AnimationState.ClearTracks();
        Assert.Null(skel.AnimationState.GetCurrent(0));
        Assert.Equal(["Fall", "Idle"], ended);
        Assert.Null(skel.AnimationState.SetAnimation(0, "Close", false));
        Assert.False(skel.HasAnimation("Close"));
    }

    [Fact]
    public void Clips_come_from_a_controller_file_by_state_name()
    {
        Write("anim/Curtain.anim.json", """{ "states": { "Close": { "clip": { "length": 0.4 } }, "Open": { "clip": { "length": 0.4 } } } }""");
        var skel = new Node("Main").AddComponent<SkeletonAnimation>();
        skel.Controller = "anim/Curtain";
        skel.TimeScale = 2;
        bool done = false;
        skel.AnimationState.SetAnimation(0, "Close", false)!.Complete += _ => done = true;
        // 0.4 s at time scale 2 takes 0.2 s, which is 12 frames, so 11 must not complete it.
        Runtime.Step(11);
        Assert.False(done);
        Runtime.Step(1);
        Assert.True(done);
    }
}
