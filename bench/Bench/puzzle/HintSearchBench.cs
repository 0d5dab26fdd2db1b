using BenchmarkDotNet.Attributes;
using Game;

namespace Bench.Puzzle;

/// <summary>
/// The move search (board copy, search and result list) on the reference boards, beside the
/// brute-force baseline on the same board (the Ratio column); report the median over the boards.
/// </summary>
[MemoryDiagnoser]
public class HintSearchBench
{
    [Params(11, 8)]
    public int Size;

    [ParamsSource(nameof(Boards))]
    public int Board;

    public static IEnumerable<int> Boards => Enumerable.Range(0, 20);

    private BruteForceMoves _brute = null!;

    [GlobalSetup]
    public void Setup()
    {
        BenchBoards.UseConfig();
        var grid = BenchBoards.Reference(Size, Board);
        BenchBoards.Build(grid);
        HintCalc.ins.exe();
        _brute = new BruteForceMoves(Size, Size);
        _brute.Load(grid);
        if (_brute.Search() != HintCalc.ins.exe().Where(m => !m.isTap).Select(m => SwapKey(m.from!.coord, m.to!.coord)).Distinct().Count())
            throw new InvalidOperationException($"board {Board}: the search and the brute force disagree on the moves");
    }

    private (Coord, Coord) SwapKey(Coord a, Coord b) => a.x + a.y * Size < b.x + b.y * Size ? (a, b) : (b, a);

    [Benchmark]
    public int Search() => HintCalc.ins.exe().Count;

    [Benchmark(Baseline = true)]
    public int BruteForce() => _brute.Search();
}
