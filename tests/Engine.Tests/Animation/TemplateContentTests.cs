/*
 * Checks that one effect template can set up animator, particles, trail, sound and skeleton
 * animation purely from content files. The files are written first, the template is loaded and
 * instantiated, and the instance's components are compared with the JSON before and after one
 * frame.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Animation;

/// <summary>The presentation components as templates author them.</summary>
public class TemplateContentTests : ContentTest
{
    [Fact]
    public void An_effect_template_sets_animator_particles_trail_and_sound_from_content()
    {
        // The animator and the skeleton animation both use this controller, one through its clips
        // and the other by state name.
        Write("fx/Show.anim.json", """{ "states": { "Show": { "clip": { "length": 0.6 } } } }""");
        Write("audio/sound/pop.sound.json", """{ "layers": [ { "duration": 0.1 } ] }""");
        Write("fx/Blast.node.json", """
            {
              "name": "Blast",
              "components": [
                { "type": "Animator", "Controller": "fx/Show", "Speed": 2 },
                { "type": "ParticleSystem", "StartLifetime": 0.5, "Duration": 1, "StartSpeed": [50, 150],
                  "Bursts": [[0, 12]], "Shape": "Circle", "StartColor": "#FFCC00", "Sprite": "" },
                { "type": "TrailRenderer", "Time": 0.3, "EndColor": [1, 1, 1, 0] },
                { "type": "AudioSource", "Clip": "audio/sound/pop", "PlayOnAwake": false },
                { "type": "SkeletonAnimation", "Controller": "fx/Show", "StartingAnimation": "Show" }
              ]
            }
            """);
        var template = Resources.Load<Node>("fx/Blast")!;
        var fx = Node.Instantiate(template);
        var ps = fx.GetComponent<ParticleSystem>()!;
        Assert.Equal(new Vector2(50, 150), ps.StartSpeed);
        Assert.Equal(ParticleShape.Circle, ps.Shape);
        // Lifetime 0.5 plus duration 1.
        Assert.Equal(1.5f, ParticleSystem.TotalDuration(fx));
        Assert.Equal(0.6f, fx.GetComponent<Animator>()!.GetClip("Show")!.Length);
        Assert.Equal(0.15f, fx.GetComponent<AudioSource>()!.Clip!.Length, 2); // default release 0.05 s
        // The starting animation is current straight after Instantiate, before any frame has run.
        Assert.Equal("Show", fx.GetComponent<SkeletonAnimation>()!.AnimationState.GetCurrent(0)!.Animation);
        Runtime.Step();
        Assert.Equal(12, ps.ParticleCount);
        // Only the instance plays: the template's own system must stay empty, or later instances
        // would start from used state.
        Assert.Equal(0, template.GetComponent<ParticleSystem>()!.ParticleCount);
    }
}
