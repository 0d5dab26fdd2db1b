/*
 * Tests Look, which brings a world point to the origin by moving two layers to the negated point.
 * The constructor builds just the World and Interactive nodes under a Canvas. Moves that take time
 * progress through Runtime.Advance.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Town.Hud;

using Game2;

/// <summary>Bringing a world point to the origin of the world and prompt layers.</summary>
public class LookTests : GameTest
{
    private readonly Node _world, _prompts;

    public LookTests()
    {
        var canvas = new Node("Canvas");
        _world = new Node("World", canvas);
        _prompts = new Node("Interactive", new Node("Ui", canvas));
    }

    [Fact]
    public void ExeMovesBothLayersAtOnce()
    {
        // Starting the prompts elsewhere proves that they are set to the goal, not shifted by the
        // world's change.
        _prompts.LocalPosition = new Vector3(7, 8, 0);
        Look.exe(new Vector3(120, -40, 0));
        Assert.Equal(new Vector3(-120, 40, 0), _world.LocalPosition);
        Assert.Equal(new Vector3(-120, 40, 0), _prompts.LocalPosition);
    }

    [Fact]
    public void ExeWithDurationArrivesAfterTheDuration()
    {
        Look.exeWithDuration(new Vector3(100, 200, 0), 1f);
        Runtime.Advance(0.5f);
        Assert.InRange(_world.LocalPosition.X, -99f, -1f);
        Assert.Equal(_world.LocalPosition, _prompts.LocalPosition);
        // 1.05 s in all, just past the duration of 1 s.
        Runtime.Advance(0.55f);
        Assert.Equal(new Vector3(-100, -200, 0), _world.LocalPosition);
        Assert.Equal(new Vector3(-100, -200, 0), _prompts.LocalPosition);
    }

    [Fact]
    public void ExeWithSpeedTakesItsDurationFromTheWorldLayersDistance()
    {
        _prompts.LocalPosition = new Vector3(300, 0, 0);   // 400 from the goal, the world 500
        Look.exeWithSpeed(new Vector3(-300, -400, 0), 250f);
        // The world's 500 at speed 250 takes 2 s; the prompts' own 400 would take 1.6 s. At 1.8 s
        // they must still be moving, and at 2.05 s both have arrived.
        Runtime.Advance(1.8f);
        Assert.NotEqual(new Vector3(300, 400, 0), _prompts.LocalPosition);
        Runtime.Advance(0.25f);
        Assert.Equal(new Vector3(300, 400, 0), _world.LocalPosition);
        Assert.Equal(new Vector3(300, 400, 0), _prompts.LocalPosition);

        Assert.Throws<ArgumentOutOfRangeException>(() => Look.exeWithSpeed(Vector3.Zero, 0f));
    }
}
