using Engine;

namespace Game.Tests.Puzzle.Core;

/// <summary>
/// A board test with the area shapes of the bombs, extra kinds for the damage rules, and a cascade whose
/// stages are wired and whose end is counted.
/// </summary>
public abstract class CascadeTest : BoardTest
{
    /// <summary>How many times the cascade has ended.</summary>
    protected int Completed;

    protected CascadeTest()
    {
        CfgEntity.ins.load(TestKinds());
        AddShape("Rect5x5", "11111\n11111\n11111\n11111\n11111", new Coord(-2, 2));
        AddShape("Rect7x7_1", "1111111\n1111111\n1111111\n1111111\n1111111\n1111111\n1111111", new Coord(-3, 3));
        AddShape("Rect4x4", "1111\n1111\n1111\n1111", new Coord(-1, 2));
        EliminateFlow.init();
        EliminateFlow.onComplete = () => Completed++;
        ResetCascade();
    }

    /// <summary>The board fixture's kinds and a few more for the damage rules.</summary>
    protected static Dictionary<string, Dictionary<string, string>> TestKinds()
    {
        var kinds = BoardFixture.Kinds();
        // id | HpMax | canBeHurt | canBeHurtBySputter | canBlockHurt | skill | match
        foreach (var line in new[]
        {
            "Ice_2|2|true|true|true|LockLower_SwapMatchFall|",
            "Glass|1|true|true|false||",         // hurtable, does not shield
            "Net|1|false|false|false||",          // neither hurtable nor shielding
            "Wall|1|false|false|true||",          // shields, never hurt
            "FourCell_003|3|true|true|true||",
            "FourCell_004|3|true|true|true||",
            "Box_004|2|true|true|true|HitCollect|",
            "Jelly_1|1|true|true|true|SputterHurtBySpecifiedColor|1",
            "Relay_1|1|true|true|true|SputterHurtBySpecifiedColor_transmit|1",
        })
        {
            var c = line.Split('|');
            kinds[c[0]] = BoardFixture.Row(("canFall", "false"), ("swapRule", "Forbidden"), ("HpMax", c[1]), ("canBeHurt", c[2]),
                ("canBeHurtBySputter", c[3]), ("canBlockHurt", c[4]), ("skill", c[5]), ("match", c[6]));
        }
        return kinds;
    }

    public override void Dispose()
    {
        ResetCascade();
        EliminateFlow.onComplete = null;
        base.Dispose();
    }

    private static void ResetCascade()
    {
        BombOrderCalc.ins.clear();
        ElimEvaluate.ins.reset();
        EliminateFoundation.resetCounter();
        CombinationRule.ins.data.Clear();
        GunTargetAllot.reset();
        FlyerSys.guns.Clear();
        FlowState.ins.isComplete = false;
        FlowState.ins.judgeRet = GameJudgeRet.Underway;
        LevelChallengeRet.ins.ret = ChallengeRet.None;
    }

    protected static void AddShape(string name, string pattern, Coord translate)
    {
        var shape = new Shape { type = name };
        shape.coords.AddRange(ShapeHelper.parse(pattern));
        ShapeHelper.coordTranslate(shape.coords, translate);
        MgrShape.ins.shapes[name] = shape;
    }

    protected static Cell At(int x, int y) => BoardFixture.At(x, y);

    /// <summary>Puts an entity of <paramref name="kind"/> on top of the cell's upper layers and recounts its locks.</summary>
    protected static Entity Cover(Cell cell, string kind)
    {
        var e = BoardFixture.Make(kind);
        cell.entityLayers.Add(e);
        e.cell = cell;
        LockLower.update(cell);
        return e;
    }

    /// <summary>Puts an entity of <paramref name="kind"/> in the cell's main slot.</summary>
    protected static Entity Put(Cell cell, string kind)
    {
        var e = BoardFixture.Make(kind);
        EntityCellRelation.bind(e, cell);
        return e;
    }

    protected static bool IsPooled(Entity e) =>
        EntityCache.ins.data.TryGetValue(e.kindId, out var stack) && stack.Contains(e);

    protected static void Run(float seconds) => Runtime.Advance(seconds);

    protected static void Target(string id, int count) => PlayerMgr.ins.local.passTarget.collection[id] = count;
}
