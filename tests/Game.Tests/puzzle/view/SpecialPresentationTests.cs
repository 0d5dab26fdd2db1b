/*
 * Runs the board's special effects on a small text-built board and samples node positions, scales
 * and alpha as simulated time passes. A test builds the board, starts one presentation call,
 * advances the clock to chosen moments and reads the layers of MapNode.ins. Effects appear as
 * children of the effect layers, so clones are found there by name. Timings are checked just
 * before and just after an expected end, since tweens move in whole frames.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>Board shakes, floor lights, the gun's flight, boosters' flights and the rainbow's lift.</summary>
public class SpecialPresentationTests : ViewTest
{
    [Fact]
    public void ShakeTwoMovesTheBoardThroughFivePositionsIn0_35s()
    {
        Build("a");
        var bg = MapNode.ins.bg!;
        var pieces = MapNode.ins.entityRoot!;
        BoardShake.exe2();
        var seen = new List<Vector2>();
        // The waits follow the step lengths of shake "2", so samples fall at 0.1, 0.2, 0.25, 0.3
        // and 0.35 s, where a step ends.
        foreach (var t in new[] { 0.1f, 0.1f, 0.05f, 0.05f, 0.05f })
        {
            Runtime.Advance(t);
            seen.Add(Xy(bg));
            // Background and pieces are separate nodes and must shake together, or the pieces
            // would slide off their tiles.
            Near(Xy(bg), Xy(pieces));
        }
        var expected = BoardShake.data["2"].Select(s => new Vector2(s.pos.X, s.pos.Y)).ToList();
        Assert.Equal(5, expected.Count);
        for (var i = 0; i < 5; i++) Near(expected[i], seen[i], 0.5f);
        Assert.Equal(Vector3.Zero, bg.LocalPosition);
        Assert.False(Tweens.IsTweening(bg));
    }

    [Theory]
    [InlineData("1", 0.15f)]
    [InlineData("2", 0.35f)]
    [InlineData("3", 0.45f)]
    public void EveryShakeEndsAtRest(string name, float total)
    {
        var steps = BoardShake.data[name];
        Assert.Equal(total, steps.Sum(s => s.seconds), 4);
        // The last step has to be zero, otherwise the board would stay displaced after the shake.
        Assert.Equal(Vector3.Zero, steps[^1].pos);
    }

    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(3, 1.0f)]
    public void OuterRingsOfABlastStayLitLonger(int ring, float fade)
    {
        Build("a");
        var tile = new Node("Tile", MapNode.ins.bg);
        BoardFixture.At(0, 0).presentation.root = tile;
        BombPresentation.floorLight(BoardFixture.At(0, 0), ring);
        var light = MapNode.ins.effectFloor!.GetChild(0).GetComponent<Image>()!;
        Assert.Equal(0, light.Alpha);
        Runtime.Advance(0.2f);
        Near(1, light.Alpha, 0.02f);
        // The light takes 0.2 s to reach full alpha and then fades. For ring 0 the samples fall at
        // 0.55 s, still lit, and 0.62 s, switched off, on either side of 0.2 + 0.4 s.
        Runtime.Advance(fade - 0.05f);
        Assert.True(light.Alpha > 0);
        Runtime.Advance(0.07f);
        Assert.False(light.Node.ActiveSelf);
    }

    [Fact]
    public void AGunFlightTakesItsPathLengthOver500_AndLandsBackInTheMainLayerAtScale1()
    {
        Build("G..a");
        var gun = BoardFixture.At(0, 0).entity!;
        var node = gun.presentation.root!;
        var target = BoardFixture.At(3, 0).presentation.localPos;
        var landed = 0;
        var landedAt = 0.0;
        var start = Clock.Time;
        GunPresentation.move(gun, target, () => { landed++; landedAt = Clock.Time - start; });
        // The gun changes layer at once, before any time passes, so it is drawn in the effect
        // layer during the flight.
        Assert.Same(MapNode.ins.effect, node.Parent);
        Runtime.Advance(0.3f);
        Assert.True(node.LocalScale.X > 1.2f, "the gun rises as it flies");
        Runtime.Advance(2);
        // The two extra seconds would expose a landing callback that fired more than once.
        Assert.Equal(1, landed);
        // Three tiles and an arch of 100 to 200 pixels: between 234 / 500 and about 1 s (give or take the frame it started in).
        Assert.InRange(landedAt, 234 / 500.0 - Clock.FrameStep, 1.0);
        Assert.Same(MapNode.ins.entityLayer0, node.Parent);
        Near(target, Xy(node));
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void ABoosterFliesAnArchAndItsShadowGoesBackToThePool()
    {
        Build("a");
        var booster = new Node("Booster", MapNode.ins.entityLayer0);
        var to = new Vector3(0, -300, 0);
        var flight = CarrierPresentationCtrl.move(booster, Vector3.Zero, to);
        var arrived = 0;
        flight.OnComplete(() => arrived++);
        Runtime.Advance(flight.Duration / 2);
        // A straight path from 0 to -300 would be at -150 at half time, so anything higher proves
        // the arch.
        Assert.True(booster.LocalPosition.Y > -150, "the path arches upwards");
        var shadow = MapNode.ins.effect!.GetChild(0);
        Assert.True(shadow.ActiveSelf);
        // The extra 0.05 s covers the frame in which the tween completes.
        Runtime.Advance(flight.Duration / 2 + 0.05f);
        Assert.Equal(1, arrived);
        Assert.Equal(to, booster.LocalPosition);
        Assert.Equal(Vector3.One, booster.LocalScale);
        Assert.False(shadow.ActiveSelf);
    }

    [Fact]
    public void ALiftedRainbowHidesItsShadowChild_AndItsGroundShadowGoesWhenItVanishes()
    {
        Build("R");
        var rainbow = BoardFixture.At(0, 0).entity!;
        RainbowPresentationCtrl.playExe(rainbow);
        Runtime.Advance(0.5f);
        Assert.Equal(1.5f, rainbow.presentation.root!.LocalScale.X, 3);
        Assert.False(rainbow.presentation.root.FindBfs("Shadow")!.ActiveSelf);
        Assert.True(RainbowPresentationCtrl.shadows.ContainsKey(rainbow));
        var shrink = RainbowPresentationCtrl.playDisappear(rainbow)!;
        // The entry leaves the dictionary when playDisappear is called, not when the shrink ends.
        Assert.False(RainbowPresentationCtrl.shadows.ContainsKey(rainbow));
        Runtime.Advance(shrink.Duration);
        Assert.Equal(0.2f, rainbow.presentation.root.LocalScale.X, 3);
    }

    [Fact]
    public void ABeamOfTheImagesLengthIsUnscaled()
    {
        Build("a");
        // The distance equals the beam image's 380 pixels, so the scale is 380 / 380 = 1, and
        // straight up gives 90 degrees.
        RainbowPresentationCtrl.playEffect1(Vector2.Zero, new Vector2(0, 380));
        var beam = Clones(MapNode.ins.effect!, "Rainbow_1").Single();
        Assert.Equal(1, beam.LocalScale.X, 4);
        Assert.Equal(90, beam.LocalRotation, 4);
    }

    [Fact]
    public void ACrossBombFlashesTwiceAndFiresFourBulletsOutwards()
    {
        Build("X");
        var cell = BoardFixture.At(0, 0);
        BombPresentation.exe(SkillType.BombCross, cell);
        var flashes = Clones(MapNode.ins.effect!, "BombDie");
        Assert.Equal([90f, 0f], flashes.Select(f => f.LocalRotation));
        var bullets = Clones(MapNode.ins.effect2!, "Bullet");
        Assert.Equal(4, bullets.Count);
        Runtime.Advance(0.5f);
        // Ends are taken relative to the cell. The dot product below measures travel along a
        // direction and the cross product sideways drift, so a bullet must pass 350 pixels while
        // staying on its axis.
        var ends = bullets.Select(b => Xy(b) - cell.presentation.localPos).ToList();
        // 2000 pixels in 2.857 s with the library's default ease: past any board within half a second
        foreach (var dir in new[] { new Vector2(0, 1), new Vector2(0, -1), new Vector2(1, 0), new Vector2(-1, 0) })
            Assert.Contains(ends, e => Vector2.Dot(e, dir) > 350 && MathF.Abs(e.X * dir.Y - e.Y * dir.X) < 0.01f);
    }

    [Fact]
    public void TheDoubleAreaBlastIsSmallerAndGoesBackToItsPoolAtItsFormerScale()
    {
        Build("AA");
        BombPresentation.bombBomb(BoardFixture.At(0, 0));
        var blast = Clones(MapNode.ins.effect!, "Blast").Single();
        var effect = EffectCache.ins.data.Values.SelectMany(s => s).FirstOrDefault();
        // While the blast is playing it is out of the cache, so the pool holds nothing yet.
        Assert.Null(effect);
        Assert.Equal(0.7f, blast.LocalScale.X, 3);
        Runtime.Advance(3);
        Assert.False(blast.ActiveSelf);
        var pooled = Assert.Single(EffectCache.ins.data["Effect/Combine/Blast"]);
        Assert.Same(blast, pooled.root);
        // The 0.7 belongs to this use only; if it stayed on the pooled node, the next ordinary
        // blast would come out small.
        Assert.NotEqual(0.7f, blast.LocalScale.X);
    }
}
