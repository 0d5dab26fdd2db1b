using Engine;

namespace Game.Tests.Puzzle.Core;

/// <summary>A cascade test whose turn flow is wired for a level, with the main-thread hand-off running.</summary>
public abstract class TurnTest : CascadeTest
{
    protected TurnTest()
    {
        LevelRunner.ResetTurnState();
        MV.MainThreadCall.ins = new MV.MainThreadCall();
        MV.MainThreadCall.ins.init();
        Flow.ins.init();
    }

    public override void Dispose()
    {
        LevelRunner.ResetTurnState();
        base.Dispose();
    }

    /// <summary>Steps frames (waiting for move searches) until <paramref name="done"/>; returns the seconds it took.</summary>
    protected static float RunUntil(Func<bool> done, float limit = 120)
    {
        var t = 0f;
        while (!done())
        {
            Assert.True(t < limit, $"not done within {limit} s");
            LevelRunner.AwaitSearch();
            Runtime.Step(1);
            t += Clock.FrameStep;
        }
        return t;
    }

    /// <summary>Builds the board and puts emitters on the given cells (mode M1 over one kind unless configured after).</summary>
    protected static void Board(string main, string? upper = null, params Coord[] emitters)
    {
        BoardFixture.Build(main, upper);
        foreach (var c in emitters) AddEmitter(c, Emitter.Mode.M1, ("Base_1", 1));
    }

    protected static Emitter AddEmitter(Coord c, Emitter.Mode mode, params (string kind, int weight)[] kinds)
    {
        var e = EmitterFactory.create();
        e.coord = c;
        EmitterFactory.config(e, [new("Mode", mode.ToString()), .. kinds.Select(k => new KeyValuePair<string, string>(k.kind, k.weight.ToString()))]);
        Map.ins.emitter.Add(e);
        return e;
    }

    protected static global::Game.Portal AddPortal(Coord entrance, Coord exit)
    {
        var p = new global::Game.Portal { cell1 = At(entrance.x, entrance.y), cell2 = At(exit.x, exit.y) };
        PortalMgr.ins.data.Add(p);
        return p;
    }

    protected static string Moves(List<FallStepRetItem> moves) => string.Join(" ", moves.Select(m => $"{m.cell1.coord}>{m.cell2.coord}"));
}
