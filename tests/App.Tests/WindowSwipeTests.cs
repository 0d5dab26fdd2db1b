/*
 * Drives the built program as a separate process on a virtual X display and judges, from the lines
 * it prints, whether keys, clicks and drags sent with xdotool arrive. Each test begins with
 * StartProbe, which starts the X server, then the program, waits for its ready line and its
 * window, and returns the geometry that pointer positions are computed from. Output handlers fill
 * _log in the background while the test thread polls it. Long-lived processes go through Start and
 * are killed in Dispose; Run is for short commands that end by themselves and whose output is
 * wanted.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace App.Tests;

/// <summary>
/// Runs the program on a virtual X screen of its own and swipes through the X server with absolute
/// pointer moves, as a tablet or a remote desktop sends them.
/// </summary>
public sealed class WindowSwipeTests(ITestOutputHelper output) : IDisposable
{
    private readonly List<Process> _started = new();
    private readonly string _data = Directory.CreateTempSubdirectory("swipe-data-").FullName;

    public void Dispose()
    {
        // An InvalidOperationException from one process is swallowed inside the loop, so the
        // remaining ones are still killed and disposed.
        foreach (var p in _started)
        {
            try { if (!p.HasExited) p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            p.Dispose();
        }
        // Comes after the kills because the program uses this folder as its data home; a failed
        // delete is ignored so that cleanup cannot fail a test.
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }

    /// <summary>
    /// Concurrent because the output handlers add lines on other threads while a test enumerates
    /// the queue.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _log = new();

    /// <summary>Starts the input probe scene on a screen of its own; its display, process and window geometry.</summary>
    private (string display, Process game, Match size, Match place) StartProbe()
    {
        var display = StartScreen();
        var game = Start(Program(), ["--scene", "SwipeProbe", "--frames", "1800"], display);
        var ready = new ManualResetEventSlim();
        DataReceivedEventHandler collect = (_, e) =>
        {
            // Null data marks the end of a stream, not a line.
            if (e.Data == null) return;
            _log.Enqueue(e.Data);
            if (e.Data.Contains("swipe probe ready")) ready.Set();
        };
        // Both handlers are attached before reading begins, so no early line is lost, and both
        // streams are drained so that a full pipe cannot block the program.
        game.OutputDataReceived += collect;
        game.ErrorDataReceived += collect;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        Assert.True(ready.Wait(30000), "the game did not start");
        var window = WaitForWindow(display);
        // A failing exit code is tolerated here, but not from the geometry query below, whose text
        // the tests depend on.
        Run("xdotool", ["windowfocus", window], display, check: false);
        var geometry = Run("xdotool", ["getwindowgeometry", window], display);
        // Groups 1 and 2 hold width and height, or x and y: "Geometry: 540x960" gives "540" and
        // "960". The callers parse them without testing Success, so a changed output format
        // surfaces there as a parse error.
        return (display, game, Regex.Match(geometry, @"Geometry: (\d+)x(\d+)"), Regex.Match(geometry, @"Position: (\d+),(\d+)"));
    }

    [Fact]
    public void AQuickKeyTapBetweenTwoFramesStillReachesTheGame()
    {
        var (display, _, _, _) = StartProbe();
        // xdotool's tap holds the key about 12 ms, less than a frame
        Run("xdotool", ["key", "Escape"], display);
        // Polls for up to 100 times 100 ms, about ten seconds, and leaves as soon as the line
        // shows up.
        for (var i = 0; i < 100 && !_log.Any(l => l.Contains("back pressed")); i++) Thread.Sleep(100);
        output.WriteLine(string.Join("\n", _log));
        // Exactly one line must match, so a tap reported twice fails just like a lost one.
        Assert.Single(_log, l => l.Contains("back pressed"));
    }

    [Fact]
    public void AClickShorterThanAFrameStillReachesTheGame()
    {
        var (display, _, size, place) = StartProbe();
        // The window's origin plus half its size is its centre in screen coordinates: a 540 wide
        // window at x 100 gives 370.
        int x = int.Parse(place.Groups[1].Value) + int.Parse(size.Groups[1].Value) / 2;
        int y = int.Parse(place.Groups[2].Value) + int.Parse(size.Groups[2].Value) / 2;
        Run("xdotool", ["mousemove", $"{x}", $"{y}"], display);
        Thread.Sleep(200);
        // press and release a millisecond apart, then straight on elsewhere
        Run("xdotool", ["mousedown", "1", "sleep", "0.001", "mouseup", "1", "mousemove", $"{x - 100}", $"{y - 100}"], display);
        for (var i = 0; i < 50 && !_log.Any(l => l.Contains("click")); i++) Thread.Sleep(100);
        output.WriteLine(string.Join("\n", _log));
        Assert.Single(_log, l => l.Contains("click"));
    }

    [Fact]
    public void AbsoluteMovesWhileTheButtonIsHeldReachTheGameAsADrag()
    {
        var (display, game, size, place) = StartProbe();
        int w = int.Parse(size.Groups[1].Value), h = int.Parse(size.Groups[2].Value);
        int x0 = int.Parse(place.Groups[1].Value) + w / 2, y0 = int.Parse(place.Groups[2].Value) + h / 2;
        // A fifth of the height, though the swipe runs sideways: a 960 high window gives 192
        // pixels.
        int move = h / 5;

        Run("xdotool", ["mousemove", $"{x0}", $"{y0}"], display);
        Thread.Sleep(200);
        Run("xdotool", ["mousedown", "1"], display);
        // Five separate moves with pauses make a drag instead of a jump. Multiplying before
        // dividing keeps the last step exact: 192 pixels go 38, 76, 115, 153, 192.
        for (var i = 1; i <= 5; i++)
        {
            Thread.Sleep(80);
            Run("xdotool", ["mousemove", $"{x0 + move * i / 5}", $"{y0}"], display);
        }
        Thread.Sleep(200);
        Run("xdotool", ["mouseup", "1"], display);

        // The timed wait can return before the handlers have received the last lines; the untimed
        // one after it also waits for the redirected output to end, so _log is complete when it is
        // joined.
        Assert.True(game.WaitForExit(20000), "the game did not quit after the swipe");
        game.WaitForExit(); // the rest of its output
        var text = string.Join("\n", _log);
        output.WriteLine(text);
        var swipe = Regex.Match(text, @"swipe (-?\d+),(-?\d+) -> (-?\d+),(-?\d+)");
        Assert.True(swipe.Success, "no swipe reached the game");
        // Scales window pixels to a canvas 1920 high: at 960 the factor is 2, so a 192 pixel drag
        // should measure 384, and 345.6 to 422.4 is accepted. Vertically only 4 units of drift are
        // allowed.
        float canvasPerPixel = 1920f / h;
        float dx = int.Parse(swipe.Groups[3].Value) - int.Parse(swipe.Groups[1].Value);
        float dy = int.Parse(swipe.Groups[4].Value) - int.Parse(swipe.Groups[2].Value);
        Assert.InRange(dx, move * canvasPerPixel * 0.9f, move * canvasPerPixel * 1.1f);
        Assert.InRange(dy, -4, 4);
    }

    /// <summary>A virtual screen on a free display; its name (":N").</summary>
    private string StartScreen()
    {
        // With -displayfd 1 the server picks a free display itself and writes its number to
        // standard output, so ReadLine blocks until it has one. A null line means it ended first;
        // "7" becomes ":7".
        var xvfb = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"], null);
        var line = xvfb.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrWhiteSpace(line), "Xvfb did not start");
        return ":" + line!.Trim();
    }

    private static string WaitForWindow(string display)
    {
        // A search without a match exits with an error code, hence check: false; empty output
        // means try again, up to 150 times with 100 ms between. Of several matches the first is
        // taken.
        for (var i = 0; i < 150; i++)
        {
            var found = Run("xdotool", ["search", "--name", "MatchTown"], display, check: false).Trim();
            if (found.Length > 0) return found.Split('\n')[0];
            Thread.Sleep(100);
        }
        throw new TimeoutException("the game's window did not appear");
    }

    private Process Start(string file, string[] args, string? display)
    {
        var psi = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Null is passed for the X server itself, which needs no display to connect to.
        if (display != null) psi.Environment["DISPLAY"] = display;
        psi.Environment.Remove("SDL_VIDEODRIVER"); // the in-process render tests may have chosen the offscreen driver
        psi.Environment["XDG_DATA_HOME"] = _data;
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        var p = Process.Start(psi) ?? throw new InvalidOperationException($"{file} did not start");
        // Registered at once, so Dispose ends the process even when a later step of the test
        // throws.
        _started.Add(p);
        return p;
    }

    private static string Run(string file, string[] args, string display, bool check = true)
    {
        var psi = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        // Read to the end before waiting, since a process blocked on a full output pipe would
        // never exit.
        var text = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(10000)) throw new TimeoutException($"{file} {string.Join(' ', args)} did not end");
        if (check && p.ExitCode != 0) throw new InvalidOperationException($"{file} {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return text;
    }

    /// <summary>The program built beside these tests, in the same configuration.</summary>
    private static string Program()
    {
        // The tests' own output path ends in configuration and framework, and these two names are
        // reused to find the matching build of the program.
        var bin = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/'));
        var framework = bin.Name;
        var configuration = bin.Parent!.Name;
        // Climbs from the output folder towards the root until an ancestor contains the program's
        // build output, so the depth of the tests folder does not matter.
        for (var dir = bin; dir != null; dir = dir.Parent)
        {
            var exe = Path.Combine(dir.FullName, "src", "App", "bin", configuration, framework, "MatchTown");
            if (File.Exists(exe)) return exe;
        }
        throw new FileNotFoundException("no built MatchTown above " + AppContext.BaseDirectory);
    }
}
