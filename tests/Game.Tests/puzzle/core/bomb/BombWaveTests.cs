/*
 * Tests how bombs spread in waves and what a wave does to the cells it reaches. BombOrderCalc.add
 * queues a start cell with a skill, and exe turns the queue into layers, one per time step, which
 * BombOrderElim then carries out. The layout tests read these layers directly, without any time
 * passing. The stage tests put bombs in MgrBomb, call SysBomb.update and step the clock until
 * onComplete reports the end.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Bomb;

public class BombWaveTests : CascadeTest
{
    private static string Empty(int w, int h) => string.Join("\n", Enumerable.Repeat(new string('.', w), h));

    /// <summary>
    /// exe empties the queue, so the layers returned belong only to what was added since the last
    /// call.
    /// </summary>
    private static List<List<BombOrderItem>> Layout(Cell cell, SkillType skill)
    {
        BombOrderCalc.ins.add(cell, skill);
        return BombOrderCalc.ins.exe().ToList();
    }

    /// <summary>
    /// Cells are printed in list order, so the expected strings also fix the order inside a layer.
    /// </summary>
    private static string Cells(List<BombOrderItem> layer) => string.Join(" ", layer.Select(i => i.cell.coord));

    private int stageEnds;

    private void StartStage(params Entity[] bombs)
    {
        // Replaces the completion callback before the stage starts, so its end is counted and no
        // further stage follows.
        SysBomb.onComplete = () => stageEnds++;
        foreach (var b in bombs) MgrBomb.ins.add(b);
        SysBomb.update();
    }

    [Fact]
    public void AVerticalBombSendsOneRowFurtherEachWayPerLayer()
    {
        BoardFixture.Build(Empty(11, 11));

        var layers = Layout(At(5, 5), SkillType.BombV);

        // From the middle of 11 rows there are five rows each way, hence five layers. The bomb's
        // own cell comes last in the first layer and carries the skill; all items share one id
        // because they come from one bomb.
        Assert.Equal(["5,6 5,4 5,5", "5,7 5,3", "5,8 5,2", "5,9 5,1", "5,10 5,0"], layers.Select(Cells));
        Assert.Equal(SkillType.BombV, layers[0][2].skillType);
        Assert.Single(layers.SelectMany(l => l).Select(i => i.id).Distinct());
        Assert.Empty(BombOrderCalc.ins.q);

        BombOrderCalc.ins.add(At(5, 0), SkillType.BombV);
        Assert.Equal(10, BombOrderCalc.ins.exe().Count); // from the bottom row the upward line alone needs 10
    }

    [Fact]
    public void TheStageEndsAfterItsLastLayerAndAShortWait()
    {
        BoardFixture.Build(Empty(11, 11));
        var bomb = Put(At(5, 5), "BombV");

        StartStage(bomb);
        // The bomb leaves the board and the registry as soon as the stage starts, before its wave
        // has run.
        Assert.True(IsPooled(bomb));
        Assert.Empty(MgrBomb.ins.data);

        // Five layers have four gaps of 0.06 s between them, and 0.16 s follow the last. The two
        // checks lie just before and just after 0.4 s.
        Runtime.Step(23);                  // 4 x 0.06 + 0.16 = 0.4 s
        Assert.Equal(0, stageEnds);
        Runtime.Step(2);
        Assert.Equal(1, stageEnds);
    }

    [Fact]
    public void AHorizontalBombAtTheEdgeRunsOneWayToTheOtherEdge()
    {
        BoardFixture.Build(Empty(11, 1));

        var layers = Layout(At(0, 0), SkillType.BombH);

        // The left arm has no cell on the board and adds no items, so the first layer holds just
        // the right neighbour and the bomb's own cell.
        Assert.Equal("1,0 0,0", Cells(layers[0]));
        Assert.Equal("10,0", Cells(layers[^1]));
    }

    [Fact]
    public void AReachedBombAddsItsPatternToTheNextLayerAndIsStillHit()
    {
        BoardFixture.Build("""
            ......
            ...V..
            """);
        var chained = At(3, 0).entity!;

        var layers = Layout(At(0, 0), SkillType.BombH);

        Assert.Equal("3,0", Cells(layers[2]));
        // The line reaches the vertical bomb in layer 2, and the bomb's own pattern starts one
        // layer later, beside the line's next cell 4,0. Its cell therefore appears twice, the
        // second time with the skill and a new id. The downward arm is off the board.
        Assert.Equal("4,0 3,1 3,0", Cells(layers[3]));
        var centre = layers[3][2];
        Assert.Equal(SkillType.BombV, centre.skillType);
        Assert.NotEqual(layers[0][0].id, centre.id);

        BombOrderElim.exe(layers);
        Runtime.Advance(1);
        Assert.True(chained.life.isDead);
    }

    /// <summary>
    /// Both covers end with 1 hp for different reasons, so one expected value serves both cases.
    /// </summary>
    [Theory]
    [InlineData("Wall")]
    [InlineData("Ice_2")]
    public void AShieldedBombIsNotSetOffAndItsCoverTakesTheHit(string cover)
    {
        BoardFixture.Build("H....");
        var ice = Cover(At(2, 0), cover);
        var covered = Put(At(2, 0), "BombH");
        var bomb = At(0, 0).entity!;

        StartStage(bomb);
        Runtime.Advance(1);

        Assert.True(covered.life.isAlive);
        Assert.Empty(MgrBomb.ins.data);
        Assert.Equal(1, ice.life.hp); // a wall is never hurt; the ice loses one of its two
        Assert.Equal(1, stageEnds);
    }

    [Fact]
    public void AnUncoveredGunOrRainbowIsQueuedInsteadOfHitAndACoveredOneIsHitThroughItsCover()
    {
        BoardFixture.Build("H.G.R.G");
        var glass = Cover(At(6, 0), "Glass");
        Entity gun = At(2, 0).entity!, rainbow = At(4, 0).entity!, coveredGun = At(6, 0).entity!;

        StartStage(At(0, 0).entity!);
        Runtime.Advance(1);

        // The covered gun is missing from the list: only an uncovered one waits for the gun stage,
        // the other is damaged like a plain piece.
        Assert.Equal([gun], MgrGun.ins.data);
        Assert.Equal([rainbow], MgrRainbow.ins.data);
        Assert.True(gun.life.isAlive);
        Assert.True(glass.life.isDead);
        Assert.True(coveredGun.life.isDead); // the glass does not shield, so the gun under it is hit too
    }

    [Fact]
    public void BombsSetOffTogetherStartInTheFirstLayerAndDoNotChainEachOther()
    {
        BoardFixture.Build("H..V.");
        Entity a = At(0, 0).entity!, b = At(3, 0).entity!;
        foreach (var e in new[] { a, b }) MgrBomb.ins.add(e);
        var calc = BombOrderCalc.ins;
        foreach (var e in new[] { a, b })
        {
            // The cell is read before unbind takes the bomb off it. With both bombs off the board
            // before exe, the horizontal line crosses (3,0) without finding one to chain.
            calc.add(e.cell!, e.skill.type);
            EntityCellRelation.unbind(e);
        }

        var layers = calc.exe();

        Assert.Contains(layers[0], i => i.skillType == SkillType.BombH);
        Assert.Contains(layers[0], i => i.skillType == SkillType.BombV);
        // A chain would add a third item with a skill.
        Assert.Equal(2, layers.SelectMany(l => l).Count(i => i.skillType != SkillType.None));
    }

    [Fact]
    public void AnAreaBombHitsItsOwnCellInTheFirstAndThirdLayersAndStopsAtTheEdge()
    {
        BoardFixture.Build(Empty(11, 11));

        var layers = Layout(At(0, 0), SkillType.BombArea);

        Assert.Equal(2, layers[0].Count(i => i.cell == At(0, 0)));
        Assert.Contains(layers[2], i => i.cell == At(0, 0));
        var covered = layers.SelectMany(l => l).Select(i => i.cell.coord).Distinct().ToList();
        // The area reaches two cells each way, so from (0,0) only x and y from 0 to 2 remain: 3 x
        // 3 = 9 cells.
        Assert.Equal(9, covered.Count);                  // the 5x5 area around the corner keeps its 3x3 on the board
        Assert.All(covered, c => Assert.True(c.x <= 2 && c.y <= 2));
        Assert.Single(layers.SelectMany(l => l).Where(i => i.scopeExpand != null).Select(i => i.id).Distinct());
    }

    [Fact]
    public void AFullBombCoversTheWholeBoard()
    {
        BoardFixture.Build(Empty(5, 4));

        var layers = Layout(At(2, 1), SkillType.BombFull);

        // The start is off centre, so the 20 cells of the 5x4 board are reached at unequal
        // distances.
        Assert.Equal(20, layers.SelectMany(l => l).Select(i => i.cell).Distinct().Count());
    }

    [Fact]
    public void ALevelEndForgetsWaveItemsQueuedForABombStageThatNeverRan()
    {
        BoardFixture.Build(Empty(3, 3));
        // This overload takes a shape name instead of a skill. Items left in the static queue
        // would go off in the next level's first bomb stage.
        BombOrderCalc.ins.add(At(1, 1), "Rect7x7_1");  // as two area bombs swapped just before the level was left

        Uninit.exe();

        Assert.Empty(BombOrderCalc.ins.q);
    }

    [Fact]
    public void AnUnknownAreaShapeIsAnError()
    {
        BoardFixture.Build(".");
        MgrShape.ins.shapes.Remove("Rect5x5");

        // The shape is looked up by name in add, so a missing one is reported there and not later
        // in exe.
        var ex = Assert.Throws<InvalidOperationException>(() => BombOrderCalc.ins.add(At(0, 0), SkillType.BombArea));
        Assert.Contains("Rect5x5", ex.Message);
    }
}
