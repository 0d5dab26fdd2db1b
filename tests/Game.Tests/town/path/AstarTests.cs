/*
 * Tests the walk graph and the A* search on small maps written as text, where WalkGraph builds the
 * graph and V(x, y) fetches a vertex by column and row. A dot or an S yields a vertex, a hash or a
 * space none; isObstacle is separate and blocks a vertex that does exist. The search writes costs
 * and parents onto the shared vertices, so the tests read its result from them after exe.
 */
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Path;

using Game2;

/// <summary>The walk graph's edges and look-ups, the footprint and the A* search's rules.</summary>
public class AstarTests : GameTest
{
    private static string Edges(Vertex v) => string.Join(" ", v.edges.Select(e => $"{e.destination}:{e.weight}"));

    [Fact]
    public void EdgesGoClockwiseFromTheCellAboveWithDiagonalsWeighingMore()
    {
        WalkGraph("..", "..");
        // Row numbers grow upwards, so the cell above 0,0 is 0,1, followed by the diagonal 1,1 and
        // then 1,0.
        Assert.Equal("0,1:1 1,1:1.414 1,0:1", Edges(V(0, 0)));
        Assert.Equal("1,0:1 0,0:1.414 0,1:1", Edges(V(1, 1)));

        WalkGraph(". ", " .");   // a diagonal edge needs no cell beside it
        Assert.Equal("1,1:1.414", Edges(V(0, 0)));
        Assert.Equal(["0,0", "1,1"], Graph.ins.vertexes.Select(v => v.ToString()));
    }

    [Fact]
    public void TheOlderBuilderJoinsTheTextGridByRowAndColumnWithinItsSize()
    {
        Game2.Init.reset();
        // The end bounds are excluded: x runs from 5 to 7 and y from 7 to 8. The data is indexed
        // row first, so data[1][2] is cell 7,8.
        TileMapGen.exe(5, 7, 8, 9);   // 3 columns, 2 rows
        GraphGen.exe();
        Assert.Equal(["5,7", "6,7", "7,7", "5,8", "6,8", "7,8"], Graph.ins.vertexes.Select(v => v.ToString()));
        Assert.Equal("5,8:1 6,8:1.414 6,7:1", Edges(TileMap.data[0][0]));
        Assert.Equal("6,8:1 7,8:1.414 7,7:1 5,7:1 5,8:1.414", Edges(TileMap.data[0][1]));
        Assert.Equal("7,7:1 6,7:1.414 6,8:1", Edges(TileMap.data[1][2]));

        GraphGen.exe();   // edges are rebuilt, not doubled
        Assert.Equal(3, TileMap.data[0][0].edges.Count);
        Assert.Empty(GraphGen.vertices);
    }

    [Fact]
    public void VerticesAreScannedColumnByColumnAndKeyedByCell()
    {
        WalkGraph("S.# ", "..S ");
        Assert.Equal(["0,0", "0,1", "1,0", "1,1", "2,1"], VertexMgr.ins.data.Keys);
        Assert.Equal(["Shop", "Empty", "Empty", "Empty", "Obstacle", "Shop"], Logged);   // every tile, none for an empty cell
        Assert.Equal(["0,0", "2,1"], VertexMgr.ins.shop.Select(v => v.ToString()));
        Assert.Null(VertexFind.coord(2, 0));
        Assert.Equal(new System.Numerics.Vector2(50, 100), V(2, 1).pos);
    }

    /// <summary>
    /// These cells lie at x = 50 * (column - row) and y = 25 * (column + row) + 25. The point 0,50
    /// is thus 25 away from both 0,0 at (0, 25) and 1,1 at (0, 75), and the vertex scanned first
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, "0,0")]       // between (0,0) and (1,1)
    [InlineData(25f, 37.5f, "0,0")]    // between (0,0) and (1,0)
    [InlineData(-25f, 62.5f, "0,1")]   // between (0,1) and (1,1)
    [InlineData(-1000f, 0f, "0,1")]
    public void NearestTakesTheEarliestAmongEqualDistances(float x, float y, string expected)
    {
        WalkGraph("..", "..");
        V(0, 0).isObstacle = true;   // obstacles count like any vertex
        Assert.Equal(expected, VertexFind.nearest(x, y)!.ToString());
    }

    [Fact]
    public void NearestOnAnEmptyGraphIsNone()
    {
        WalkGraph("##");
        Assert.Null(VertexFind.nearest(0, 0));
    }

    /// <summary>
    /// Blocked cells start at the nearest vertex plus the offset and run for w by h: from 1,1,
    /// offset -1,0 and size 3,1 give columns 0 to 2 of row 1. A zero size still blocks the nearest
    /// vertex itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "1,1")]
    [InlineData(-1, 0, 3, 1, "0,1 1,1 2,1")]
    [InlineData(0, -1, 1, 2, "1,0 1,1")]
    public void AFootprintBlocksTheNearestVertexAndTheCellsRelativeToIt(int offX, int offY, int w, int h, string blocked)
    {
        WalkGraph("...", "...", "...");
        var at = Cell(1, 1);
        // The point is a little off the cell's centre, so it has to be matched to the nearest
        // vertex.
        ObstacleSetter.set(at.X + 3, at.Y - 2, offX, offY, w, h);
        Assert.Equal(blocked, string.Join(" ", Graph.ins.vertexes.Where(v => v.isObstacle).OrderBy(v => v.coordY).ThenBy(v => v.coordX)));
    }

    [Fact]
    public void StartingAtTheGoalSucceedsAfterOneExtraction()
    {
        WalkGraph("..");
        var a = new Astar();
        Assert.True(a.exe(V(0, 0), V(0, 0), -1));
        Assert.Equal([V(0, 0)], a.extracted);
        Assert.Null(V(0, 0).parent);
    }

    [Fact]
    public void AnObstacleGoalOrAWalledOffGoalIsNeverReached()
    {
        WalkGraph("...", "###", "...");
        var a = new Astar();
        // A budget of -1 sets no limit, so the search fails by running out of vertices. Here the
        // middle row has none and cuts the goal off; below, the goal exists but is flagged.
        Assert.False(a.exe(V(0, 0), V(2, 2), -1));
        Assert.Null(V(2, 2).parent);
        WalkGraph("...");
        V(2, 0).isObstacle = true;
        Assert.False(a.exe(V(0, 0), V(2, 0), -1));
    }

    /// <summary>
    /// In a row of three the goal is the third extraction, so budgets of 1 and 2 stop short of it.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(-1, true, 3)]
    public void TheBudgetCountsExtractionsAfterTheGoalTest(int budget, bool found, int extractions)
    {
        WalkGraph("...");
        var a = new Astar();
        Assert.Equal(found, a.exe(V(0, 0), V(2, 0), budget));
        Assert.Equal(extractions, a.extracted.Count);
        // The goal test comes before the budget check, so a budget of 1 is enough when the start
        // is the goal.
        Assert.True(new Astar().exe(V(1, 0), V(1, 0), 1));
    }

    [Fact]
    public void ExtractionTakesTheLowestPriorityWithTiesToTheEarliestQueued()
    {
        WalkGraph("....");
        var a = new Astar();
        float[] priorities = [5, 3, 3, 4];
        for (int i = 0; i < 4; i++)
        {
            V(i, 0).heuristic = priorities[i];
            a.queue.Add(V(i, 0));
        }
        Assert.Same(V(1, 0), a.extract());
        Assert.Same(V(2, 0), a.extract());
        // Cells 1 and 2 tie at 3 and leave in the order they were queued; the rest keep their
        // order.
        Assert.Equal([V(0, 0), V(3, 0)], a.queue);
    }

    [Fact]
    public void APathIsFollowedBackFromTheGoalAndASecondSearchStartsClean()
    {
        WalkGraph(".....", ".###.", ".....");
        var a = new Astar();
        Assert.True(a.exe(V(0, 1), V(4, 1), -1));
        var path = new List<Vertex>();
        // Parents lead from the goal to the start, whose null parent ends the loop, so the list is
        // in reverse and the start comes last.
        for (Vertex? v = V(4, 1); v != null; v = v.parent) path.Add(v);
        Assert.Same(V(0, 1), path[^1]);
        // Each step must use a real edge leading from the parent to its successor.
        for (int i = 1; i < path.Count; i++)
            Assert.Contains(path[i].edges, e => e.destination == path[i - 1]);

        // The first search's costs and parents are reset before the next one.
        Assert.True(a.exe(V(4, 1), V(4, 0), -1));
        Assert.Same(V(4, 1), V(4, 0).parent);
        Assert.Null(V(4, 1).parent);
    }

    [Fact]
    public void TheEstimateCountsVerticalDistanceTwiceInSceneUnits()
    {
        WalkGraph("..", "..");
        var a = new Astar();
        // The budget of 1 stops the search early but leaves the goal set, so expand can be called
        // by hand to price the start's neighbours.
        a.exe(V(0, 0), V(1, 1), 1);
        a.expand(V(0, 0));
        // From 0,1 to 1,1 this is 50 + 2 * 25 = 100. The field heuristic holds the whole priority,
        // cost plus estimate: 1 + 100 = 101.
        Assert.Equal(Math.Abs(V(1, 1).pos.X - V(0, 1).pos.X) + 2 * Math.Abs(V(1, 1).pos.Y - V(0, 1).pos.Y), V(0, 1).estimated);
        Assert.Equal(1 + V(0, 1).estimated, V(0, 1).heuristic);
        Assert.Equal(1.414f, V(1, 1).cost);
    }
}
