/*
 * Plays the swap animations of paired special pieces and samples their nodes part-way and at the
 * end. Each test lays out a one-row board with Swap and gives its pieces nodes with Show. Two
 * tests then queue the pair in SwapMemory and run SysSwapSpecial.update, while the gun test calls
 * the presentation directly.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View.Specials;

public class SwapSpecialViewTests : BoardViewTest
{
    public SwapSpecialViewTests()
    {
        BuildShippedBoard();
        // Stored under its type name, this replaces any shape already held there; (0, 0) is its
        // only coordinate.
        var shape = new Shape { type = "Rect7x7_1" };
        shape.coords.Add(new Coord(0, 0));
        MgrShape.ins.shapes[shape.type] = shape;
        // The callback is static, so setting it here keeps one left by an earlier test from
        // running.
        SysSwapSpecial.onComplete = () => { };
    }

    // Gives the piece in the cell a display under the main piece layer, at the cell's position.
    private static Node Show(Cell cell)
    {
        // The position is copied once, so Swap has to build and centre the board before Show is
        // called.
        var node = new Node("piece", MapNode.ins.entityLayer0) { LocalPosition = new Vector3(cell.presentation.localPos, 0) };
        cell.entity!.presentation.root = node;
        return node;
    }

    private static void Swap(string grid)
    {
        BoardFixture.Build(grid);
        MapLayout.center();
    }

    /// <summary>
    /// Images returned to ImageCache are deactivated, so the ActiveSelf filter counts only shadows
    /// on display.
    /// </summary>
    private static List<Node> Shadows() =>
        MapNode.ins.effect!.Children.Where(c => c.Name.StartsWith("EntityShadow") && c.ActiveSelf).ToList();

    [Fact]
    public void TheDraggedAreaBombGrowsOverAShadowAndGoesBackToThePieceLayerWhenPooled()
    {
        Swap("AA");
        Show(BoardFixture.At(0, 0));
        var node = Show(BoardFixture.At(1, 0));
        var e2 = BoardFixture.At(1, 0).entity!;
        // Order matters: the checks follow the second entry, the piece that is lifted.
        SwapMemory.ins.data.AddRange([BoardFixture.At(0, 0).entity!, e2]);
        SwapMemory.ins.type = SwapType.BombArea_BombArea;

        SysSwapSpecial.update();
        // At 0.32 seconds the piece is at full size on the effect layer; by 1.07 it has shrunk and
        // been put away.
        Runtime.Advance(0.32f);
        Assert.Same(MapNode.ins.effect, node.Parent);
        Assert.Equal(3, node.LocalScale.X, 2);
        Assert.Single(Shadows());

        Runtime.Advance(0.75f);
        Assert.Same(MapNode.ins.entityLayer0, node.Parent);
        Assert.Equal(1, node.LocalScale.X, 2);
        Assert.False(node.ActiveSelf);
        // Getting the same instance back shows that the piece went into the pool and was not just
        // hidden.
        Assert.Same(e2, EntityCache.ins.get("BombArea"));
        Assert.Empty(Shadows());
    }

    [Fact]
    public void TheThirdGunOfTwoGunsPopsInBetweenThem()
    {
        Swap("GG");
        Node a = Show(BoardFixture.At(0, 0)), b = Show(BoardFixture.At(1, 0));
        var third = BoardFixture.Make("Gun");
        // The node starts without a parent, so the parent checked below can only come from gunGun.
        var node = third.presentation.root = new Node("third");

        SwapSpecialPresentation.gunGun(third, BoardFixture.At(0, 0).entity!, BoardFixture.At(1, 0).entity!);
        // The start scale is set at once, before time advances, so the gun is not seen at full
        // size first.
        Assert.Equal(0.5f, node.LocalScale.X);
        Runtime.Advance(0.55f);

        Assert.Same(a.Parent, node.Parent);
        Assert.Equal((a.LocalPosition + b.LocalPosition) / 2, node.LocalPosition);
        Assert.Equal(1, node.LocalScale.X, 2);
    }

    [Fact]
    public void TheSecondOfTwoRainbowsIsLiftedAndComesBackPooledToThePieceLayer()
    {
        Swap("RR");
        Show(BoardFixture.At(0, 0));
        var node = Show(BoardFixture.At(1, 0));
        var shadow = new Node("Shadow", node);
        // The child shadow starts hidden, so finding it active at the end shows that the way back
        // to the pool switched it on.
        shadow.SetActive(false);
        SwapMemory.ins.data.AddRange([BoardFixture.At(0, 0).entity!, BoardFixture.At(1, 0).entity!]);
        SwapMemory.ins.type = SwapType.Rainbow_Raibow;

        SysSwapSpecial.update();
        Runtime.Advance(0.52f);
        Assert.Same(MapNode.ins.effect, node.Parent);
        Assert.Equal(3, node.LocalScale.X, 2);

        Runtime.Advance(0.65f);
        Assert.Same(MapNode.ins.entityLayer0, node.Parent);
        Assert.False(node.ActiveSelf);
        Assert.True(shadow.ActiveSelf);
        // Although the node is hidden, the cell still holds an entity, and its skill must be
        // BombFull.
        Assert.Equal(SkillType.BombFull, BoardFixture.At(1, 0).entity!.skill.type);
    }
}
