/*
 * Pins what a hit on a cell does: which piece of the stack takes it, when a cover lets it through,
 * and what a death sets off in score, targets, pool and floors. Each board test builds a small
 * board, hits cells through Attack.exe, or through Attack.exe2 where the list of hurt pieces
 * matters, and reads the state left behind. The type and number in AttackArg matter for bomb and
 * splash hits, because blockers use them to tell one batch from the next.
 */
namespace Game.Tests.Puzzle.Core.Damage;

public class AttackTests : CascadeTest
{
    private static readonly AttackArg Plain = new(AttackType.None);

    [Fact]
    public void AShieldingLockTakesTheHitsUntilItDiesAndThenThePieceIsHit()
    {
        BoardFixture.Build("a");
        var piece = At(0, 0).entity!;
        // Two hits are needed to clear this cover: the first leaves it at 1, the second kills it.
        var ice = Cover(At(0, 0), "Ice_2");
        Assert.Equal(1, piece.match.lockCount);

        Attack.exe(At(0, 0), Plain);
        Assert.Equal(1, ice.life.hp);
        Assert.Equal(1, piece.life.hp);

        Attack.exe(At(0, 0), Plain);   // the dying lock still shields, and its death unlocks the piece
        Assert.Empty(At(0, 0).entityLayers);
        Assert.True(IsPooled(ice));
        Assert.Equal(1, piece.life.hp);
        Assert.Equal((0, 0, 0), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));

        // With the lock gone and its counts back at zero, the third hit is the first to reach the
        // piece and takes its only hit point.
        Attack.exe(At(0, 0), Plain);
        Assert.Null(At(0, 0).entity);
        Assert.True(IsPooled(piece));
    }

    [Theory]
    [InlineData("Net", true)]    // neither hurtable nor shielding: the hit goes through
    [InlineData("Wall", false)]  // not hurtable but shielding: nothing below is ever hit
    [InlineData("Glass", true)]  // hurtable without shielding: its death lets the hit on
    public void CoversThatDoNotShieldLetTheHitThrough(string cover, bool pieceHit)
    {
        BoardFixture.Build("a");
        var top = Cover(At(0, 0), cover);
        var piece = At(0, 0).entity!;

        var hurt = Attack.exe2(At(0, 0), Plain);

        Assert.Equal(pieceHit, piece.life.isDead);
        Assert.Equal(pieceHit, hurt.Contains(piece));
        // Net and Wall outlive the hit because they cannot be hurt. Glass dies and the piece below
        // dies of the same hit, unlike under Ice_2, whose last hit stops at the lock.
        Assert.Equal(cover == "Glass", top.life.isDead);
    }

    [Fact]
    public void ADeathScoresCountsAndGoesBackToThePool()
    {
        BoardFixture.Build("a");
        // Targets count down, so one death takes this 2 to 1.
        Target("Base_1", 2);
        var piece = At(0, 0).entity!;

        Attack.exe(At(0, 0), Plain);

        Assert.Equal(10, StarRating.ins.score);
        Assert.Equal(1, ElimEvaluate.ins.count);
        Assert.Equal(1, PlayerMgr.ins.local.passTarget.collection["Base_1"]);
        Assert.Null(piece.cell);
        // Taking the kind out of the pool must yield this very object, which proves that the death
        // put it there.
        Assert.Same(piece, EntityCache.ins.get("Base_1"));
    }

    /// <summary>
    /// A null cell gives an empty result rather than an exception.
    /// </summary>
    [Fact]
    public void AMissingCellHurtsNothing() => Assert.Empty(Attack.exe2(null, Plain));

    [Theory]
    [InlineData("Base_1", false)]
    [InlineData("Rainbow", false)]
    [InlineData("Ice_2", true)]
    [InlineData("Box_001", true)]
    public void OnlyPiecesThatAreNeitherPlainNorSpecialMayShield(string kind, bool can) =>
        Assert.Equal(can, Attack.canBlock(BoardFixture.Make(kind)));

    [Fact]
    public void ABombProofBlockerLosesAHitPointOnlyOnEverySecondBombHit()
    {
        BoardFixture.Build(".");
        var block = Put(At(0, 0), "FourCell_003");
        // Raised to 9 so that the block outlives all five hits and each lost point can be read
        // off.
        block.life.hp = block.life.hpMax = 9;
        var lost = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // The loop index gives each hit its own number, so no two of them count as one batch.
            Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, i));
            lost.Add(9 - block.life.hp);
        }
        // Losses after each hit: the first and third bombs are ignored, the second and fourth take
        // a point each.
        Assert.Equal([0, 1, 1, 2], lost);

        // The alternation concerns bombs alone: a plain hit counts at once and takes the loss from
        // 2 to 3.
        Attack.exe(At(0, 0), Plain);
        Assert.Equal(3, 9 - block.life.hp);
    }

    [Fact]
    public void ABatchHitsAFourCellBlockerOnceHoweverManyOfItsCellsItReaches()
    {
        BoardFixture.Build("...");
        var block = Put(At(0, 0), "FourCell_004");
        foreach (var x in new[] { 1, 2 }) EntityCellRelation.bind(block, At(x, 0)); // one piece in three cells

        // All three hits carry number 7, so the block takes the first and ignores the other two,
        // although they arrive through different cells.
        foreach (var x in new[] { 0, 1, 2 }) Attack.exe(At(x, 0), new AttackArg(AttackType.Bomb, 7));
        Assert.Equal(2, block.life.hp);

        // Two different numbers are two batches, so both count, even on the same cell: 2 goes down
        // to 0.
        foreach (var id in new[] { 8, 9 }) Attack.exe(At(0, 0), new AttackArg(AttackType.SputterMatch, id));
        Assert.Equal(0, block.life.hp);
    }

    [Fact]
    public void AFourCellBlockerDropsFloorsOnFreeCellsAroundItWhenItDies()
    {
        // The top text row is the highest y, so the # stands at (2, 3) and the old floor at (3,
        // 2).
        BoardFixture.Build("""
            .....
            ..#..
            .....
            .....
            .....
            """, lower: """
            .....
            .....
            ...p.
            .....
            .....
            """);
        var block = Put(At(1, 1), "FourCell_004");
        // One point left, so that the single plain hit below is the one that kills it.
        block.life.hp = 1;

        Attack.exe(At(1, 1), Plain);

        // The 4x4 area runs from column 0 to 3 and from row 3 down to 0; the blocker and the old floor are skipped.
        var padded = new List<Coord>();
        MapTraversal.allCells(c =>
        {
            if (c.entityLayersNegative.Any(p => p.kindId == "Pad_002")) padded.Add(c.coord);
        });
        // 16 cells less 2 leave 14. They are listed row by row from y = 0, and the comparison also
        // fixes that order for the traversal that filled the other list.
        var expected = (from y in Enumerable.Range(0, 4) from x in Enumerable.Range(0, 4) select new Coord(x, y))
            .Where(c => c != new Coord(2, 3) && c != new Coord(3, 2)).ToList();
        Assert.Equal(expected, padded);
        // Each new floor must be bound both ways: the cell lists it and its own cell field points
        // back.
        Assert.All(padded, c => Assert.Same(MapHelper.getCell(c), MapHelper.getCell(c)!.entityLayersNegative[0].cell));
    }

    [Fact]
    public void ACoalitionLeavesItsCellsWhenItsLastMemberDies()
    {
        BoardFixture.Build("""
            ..
            Q.
            """, lower: """
            ..
            p.
            """);
        Target("FourCell_001", 1);
        // The cells hold the parts, not the head. The head is reached through the shared
        // coalition, where it is member 0, and the remaining members are the parts.
        var head = At(0, 0).entity!.coalition!.members[0];
        var members = head.coalition!.members.Skip(1).ToList();

        Attack.exe(At(0, 0), Plain);
        Assert.True(members[0].life.isDead);
        Assert.Same(members[0], At(0, 0).entity); // a dead member stays until the whole coalition goes

        Attack.exe(At(0, 0), Plain);               // the next hit passes over it to the floor
        Assert.Empty(At(0, 0).entityLayersNegative);

        // Three of the four parts are dead after this loop, and the head must still be alive.
        foreach (var (x, y) in new[] { (1, 0), (0, 1) }) Attack.exe(At(x, y), Plain);
        Assert.True(head.life.isAlive);
        // The death of the fourth part brings down the head within the same hit. That empties all
        // four cells and counts the target once for the whole group, from 1 to 0.
        var hurt = Attack.exe2(At(1, 1), Plain);

        Assert.Contains(head, hurt);
        Assert.Equal(0, head.life.hp);
        Assert.All(new[] { At(0, 0), At(1, 0), At(0, 1), At(1, 1) }, c => Assert.Null(c.entity));
        Assert.Equal(0, PlayerMgr.ins.local.passTarget.collection["FourCell_001"]);
    }

    [Fact]
    public void AHitCollectBoxCountsItsTargetOnEveryHitAndHasTheLevelJudgedAgain()
    {
        BoardFixture.Build(".");
        Put(At(0, 0), "Box_004");
        // Five are asked for so that the target is still open after both hits; a level with an
        // open target and no steps is lost, not won.
        Target("Box_004", 5);

        Attack.exe(At(0, 0), Plain);            // while a turn runs, its own end judges
        Assert.Equal(GameJudgeRet.Underway, FlowState.ins.judgeRet);

        FlowState.ins.isComplete = true;        // after the turn, with no step left, the landing loses the level
        Attack.exe(At(0, 0), Plain);

        // Three counts from 5 leave 2.
        Assert.Equal(2, PlayerMgr.ins.local.passTarget.collection["Box_004"]); // two collect flights and the death
        Assert.Equal(GameJudgeRet.Lose, FlowState.ins.judgeRet);
        Assert.Equal(ChallengeRet.Lose, LevelChallengeRet.ins.ret);
    }
}
