/*
 * Checks the props a player can use on the board: hammer, row, column and path attacks, and
 * rearrangement. Tests that go through PropUse.exe look at stock and refusals, while those that
 * call a prop's own exe look at what is hit and when. A change of FlowState.ins.generation marks
 * the start of the turn that follows a prop. RunUntil returns the seconds it waited, and the time
 * checks are built on that.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Props;

public class PropTests : IdleBoardTest
{
    /// <summary>
    /// Each row is the one above it shifted by one, so neither a row nor a column holds three of a
    /// kind before the prop acts.
    /// </summary>
    private const string Grid = "abc\nbca\ncab";

    /// <summary>Columns of three colours, rows shifted: no line of three anywhere.</summary>
    private static string Stripes(int width, int height) => string.Join("\n",
        Enumerable.Range(0, height).Select(r => new string(Enumerable.Range(0, width).Select(c => "abc"[(c + r) % 3]).ToArray())));

    [Fact]
    public void TheHammerStrikesAtFrame32AndItsTurnStarts02SecondsLater()
    {
        BoardFixture.Build(Grid);
        var generation = FlowState.ins.generation;
        Assert.True(Hammer.exe(At(1, 1)));
        Assert.False(UiTouch.ins.enabled);

        var struck = RunUntil(() => Gone(1, 1));
        Assert.InRange(Hammer.tStrike, 0.761f, 0.763f);
        Assert.InRange(struck, Hammer.tStrike - 0.02f, Hammer.tStrike + 0.04f);
        Assert.Equal(generation, FlowState.ins.generation);
        // This wait counts from the strike, not from the call of exe, so the whole time to the
        // turn is close to 0.96 seconds.
        var started = RunUntil(() => FlowState.ins.generation != generation);
        Assert.InRange(started, 0.18f, 0.24f);
    }

    [Fact]
    public void WhileAPropWaitsForItsTurnNothingElseTakesTheBoard()
    {
        BoardFixture.Build(Grid);
        // The stock falls from 3 to 2 and is saved as soon as the prop is accepted, before the
        // hammer has struck.
        Assert.True(PropUse.exe(PropType.Hammer, At(0, 0)));
        foreach (var type in Enum.GetValues<PropType>()) Assert.False(PropUse.exe(type, At(1, 1)));
        Assert.False(Flow.ins.exe());
        Assert.Equal(2, Stock(PropType.Hammer));
        Assert.Equal(2, MV.UserData.getInt("Account_PropCount_Hammer", -1)); // saved
        Assert.All(Enum.GetValues<PropType>().Where(t => t != PropType.Hammer), t => Assert.Equal(3, Stock(t)));
    }

    [Theory]
    [InlineData(true, false)] // a turn or the move search runs
    [InlineData(false, false)] // touch is off: a swap is about to start its turn
    [InlineData(true, true)]  // settlement or a board without moves
    public void ABusyBoardRefusesEveryPropAndSpendsNothing(bool running, bool touch)
    {
        BoardFixture.Build(Grid);
        FlowState.ins.isRunning = running;
        UiTouch.ins.setEnabled(touch);
        foreach (var type in Enum.GetValues<PropType>()) Assert.False(PropUse.exe(type, At(1, 1)));
        // Two seconds outlast the hammer's strike at about 0.76, so a prop that was refused but
        // still struck later would be noticed.
        Runtime.Advance(2);
        Assert.False(Gone(1, 1));
        Assert.All(Enum.GetValues<PropType>(), t => Assert.Equal(3, Stock(t)));
    }

    [Fact]
    public void AnEmptyStockUsesNothing()
    {
        BoardFixture.Build(Grid);
        Home.Account.ins.propCount.set(PropType.Hammer, 0);
        Assert.False(PropUse.exe(PropType.Hammer, At(1, 1)));
        // A refusal must not leave a prop marked as waiting, since that would block the next one.
        Assert.True(PropTurn.canUse);
    }

    [Fact]
    public void TheHammerOnAPieceThatCannotBeHurtSpeaksAndOnABombSetsItOff()
    {
        BoardFixture.Build("aHc\nb.a\ncab");
        var net = Put(At(1, 1), "Net");
        // hit answers with one of the speech lines when the blow has no effect, and with null when
        // it has one.
        Assert.Contains(Hammer.hit(At(1, 1)), Hammer.speech);
        Assert.Equal(1, net.life.hp);

        var bomb = At(1, 2).entity!;
        Assert.Null(Hammer.hit(At(1, 2)));
        Assert.True(bomb.life.isAlive);
        // A bomb that is set off is only queued in MgrBomb here; it stays alive until a turn deals
        // with it.
        Assert.Contains(bomb, MgrBomb.ins.data);
    }

    [Fact]
    public void TheHorizontalAttackHitsItsRowFromTheLeftSetsOffASpecialAndStartsTheTurnAfter09Seconds()
    {
        BoardFixture.Build(Stripes(11, 2));
        var bomb = Put(At(8, 0), "BombH");
        var generation = FlowState.ins.generation;
        Assert.True(AttackHorizontal.exe(At(5, 0)));
        var started = RunUntil(() =>
        {
            // The new turn has to be noticed first, because its falling pieces may refill the row
            // and spoil the pattern checked below.
            if (FlowState.ins.generation != generation) return true;
            // Column 8 is left out because the bomb keeps its cell and would look like a hole in
            // the run.
            var hit = Enumerable.Range(0, 11).Where(x => x != 8).Select(x => Gone(x, 0)).ToList();
            // True sorts before false in descending order, so true, true, false passes while true,
            // false, true does not.
            Assert.Equal(hit.OrderByDescending(h => h), hit); // always a run from the left end
            if (hit[^1])
            {
                // The whole row is through: the bomb was set off, not hit, and waits for the turn.
                Assert.Contains(bomb, MgrBomb.ins.data);
                Assert.Same(bomb, At(8, 0).entity);
                // Nothing from row 1 has dropped into the emptied row yet, since falling belongs
                // to the turn.
                Assert.All(Enumerable.Range(0, 11), x => Assert.False(Gone(x, 1)));
            }
            return false;
        });
        Assert.InRange(started, 0.88f, 0.95f);
    }

    [Fact]
    public void TheVerticalAttackHitsItsColumnFromTheBottomStartingAfter03Seconds()
    {
        BoardFixture.Build(Stripes(3, 11));
        var generation = FlowState.ins.generation;
        Assert.True(AttackVertical.exe(At(1, 6)));
        var first = RunUntil(() => Gone(1, 0));
        Assert.InRange(first, 0.3f, 0.34f);
        // The second wait counts from zero again, so the first is added to get the time since exe.
        var started = first + RunUntil(() =>
        {
            if (FlowState.ins.generation != generation) return true;
            var hit = Enumerable.Range(0, 11).Select(y => Gone(1, y)).ToList();
            Assert.Equal(hit.OrderByDescending(h => h), hit); // always a run from the bottom
            return false;
        });
        // The expected time is the 0.3 seconds of lead plus one gap for each of the 11 cells, with
        // some room for the length of a frame.
        Assert.InRange(started, 0.3f + 11 * AttackVertical.gap - 0.02f, 0.3f + 11 * AttackVertical.gap + 0.05f);
        Assert.All(Enumerable.Range(0, 11), y => Assert.True(Gone(1, y)));
        Assert.False(Gone(0, 3));
    }

    [Fact]
    public void APathAttackWalksFiveDistinctNeighbouringCellsAroundBlockersAndAWalledInCellIsHitAlone()
    {
        // Turning every c into a block leaves diagonal walls; the start (2,2) is a b and stays
        // free.
        BoardFixture.Build(Stripes(5, 5).Replace("c", "#"));
        var path = AttackPath.getPath(At(2, 2), AttackPath.length);
        Assert.Equal(5, path.Count);
        Assert.Equal(path.Count, path.Distinct().Count());
        for (var i = 1; i < path.Count; i++)
        {
            var d = path[i].coord - path[i - 1].coord;
            // A step may be diagonal, so both differences may be 1 at once; a step on the spot is
            // already ruled out by the distinct check.
            Assert.True(Math.Abs(d.x) <= 1 && Math.Abs(d.y) <= 1);
            Assert.NotEqual(SkillType.Block, path[i].entity?.skill.type);
        }

        BoardFixture.Build("###\n#a#\n###");
        var generation = FlowState.ins.generation;
        Assert.True(AttackPath.exe(At(1, 1)));
        var started = RunUntil(() => FlowState.ins.generation != generation);
        Assert.True(Gone(1, 1));
        Assert.InRange(started, 0.5f, 0.55f);
        // The index i runs over the nine cells as column i % 3 and row i / 3; eight still filled
        // means that no block around the centre was hit.
        Assert.Equal(8, Enumerable.Range(0, 9).Count(i => !Gone(i % 3, i / 3)));
    }

    [Fact]
    public void ARearrangementMovesOnlyFallingPlainPiecesWithOneDrawEach()
    {
        // A bomb can always be tapped, so the first arrangement already has a move.
        BoardFixture.Build("abH\nba#\naab", upper: "...\n.l.\n...");
        var lockPiece = At(1, 1).entityLayers[0];
        var plain = Kinds(SkillType.Base);
        RndLogic.ins.init(7);
        // A second generator with the same seed runs alongside as a yardstick for the number of
        // draws.
        var reference = new Rnd();
        reference.init(7);

        Assert.True(RearrangeRandom.exe());

        // One draw is made for each plain piece, with the same range. If the rearrangement drew
        // more or fewer, the two sequences would be out of step in the next comparison.
        for (var i = 0; i < plain.Count; i++) reference.range(0, plain.Count);
        Assert.Equal(reference.range(0, 1000), RndLogic.ins.range(0, 1000));
        Assert.Equal("BombH", At(2, 2).entity!.kindId);
        Assert.Equal("Block", At(2, 1).entity!.kindId);
        Assert.Same(lockPiece, At(1, 1).entityLayers.Single());
        Assert.Equal(plain, Kinds(SkillType.Base));
    }

    [Fact]
    public void AFailedRearrangementFromTheBarPutsTheBoardBackAndCostsNothing()
    {
        BoardFixture.Build("ab\nba"); // no arrangement of four cells has a line of three
        var before = BoardFixture.Dump();
        Assert.False(PropUse.exe(PropType.Rearrange));
        Assert.Equal(before, BoardFixture.Dump());
        Assert.Equal(3, Stock(PropType.Rearrange));
        Assert.True(PropTurn.canUse);
    }

    private static List<string> Kinds(SkillType skill)
    {
        var kinds = new List<string>();
        MapTraversal.allEntities(e =>
        {
            if (e.skill.type == skill) kinds.Add(e.kindId);
        });
        // Sorting removes the positions, so two lists are equal when the board holds the same
        // kinds in whatever places.
        kinds.Sort(StringComparer.Ordinal);
        return kinds;
    }
}
