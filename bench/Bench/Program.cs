using System.Diagnostics.Tracing;
using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "hint")
{
    foreach (var size in new[] { 11, 8 })
    {
        var times = new List<(double s, double b, double cap, double sea)>();
        for (int board = 0; board < 20; board++)
        {
            var h = new Bench.Puzzle.HintSearchBench { Size = size, Board = board };
            h.Setup();
            var sw = System.Diagnostics.Stopwatch.StartNew(); for (int i = 0; i < 20000; i++) h.Search(); var s1 = sw.Elapsed.TotalMilliseconds / 20;
            sw.Restart(); for (int i = 0; i < 20000; i++) h.BruteForce(); var b1 = sw.Elapsed.TotalMilliseconds / 20;
            sw.Restart(); for (int i = 0; i < 20000; i++) { var bb = Game.HintCalc.ins.capture(); Game.HintCalc.ins.release(bb); } var c1 = sw.Elapsed.TotalMilliseconds / 20;
            var bd = Game.HintCalc.ins.capture();
            sw.Restart(); for (int i = 0; i < 20000; i++) bd.search(); var se = sw.Elapsed.TotalMilliseconds / 20; Game.HintCalc.ins.release(bd);
            times.Add((s1, b1, c1, se));
        }
        double Med(IEnumerable<double> v) { var l = v.OrderBy(x => x).ToList(); return l[l.Count / 2]; }
        Console.WriteLine($"{size}: search {Med(times.Select(t => t.s)):0.00} us, brute {Med(times.Select(t => t.b)):0.00} us, capture {Med(times.Select(t => t.cap)):0.00}, search only {Med(times.Select(t => t.sea)):0.00}");
    }
    return;
}
if (args.Length > 0 && args[0] == "alloc")
{
    var b = new Bench.Puzzle.TurnBench();
    b.Setup();
    using var l = new AllocListener();
    for (int i = 0; i < 3000; i++) { b.Board(); l.On = true; b.Turn(); l.On = false; }
    l.Dispose();
    var sw = new System.Diagnostics.Stopwatch(); int frames = 0;
    for (int i = 0; i < 2000; i++) { b.Board(); sw.Start(); frames += b.Turn(); sw.Stop(); }
    Console.WriteLine($"turn {sw.Elapsed.TotalMilliseconds / 2000:0.000} ms, {frames / 2000.0} frames");
    var fs = System.Diagnostics.Stopwatch.StartNew(); for (int i = 0; i < 20000; i++) Engine.Runtime.Frame(1f); Console.WriteLine($"idle frame {fs.Elapsed.TotalMilliseconds / 20000 * 1000:0.0} us");
    b.Board();
    var ms = System.Diagnostics.Stopwatch.StartNew(); for (int i = 0; i < 2000; i++) Game.MatchFind.exe(); Console.WriteLine($"matchfind {ms.Elapsed.TotalMilliseconds / 2000 * 1000:0.0} us");
    var hs = System.Diagnostics.Stopwatch.StartNew(); for (int i = 0; i < 20000; i++) Game.HintCalc.ins.exe(); Console.WriteLine($"hint {hs.Elapsed.TotalMilliseconds / 20000 * 1000:0.0} us");
    foreach (var (k, v) in l.Counts.OrderByDescending(kv => kv.Value).Take(30)) Console.WriteLine($"{v,6} {k}");
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

sealed class AllocListener : EventListener
{
    public volatile bool On;
    public readonly Dictionary<string, int> Counts = new();
    protected override void OnEventSourceCreated(EventSource s)
    {
        if (s.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(s, EventLevel.Verbose, (EventKeywords)0x1);
    }
    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick")) return;
        var name = e.Payload![e.PayloadNames!.IndexOf("TypeName")]?.ToString() ?? "?";
        lock (Counts) Counts[name] = Counts.GetValueOrDefault(name) + 1;
    }
}
