using BenchmarkDotNet.Attributes;
using Game;

namespace Bench.Puzzle;

/// <summary>The move search (board copy, search and result list) on the reference boards; report the median over the boards.</summary>
[MemoryDiagnoser]
public class HintSearchBench
{
    [Params(11, 8)]
    public int Size;

    [ParamsSource(nameof(Boards))]
    public int Board;

    public static IEnumerable<int> Boards => Enumerable.Range(0, 20);

    [GlobalSetup]
    public void Setup()
    {
        BenchBoards.UseConfig();
        BenchBoards.Build(BenchBoards.Reference(Size, Board));
        HintCalc.ins.exe();
    }

    [Benchmark]
    public int Search() => HintCalc.ins.exe().Count;
}
