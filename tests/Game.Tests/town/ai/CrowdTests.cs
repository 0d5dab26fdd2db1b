/*
 * Plays visitors and the shop keeper on a street six cells wide and four deep, with a shop of four
 * cells in the lower middle. Each test queues the numbers that the shared town random generator
 * will hand out, starts a behaviour and steps the clock, while Run collects the speech bubbles
 * with their times. The order of the queued numbers must match the order in which the code draws
 * them; once the queue is empty, the lowest allowed number comes back. Positions are compared with
 * cell centres.
 */
using System.Numerics;
using Engine;
using static Game.Tests.Town.TownFixture;

namespace Game.Tests.Town.Ai;

using Game2;

/// <summary>The crowd's and the shop keeper's timelines on a small street with a shop, against a stepped clock.</summary>
public class CrowdTests : TownTest
{
    private readonly List<(double t, string text)> said = new();
    private readonly HashSet<Node> heard = new();

    public CrowdTests()
    {
        // Shop cells are (2,2), (3,2), (2,3) and (3,3); the checkstand below is one of them. The
        // graph must be built before V can look a vertex up.
        WalkGraph("......", "......", "..SS..", "..SS..");
        CfgRole.data["006"] = new() { ["MoveSpeed"] = "200" };
        CfgLoc.checkstand = V(3, 3);
        // Points 0 to 2 are at the left end and 3 to 5 at the right, so a point and the one three
        // further on face each other across the street, for instance (0,1) and (5,1).
        foreach (var c in new[] { (0, 0), (0, 1), (1, 0), (5, 0), (5, 1), (4, 0) })
            CfgBornPoint.ins.list1.Add(Cell(c.Item1, c.Item2));
    }


    /// <summary>Steps the clock, noting every new speech bubble over a role with the time it appeared.</summary>
    private void Run(float seconds, params Game2.Role[] roles)
    {
        // The small subtraction keeps float rounding from adding a frame: 0.3 s stays 18 frames
        // even if the product lands slightly above 18.
        int frames = (int)Math.Ceiling(seconds * 60 - 1e-3);
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step();
            foreach (var r in roles)
                foreach (var bubble in r.presentaion.root.Children)
                    if (bubble.Name == "UiSpeak" && heard.Add(bubble))
                        said.Add((Math.Round(Clock.Time, 1), bubble.Find("Text")!.GetComponent<Text>()!.Content));
        }
    }

    /// <summary>
    /// Takes a role from the pool and puts it in the sorted layer, but does not enter it in
    /// RoleMgr; a test that wants it counted or updated adds it there itself.
    /// </summary>
    private static Game2.Role Resident()
    {
        var role = RolePool.ins.get("006");
        role.presentaion.root.SetParent(WorldNode.ins.sort, false);
        return role;
    }

    [Fact]
    public void NobodyJoinsAFullTownUntilSomeoneLeaves()
    {
        // Eleven roles fill the town, so the first gen adds nobody. With one removed, the next gen
        // brings the count back to eleven.
        for (int i = 0; i < 11; i++) RoleMgr.ins.all.Add(Resident());
        Crowd.gen();
        Assert.Equal(11, RoleMgr.ins.all.Count);

        RoleMgr.ins.all.RemoveAt(5);
        rnd.Push(50, 0);   // crosses the street from point 0
        Crowd.gen();
        var visitor = RoleMgr.ins.all[^1];
        Assert.Equal(11, RoleMgr.ins.all.Count);
        Assert.Equal(AiType.None, visitor.data.ai.type);
        Assert.Same(WorldNode.ins.sort, visitor.presentaion.root.Parent);
        Assert.Contains(visitor.presentaion.root, ZOrder.ins.list);
    }

    /// <summary>
    /// The end is the start plus three, wrapping at six: 4 gives 7 - 6 = 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void SpawnPointsPairThreeApart(int start, int end)
    {
        rnd.Push(start);
        var (s, e) = Crowd.getStreetPath();
        Assert.Equal((CfgBornPoint.ins.list1[start], CfgBornPoint.ins.list1[end]), (s, e));
    }

    [Fact]
    public void AStreetCrosserWalksToThePairedPointAndGoesBackToThePool()
    {
        // The first number picks the errand: 20 crosses the street, while 19, used in the next
        // test, goes to the shop. The second is the start point; 1 is cell (0,1), which pairs with
        // point 4 at (5,1).
        rnd.Push(20, 1);
        Crowd.gen();
        var role = RoleMgr.ins.all.Single();
        Assert.Equal(Cell(0, 1), role.presentaion.root.LocalPosition);
        for (int i = 0; i < 600 && RoleMgr.ins.all.Count > 0; i++) Runtime.Step();
        Assert.Empty(RoleMgr.ins.all);
        Assert.Equal(Cell(5, 1), role.presentaion.root.LocalPosition);
        Assert.DoesNotContain(role.presentaion.root, ZOrder.ins.list);
        Assert.False(role.presentaion.root.ActiveSelf);
        Assert.Same(role, RolePool.ins.get("006"));
    }

    [Fact]
    public void AShopVisitorFacingABlockedShopStaysSaysBothLinesAndLeaves()
    {
        foreach (var v in VertexMgr.ins.shop) v.isObstacle = true;
        rnd.Push(19, 2);   // to the shop, from point 2; every spot drawn is blocked
        Crowd.gen();
        var role = RoleMgr.ins.all.Single();
        // Stops just short of 4 s, when the wait after the second line ends, so the visitor must
        // still be standing where it appeared.
        Run(3.9f, role);
        Assert.Equal([(0.0, "看看"), (2.0, "算了，走吧")], said.Select(s => (Math.Round(s.t), s.text)));
        Assert.Equal(Cell(1, 0), role.presentaion.root.LocalPosition);
        Assert.Single(RoleMgr.ins.all);
        // Queued as late as this because a draw for a shop spot could have used the number up
        // earlier. The exit is the cell it already stands on, so 0.3 s is enough for it to be
        // gone.
        rnd.Push(2);   // leaves by the point it came from
        Run(0.3f, role);
        Assert.Empty(RoleMgr.ins.all);
    }

    [Fact]
    public void AWaitOfAVisitorBackInThePoolDoesNotTakeOverItsNextLife()
    {
        rnd.Push(0, 0, 0);   // to the shop from point 0, spot 0
        Crowd.gen();
        var role = RoleMgr.ins.all.Single();
        // The first bubble marks the moment when the visitor has started its wait. It is then
        // pooled by hand with that wait still running.
        for (int i = 0; i < 600 && !role.presentaion.root.Children.Any(c => c.Name == "UiSpeak"); i++) Runtime.Step();
        RoleMgr.ins.all.Remove(role);
        RolePool.ins.put(role);

        rnd.Push(50, 0);   // the same role crosses the street from point 0
        Crowd.gen();
        Assert.Same(role, RoleMgr.ins.all.Single());
        // Longer than the 2 s wait, so a leftover timer from the first life would have spoken its
        // line by now.
        Run(2.5f, role);
        Assert.DoesNotContain(said, s => s.text == "算了，走吧");
        for (int i = 0; i < 600 && RoleMgr.ins.all.Count > 0; i++) Runtime.Step();
        Assert.Equal(Cell(5, 0), role.presentaion.root.LocalPosition);
    }

    [Fact]
    public void TheKeeperThinksOnTheFirstTickOnly()
    {
        rnd.Push(0);
        Crowd.start();
        var boss = RoleMgr.ins.boss!;
        Assert.Equal((AiType.Id_Boss, new Vector3(V(3, 3).pos, 0)), (boss.data.ai.type, boss.presentaion.root.LocalPosition));
        Assert.Contains(boss.presentaion.root, ZOrder.ins.list);   // drawn by height like the visitors
        // The second update must not add another bubble: the first has already moved the keeper
        // out of the state that starts a thought.
        SysAi.update();
        SysAi.update();
        Run(0.1f, boss);
        Assert.Equal([(0.0, "让我想想...")], said);
        Assert.Equal((int)Ai_Boss_State.None, boss.data.ai.state);
    }

    [Fact]
    public void APatrolOfThreeVisitsFourSpotsThenThinks()
    {
        var boss = Resident();
        boss.presentaion.root.LocalPosition = Cell(2, 2);
        rnd.Push(1, 2, 1, 2, 0);   // spots (2,3), (3,2), (2,3), (3,2); then the counter
        // A count of 3 gives four visits, as the text asserted below shows. Shop cells are
        // numbered column by column: 0 is (2,2), 1 is (2,3), 2 is (3,2).
        Ai_Boss.patrol(boss, 3);
        Run(16, boss);
        Assert.Equal(Enumerable.Repeat("还需要布置啥呢", 4).Append("让我想想..."), said.Take(5).Select(s => s.text));
        // Pairs each line with the next to get the time between them. Neighbouring cells are 55.9
        // units apart, 0.28 s at speed 200, so a walk of two cells still fits under 2.6 s.
        var gaps = said.Take(5).Zip(said.Skip(1), (a, b) => b.t - a.t).ToList();
        Assert.All(gaps, g => Assert.InRange(g, 2.0, 2.6));   // 2 s waits plus a short walk
    }

    [Fact]
    public void AtTheCounterTheKeeperGreetsTwiceThenThinks()
    {
        var boss = Resident();
        // Starting on the checkstand itself takes out the walking time, so the lines fall on whole
        // seconds.
        boss.presentaion.root.LocalPosition = new Vector3(V(3, 3).pos, 0);
        rnd.Push(0);
        Ai_Boss.checkstand(boss);
        Run(5.5f, boss);
        Assert.Equal([(2.0, "欢迎光临"), (4.0, "欢迎光临"), (5.0, "让我想想...")], said);
    }

    [Fact]
    public void TheWandererOfTypeTwoWalksAtItsOwnSpeedAndStartsAgainOnArrival()
    {
        var role = Resident();
        role.presentaion.root.LocalPosition = Cell(0, 0);
        role.data.ai.type = AiType.Id_002;
        RoleMgr.ins.all.Add(role);
        // Vertices are numbered column by column with four rows each, so 20 is column 5, row 0.
        rnd.Push(2, 20);   // line 2, then vertex 20: cell (5,0)
        SysAi.update();
        Assert.Equal(1, role.data.ai.state);
        // At 1.2 s the role is still on its way and must be in state 1; the further 0.3 s takes it
        // past its arrival at 1.4 s, back to state 0.
        Run(1.2f, role);
        Assert.Equal(["艾，这个不错哦"], said.Select(s => s.text));
        Assert.Equal(1, role.data.ai.state);
        Run(0.3f, role);   // five cells of 55.9 units at 200 a second: 1.4 s
        Assert.Equal((0, Cell(5, 0)), (role.data.ai.state, role.presentaion.root.LocalPosition));
    }

    [Fact]
    public void TheVisitorOfTypeOneLeavesByItsExitPointAndIsDestroyed()
    {
        var crowd = new Node("CfgCrowd", WorldNode.ins.root);
        // The exit is found through this marker node, so it has to exist before the first update
        // sends the visitor there.
        new Node(Ai_1.exitPoint, crowd) { LocalPosition = Cell(2, 0) };
        var role = Resident();
        role.presentaion.root.LocalPosition = Cell(0, 0);
        role.data.ai.type = AiType.Id_001;
        RoleMgr.ins.all.Add(role);
        ZOrder.ins.add(role.presentaion.root);
        SysAi.update();
        Assert.Equal(3, role.data.ai.state);
        // Unlike a street crosser, this visitor is destroyed on arrival, and it must also have
        // left the role list and the draw order.
        for (int i = 0; i < 300 && !role.presentaion.root.IsDestroyed; i++) Runtime.Step();
        Assert.True(role.presentaion.root.IsDestroyed);
        Assert.Empty(RoleMgr.ins.all);
        Assert.Empty(ZOrder.ins.list);
    }
}
