/*
 * A leading "levels" argument prints the level table instead of running benchmarks.
 */
using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "levels") return Bench.Puzzle.LevelTable.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
