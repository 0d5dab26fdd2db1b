/*
 * Checks how an Animator runs the states of its controller: which state is current, how far it has
 * played, when it moves on, and what triggers and events do. Most tests take a node, animator and
 * four-state controller from Make, advance frames with Runtime.Step and then read the animator or
 * the node's rotation. Clips from Ramp turn the node by 100 per second, so the rotation shows the
 * clip time. The expected numbers rest on 60 steps making one second.
 */
using Engine;

namespace Engine.Tests.Animation;

public class AnimatorTests : ContentTest
{
    /// <summary>
    /// The last key's value grows with the length, so the slope is 100 per second for any length: a
    /// 0.5 s clip ends at 50, a 1 s clip at 100. The empty track path aims at the animator's own
    /// node.
    /// </summary>
    private static AnimationClip Ramp(string name, float length, bool loop = false, params AnimationEvent[] events) =>
        new(name, length, loop, [new AnimationTrack("", AnimatedProperty.Rotation, [new Keyframe(0, 0), new Keyframe(length, length * 100)])], events);

    /// <summary>
    /// "Idle" must be added first, because no default is named and the tests expect to start there.
    /// "Show" holds a clip with another name so that lookups by state and by clip can be told
    /// apart, and "Fast" is left out of the trigger map on purpose.
    /// </summary>
    private static (Node node, Animator anim, AnimatorController ctrl) Make()
    {
        var ctrl = new AnimatorController();
        ctrl.AddState("Idle", Ramp("Idle", 1, loop: true));
        ctrl.AddState("Appear", Ramp("Appear", 0.5f), next: "Idle");
        ctrl.AddState("Show", Ramp("ShowClip", 1));
        ctrl.AddState("Fast", Ramp("Fast", 1), speed: 2);
        ctrl.Triggers["Show"] = "Show";
        var node = new Node("n");
        var anim = node.AddComponent<Animator>();
        anim.RuntimeController = ctrl;
        return (node, anim, ctrl);
    }

    [Fact]
    public void Starts_in_the_first_state_and_applies_it_each_frame()
    {
        var (node, anim, _) = Make();
        Runtime.Step(30);
        Assert.True(anim.IsInState("Idle"));
        Assert.Equal(50, node.LocalRotation, 2);
        Runtime.Step(40); // looping: wrapped past 1 s
        // After 70 frames the normalised time is 1 + 10/60: whole passes stay in the number, while
        // the rotation uses just the fraction, 100 * 10/60 or about 16.7.
        Assert.Equal(1f + 10 / 60f, anim.CurrentNormalizedTime, 3);
        Assert.Equal(100 * 10 / 60f, node.LocalRotation, 2);
    }

    [Fact]
    public void Play_from_a_normalised_time_starts_there_and_applies_at_once()
    {
        var (node, anim, _) = Make();
        anim.Play("Show", 0, 0.5f);
        // No frame has run yet, so Play itself must have applied the clip: half of 1 s gives 50.
        Assert.Equal(50, node.LocalRotation, 2);
        Assert.Equal(0.5f, anim.CurrentNormalizedTime, 3);
        Assert.Equal(1, anim.CurrentStateLength);
        Runtime.Step(30);
        Assert.Equal(1, anim.CurrentNormalizedTime, 3);
        Runtime.Step(10); // no next: holds the last frame
        Assert.True(anim.IsInState("Show"));
        Assert.Equal(100, node.LocalRotation, 2);
    }

    [Fact]
    public void A_state_with_next_moves_there_at_its_end_and_reports_the_end()
    {
        var (_, anim, _) = Make();
        var ended = new List<string>();
        anim.OnStateEnd += ended.Add;
        anim.Play("Appear");
        // "Appear" lasts 0.5 s, which is 30 frames. After 29 it is still current, and the 30th
        // moves to "Idle" and reports the state that ended, not the one that begins.
        Runtime.Step(29);
        Assert.True(anim.IsInState("Appear"));
        Runtime.Step(1);
        Assert.Equal("Idle", anim.GetCurrentStateName());
        Assert.Equal(["Appear"], ended);
    }

    /// <summary>
    /// Progress is animator speed times state speed times seconds, divided by the clip length.
    /// "Fast" gives 1 * 2 * 0.5 = 1 and stays there, having no next state; "Show" at half speed
    /// gives 0.5 * 1 * 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(1f, "Fast", 30, 1f)]     // state speed 2: over in half a second
    [InlineData(0.5f, "Show", 30, 0.25f)]
    [InlineData(0f, "Show", 30, 0f)]     // frozen
    public void Speed_multiplies_the_state_speed(float speed, string state, int frames, float expected)
    {
        var (_, anim, _) = Make();
        anim.Speed = speed;
        anim.Play(state);
        Runtime.Step(frames);
        Assert.Equal(expected, anim.CurrentNormalizedTime, 3);
    }

    [Fact]
    public void State_length_divides_by_the_state_speed_and_clips_are_found_by_clip_name()
    {
        var (_, anim, _) = Make();
        anim.Play("Fast");
        // The 1 s clip at state speed 2 takes 0.5 s, whereas GetClip below returns the clip with
        // its own unscaled length.
        Assert.Equal(0.5f, anim.CurrentStateLength);
        Assert.Equal(1, anim.GetClip("ShowClip")!.Length);
        Assert.Null(anim.GetClip("Show"));
        Assert.Equal(4, anim.Clips.Count());
    }

    [Fact]
    public void Unknown_states_do_nothing()
    {
        var (_, anim, _) = Make();
        // Leaving the start state first makes the check sharper: a fallback to "Idle" on an
        // unknown name would show.
        anim.Play("Appear");
        Assert.False(anim.HasState("Hp2"));
        anim.Play("Hp2");
        Assert.True(anim.IsInState("Appear"));
        // With no controller, Play and a frame must both pass without an exception, and the state
        // name stays null.
        var bare = new Node("bare").AddComponent<Animator>();
        bare.Play("Idle");
        Runtime.Step();
        Assert.False(bare.HasController);
        Assert.Null(bare.GetCurrentStateName());
    }

    [Fact]
    public void Triggers_wait_for_a_map_and_are_used_once()
    {
        var (_, anim, ctrl) = Make();
        // This map belongs to the state "Show", so "Back" can take effect only while "Show" is
        // current; the map set in Make belongs to the controller and works from "Idle".
        ctrl.GetState("Show")!.Triggers["Back"] = "Idle";
        anim.SetTrigger("Back"); // nothing maps it from Idle: stays set
        Runtime.Step();
        Assert.True(anim.IsInState("Idle"));
        anim.SetTrigger("Show");
        Runtime.Step();
        Assert.True(anim.IsInState("Show")); // "Show" used up, then "Back" maps from Show
        // A frame takes one transition at most here: "Back" was already waiting when "Show" was
        // entered, yet it moves the state one frame later.
        Runtime.Step();
        Assert.True(anim.IsInState("Idle"));
        // Five more frames in "Idle" show that neither trigger was left set, since a leftover
        // "Show" would fire again from here.
        Runtime.Step(5);
        Assert.True(anim.IsInState("Idle"));

        anim.SetTrigger("Show");
        anim.ResetTrigger("Show");
        Runtime.Step();
        Assert.True(anim.IsInState("Idle"));

        anim.SetTrigger("Fast"); // no map: the state of the same name
        Runtime.Step();
        Assert.True(anim.IsInState("Fast"));
    }

    [Fact]
    public void Events_fire_once_per_pass_at_their_time()
    {
        var ctrl = new AnimatorController();
        ctrl.AddState("Loop", Ramp("Loop", 0.5f, true, new AnimationEvent(0, "start"), new AnimationEvent(0.25f, "mid")));
        var anim = new Node("n").AddComponent<Animator>();
        anim.RuntimeController = ctrl;
        // The frame number is kept beside the name, so the test can check when an event fired as
        // well as the order.
        var seen = new List<(string, long)>();
        anim.OnEvent += e => seen.Add((e, Clock.FrameCount));
        // A pass is 30 frames, so 59 frames hold one full pass and 29 frames of the second, enough
        // to reach its "mid" at frame 45.
        Runtime.Step(59); // just short of the third pass
        Assert.Equal(["start", "mid", "start", "mid"], seen.Select(s => s.Item1));
        Assert.Equal(15 + 1, seen[1].Item2); // 0.25 s is reached on frame 15, counted from 1
    }

    [Fact]
    public void Controller_file_reads_states_by_path_and_inline_with_next_speed_and_triggers()
    {
        Write("anim/Idle.anim.json", """{ "loop": true, "length": 1, "tracks": [] }""");
        // "Appear" comes first in the file but "default" names "Idle", so the start state shows
        // that the key outranks the order. A state is either a path to a clip file or an object
        // with the clip inline.
        Write("anim/Piece.anim.json", """
            {
              "default": "Idle",
              "states": {
                "Appear": { "clip": { "length": 0.2 }, "next": "Idle", "speed": 2 },
                "Idle": "anim/Idle",
                "Broken": "anim/Missing"
              },
              "triggers": { "Pop": "Appear" }
            }
            """);
        var anim = new Node("n").AddComponent<Animator>();
        anim.Controller = "anim/Piece";
        Runtime.Step();
        Assert.True(anim.IsInState("Idle"));
        Assert.False(anim.HasState("Broken")); // its clip is missing: left out, logged by the registry
        Assert.Equal(0.1f, anim.GetClip("Appear")!.Length / anim.RuntimeController!.GetState("Appear")!.Speed, 4);
        anim.SetTrigger("Pop");
        Runtime.Step();
        Assert.True(anim.IsInState("Appear"));
        // 0.2 s at speed 2 is 0.1 s, or six frames, after which "next" leads back to "Idle".
        Runtime.Step(6);
        Assert.True(anim.IsInState("Idle"));
    }

    [Fact]
    public void Controllers_that_name_each_other_as_clips_do_not_loop_for_ever()
    {
        // Resolving "X" needs B, whose "Y" needs A again. The load has to break off, and the state
        // whose clip can't be resolved is left out.
        Write("anim/A.anim.json", """{ "states": { "X": "anim/B" } }""");
        Write("anim/B.anim.json", """{ "states": { "Y": "anim/A" } }""");
        var anim = new Node("n").AddComponent<Animator>();
        anim.Controller = "anim/A";
        Assert.False(anim.HasState("X"));
    }

    [Fact]
    public void A_clone_plays_on_its_own()
    {
        var (node, anim, _) = Make();
        anim.Play("Show");
        var copy = Node.Instantiate(node);
        var copyAnim = copy.GetComponent<Animator>()!;
        Runtime.Step(6);
        Assert.True(anim.IsInState("Show"));
        // The clone begins in the first state although its source was in "Show" when copied; six
        // frames of "Idle" at 100 per second give 10.
        Assert.True(copyAnim.IsInState("Idle"));
        Assert.Equal(10, copy.LocalRotation, 2);
    }
}
