/*
 * Plays one level with simulated touches and compares shots of the board at set moments.
 * StartAndSettle loads the level and waits until it accepts input; a hinted swap and a planted
 * bomb then each give a frame caught in mid-animation. WaitTurnEnd separates these steps, because
 * a touch during a running turn would not start a new one. The pixel helpers work on the board's
 * rectangle only, so changes elsewhere on the screen do not count.
 */
using System.Numerics;
using Engine;
using Game;
using Xunit.Abstractions;
using XColor = Microsoft.Xna.Framework.Color;

namespace App.Tests;

/// <summary>
/// Plays level 001 headless as the program would and saves what the window shows at the level's
/// start, halfway through a swap and during a bomb's wave, under "screens/" beside the tests.
/// </summary>
public sealed class LevelScreenshotTests : IDisposable
{
    private const int W = HeadlessScreen.W, H = HeadlessScreen.H;
    private readonly HeadlessScreen _screen;

    public LevelScreenshotTests(ITestOutputHelper output) => _screen = new HeadlessScreen(output, "level-shots");

    public void Dispose()
    {
        // Lets a running move search finish before the screen's Dispose resets the runtime.
        Flow.ins.searchTask?.Wait(TimeSpan.FromSeconds(60));
        _screen.Dispose();
    }

    [Fact]
    public void LevelStartSwapAndBombWaveDrawTheBoard()
    {
        StartAndSettle();
        // Measured once on the settled board and reused for all shots, so that the shares compare
        // the same pixels.
        var board = BoardRect();
        var start = Shot("level-start.png");
        Assert.True(DistinctColours(start, board) > 200, "the board draws few colours");
        Assert.True(PieceColourShare(start, board) > 0.15, "the board holds few saturated piece colours");

        // Takes a move the game itself found, so the swap is valid whatever pieces the level
        // dealt; tap moves have no direction to swipe in.
        var (from, to) = HintCalc.ins.result.Where(m => !m.isTap).Select(m => (m.from!.coord, m.to!.coord)).First();
        Swipe(ScreenOf(from), new Vector2(to.x - from.x, to.y - from.y));
        Runtime.Advance(UiTouch.swapTime / 2 - 2 * Clock.FrameStep); // the release frame was the swap's first
        var swap = Shot("swap.png");
        Assert.True(ChangedShare(start, swap, board) > 0.005, "the swap frame looks like the start");

        WaitTurnEnd();
        var after = Shot("after-swap.png");
        // Picks the ordinary piece nearest to (5, 5), counting steps along both axes: (4, 7) is 1
        // + 2 = 3 away. This keeps the wave well inside the board.
        var cell = Map.ins.data.SelectMany(r => r).Where(c => c.entity?.skill.type == SkillType.Base).OrderBy(c => Math.Abs(c.coord.x - 5) + Math.Abs(c.coord.y - 5)).First();
        var bomb = EntityFactory.create("BombArea")!;
        EntityReplace.exe(cell.entity, bomb, cell);
        Runtime.Step(1);
        Tap(ScreenOf(cell.coord));
        Runtime.Advance(0.2f);
        var wave = Shot("bomb-wave.png");
        Assert.True(FlowState.ins.isRunning);
        Assert.True(ChangedShare(after, wave, board) > 0.02, "the wave frame looks like the frame before it");
        WaitTurnEnd();
    }

    private void StartAndSettle()
    {
        LevelParam.ins.id = "001";
        SceneManager.LoadScene("Game");
        // Kept to work out below how much of the goal prompt's time is left after the turns.
        var loaded = Clock.Time;
        for (var i = 0; i < 30 && Game.Ui.UiMain.ins.root == null; i++) Runtime.Step(1);
        Assert.NotNull(Game.Ui.UiMain.ins.root);
        Runtime.Advance(Init.startDelay);
        WaitTurnEnd();
        // The guide shows only in some runs of the level, so the tap that dismisses it depends on
        // its node being active.
        if (Guide.ins.clickClear.root is { ActiveInHierarchy: true }) Tap(new Vector2(540, 1700));
        WaitTurnEnd();
        // The goal prompt stays over the board a while after the first turn.
        Runtime.Advance((float)Math.Max(0, loaded + Game.Ui.UiGoalPrompt.showTime + 0.1 - Clock.Time));
    }

    private static void WaitTurnEnd(float limit = 60)
    {
        // The limit counts game time, one frame a pass, not the time the test takes.
        for (float t = 0; t < limit; t += Clock.FrameStep)
        {
            // Blocks until the search task ends, so the number of frames stepped does not depend
            // on how fast the machine is.
            Assert.True(Flow.ins.searchTask?.Wait(TimeSpan.FromSeconds(60)) ?? true, "the move search did not end");
            var s = FlowState.ins;
            // A decided game ends the wait at once, as touch may stay disabled then; an undecided
            // one must be idle and accept touch.
            if (s.isComplete && (s.judgeRet != GameJudgeRet.Underway || !s.isRunning && UiTouch.ins.enabled)) return;
            Runtime.Step(1);
        }
        throw new TimeoutException("the turn did not end");
    }

    private XColor[] Shot(string name) => _screen.Shot(name);

    private static Vector2 ScreenOf(Coord c) =>
        Vector2.Transform(MapHelper.getCell(c)!.presentation.localPos, MapNode.ins.entityLayer0!.WorldMatrix);

    /// <summary>The canvas rectangle (x0, y0, x1, y1) spanned by the board's tile centres, widened by half a tile.</summary>
    private static (int, int, int, int) BoardRect()
    {
        // Cells without an entity are left out, so the rectangle spans only the occupied part of
        // the grid.
        var points = Map.ins.data.SelectMany(r => r).Where(c => c.entity != null).Select(c => ScreenOf(c.coord)).ToList();
        const int half = 40;
        return ((int)points.Min(p => p.X) - half, (int)points.Min(p => p.Y) - half, (int)points.Max(p => p.X) + half, (int)points.Max(p => p.Y) + half);
    }

    private static IEnumerable<XColor> Pixels(XColor[] px, (int x0, int y0, int x1, int y1) r)
    {
        // Clips to the canvas, since the widened rectangle may reach past its edge; the upper
        // bounds are exclusive.
        for (var y = Math.Max(0, r.y0); y < Math.Min(H, r.y1); y++)
            for (var x = Math.Max(0, r.x0); x < Math.Min(W, r.x1); x++)
                yield return px[(H - 1 - y) * W + x];
    }

    /// <summary>
    /// Dropping the low three bits merges near shades: red 200 and 207 both become 25, so slight
    /// gradients do not inflate the count.
    /// </summary>
    private static int DistinctColours(XColor[] px, (int, int, int, int) r) =>
        Pixels(px, r).Select(c => (c.R >> 3, c.G >> 3, c.B >> 3)).Distinct().Count();

    /// <summary>The share of pixels with a strong hue, as the pieces have and the board's tiles do not.</summary>
    private static double PieceColourShare(XColor[] px, (int, int, int, int) r)
    {
        // The gap between the strongest and weakest channel decides: (255, 120, 40) has 215 and
        // counts, (200, 180, 150) has 50 and does not.
        var all = Pixels(px, r).ToList();
        return all.Count(c => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 90) / (double)all.Count;
    }

    private static double ChangedShare(XColor[] a, XColor[] b, (int, int, int, int) r)
    {
        var pa = Pixels(a, r).ToList();
        var pb = Pixels(b, r).ToList();
        // Both lists walk the same rectangle in the same order, so zipping pairs equal positions.
        return pa.Zip(pb).Count(p => ShotCompare.Distance(p.First, p.Second) > 60) / (double)pa.Count;
    }

    private static void Hold(Vector2 at, bool held, int frames = 2)
    {
        Input.SetPointer(at, held);
        Runtime.Step(frames);
    }

    private static void Swipe(Vector2 from, Vector2 dir, float length = 60)
    {
        Hold(from, true);
        // Moves in stages, 15, 30 and 60 units for the default length, so the game sees a drag and
        // not a jump.
        foreach (var share in new[] { 0.25f, 0.5f, 1f }) Hold(from + Vector2.Normalize(dir) * (length * share), true);
        // Releases for a single frame, which the caller subtracts when it aims for the middle of
        // the swap.
        Hold(from + Vector2.Normalize(dir) * length, false, 1);
    }

    private static void Tap(Vector2 at)
    {
        Hold(at, true);
        Hold(at, false);
    }
}
