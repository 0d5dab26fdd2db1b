/*
 * Checks how a ParticleSystem emits particles, ages them and reports whether it still plays. Most
 * tests take a system from Make, change a few settings, step the runtime and count particles. Make
 * turns the steady rate off and sets one burst of 12 at time 0, so the counts are exact. Frame
 * numbers rest on 60 steps making one second.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Animation;

public class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// The settings go on a detached node and the result comes from an instance of it, so the
    /// system that plays on awake already has its seed and burst.
    /// </summary>
    private static ParticleSystem Make(string name = "fx", int seed = 7)
    {
        var node = Node.CreateDetached(name);
        var ps = node.AddComponent<ParticleSystem>();
        ps.Seed = seed;
        ps.EmissionRate = 0;
        ps.StartLifetime = 0.5f;
        ps.Duration = 1;
        ps.StartSpeed = new Vector2(50, 150);
        ps.StartSize = new Vector2(5, 15);
        ps.Bursts.Add(new Vector2(0, 12));
        return Node.Instantiate(node).GetComponent<ParticleSystem>()!;
    }

    [Fact]
    public void A_burst_emits_its_count_and_particles_die_at_their_lifetime()
    {
        var ps = Make();
        Assert.True(ps.IsPlaying); // play on awake
        Runtime.Step();
        Assert.Equal(12, ps.ParticleCount);
        // 29 frames are still below the 0.5 s lifetime, and two more pass it. The system itself
        // plays on until its 1 s duration is over, which 62 frames in total cover.
        Runtime.Step(28);
        Assert.Equal(12, ps.ParticleCount);
        Runtime.Step(2);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying); // the cycle runs to its duration
        Runtime.Step(31);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Rate_emission_gravity_and_size_over_lifetime()
    {
        var ps = Make();
        ps.Bursts.Clear();
        ps.EmissionRate = 60;
        ps.Gravity = 1000;
        ps.SizeOverLifetimeEnd = 0;
        ps.StartSpeed = Vector2.Zero;
        // At 60 per second, 30 frames emit 30 particles. The oldest is then close to its 0.5 s
        // lifetime but not yet removed, so its size has nearly reached the end factor 0. Positive
        // gravity pulls towards negative Y.
        Runtime.Step(30);
        Assert.Equal(30, ps.ParticleCount);
        var oldest = ps.Particles[0];
        Assert.True(oldest.Position.Y < -50);
        Assert.True(oldest.Size < oldest.StartSize * 0.1f);
    }

    [Fact]
    public void Same_seed_same_particles_other_seed_other_particles()
    {
        var a = Make("a", 3);
        // The names differ while the seed is the same, so equal particles show that the name plays
        // no part.
        var b = Make("b", 3);
        var c = Make("c", 4);
        Runtime.Step(10);
        Assert.Equal(a.Particles.ToArray(), b.Particles.ToArray());
        Assert.NotEqual(a.Particles.ToArray(), c.Particles.ToArray());
    }

    [Fact]
    public void Play_stop_and_clear_reach_the_children()
    {
        var root = Make("root");
        var child = root.Node.AddComponent<ParticleSystem>(); // same node counts as well
        var grand = new Node("g", root.Node).AddComponent<ParticleSystem>();
        grand.Bursts.Add(new Vector2(0, 3));
        Runtime.Step();
        // Clear empties the whole tree but does not stop it; Stop is a separate step.
        root.Clear();
        Assert.Equal(0, root.ParticleCount + grand.ParticleCount);
        Assert.True(grand.IsPlaying);
        root.Stop(withChildren: true);
        Assert.False(root.IsPlaying || child.IsPlaying || grand.IsPlaying);
        root.Play(withChildren: false);
        Runtime.Step();
        // Playing again restarts the cycle, so the burst at time 0 fires a second time, while the
        // child stays stopped.
        Assert.Equal(12, root.ParticleCount);
        Assert.Equal(0, grand.ParticleCount);
        root.Stop(clear: true);
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void Looping_repeats_the_bursts_every_cycle()
    {
        var ps = Make();
        ps.Looping = true;
        // A lifetime longer than the 1 s cycle keeps the first 12 alive when frame 61 has brought
        // the second burst: 12 + 12 = 24.
        ps.StartLifetime = 2;
        Runtime.Step(61);
        Assert.Equal(24, ps.ParticleCount);
    }

    [Fact]
    public void Total_duration_is_the_longest_lifetime_plus_duration_in_the_tree()
    {
        var root = new Node("fx");
        Assert.Equal(0, ParticleSystem.TotalDuration(root));
        var a = root.AddComponent<ParticleSystem>();
        a.StartLifetime = 0.5f;
        a.Duration = 1;
        var hidden = new Node("b", root);
        hidden.SetActive(false);
        var b = hidden.AddComponent<ParticleSystem>();
        b.StartLifetime = 1;
        b.Duration = 0.8f;
        // The sum is taken per system and then the largest wins: 0.5 + 1 = 1.5 against 1 + 0.8 =
        // 1.8, not 1 + 1 = 2. The inactive node counts too.
        Assert.Equal(1.8f, ParticleSystem.TotalDuration(root), 4);
    }
}
