using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench.Puzzle;

/// <summary>
/// One whole turn's logic: a line bomb swapped onto a crossing line bomb on a full reference board
/// with emitters over every column, the cascade, falls, refills and new cascades to the end of the
/// move search, with every wait over in one frame.
/// </summary>
[MemoryDiagnoser]
public class TurnBench
{
    [GlobalSetup]
    public void Setup()
    {
        BenchBoards.UseConfig();
        MV.MainThreadCall.ins = new MV.MainThreadCall();
        MV.MainThreadCall.ins.init();
        Flow.ins.init();
        Map.ins.emitter.Clear();
        for (var x = 0; x < 11; x++)
        {
            var e = EmitterFactory.create();
            e.coord = new Coord(x, 10);
            EmitterFactory.config(e, [new("Mode", "M1"), new("Base_1", "1"), new("Base_2", "1"), new("Base_3", "1"), new("Base_4", "1"), new("Base_5", "1")]);
            Map.ins.emitter.Add(e);
        }
        // One invocation per iteration never calls the cascade often enough for the JIT's later tiers.
        for (var i = 0; i < 200; i++)
        {
            Board();
            Turn();
        }
        Thread.Sleep(500);
    }

    [IterationSetup]
    public void Board()
    {
        Flow.ins.uninit();
        Flow.ins.init();
        RndLogic.ins.init(7);
        BenchBoards.Build(BenchBoards.Reference(11, 3));
        BenchBoards.Put(5, 5, "BombH");
        BenchBoards.Put(6, 5, "BombV");
        BenchBoards.Put(2, 8, "BombArea");
        BenchBoards.Put(8, 2, "Gun");
        PlayerMgr.ins.local.step.initial = PlayerMgr.ins.local.step.current = 100;
        PlayerMgr.ins.local.passTarget.collection.Clear();
    }

    [Benchmark]
    public int Turn()
    {
        PlayerMove.swap(new Coord(5, 5), new Coord(6, 5));
        var frames = 0;
        while (!FlowState.ins.isComplete || FlowState.ins.isRunning)
        {
            Flow.ins.searchTask?.Wait();
            Runtime.Frame(1f);
            if (++frames > 10000) throw new InvalidOperationException("the turn did not end");
        }
        return frames;
    }
}
