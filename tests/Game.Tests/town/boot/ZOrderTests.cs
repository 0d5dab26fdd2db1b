/*
 * Checks that registered objects are ordered among their siblings by height, the lowest last and
 * so in front. Objects enter the list through init, which takes the children of the sorted layer
 * except the ground, or through add. The sort then runs on a timer or by a direct call to exe. The
 * constructor resets the shared town state and sets the sorted layer, which init needs.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Town.Boot;

using Game2;

/// <summary>The draw order of the world's objects by their height on screen.</summary>
public class ZOrderTests : GameTest
{
    private readonly Node sort;

    public ZOrderTests()
    {
        Game2.Init.reset();
        var world = new Node("World");
        sort = new Node("Sort", world);
        WorldNode.ins.sort = sort;
    }

    private Node At(string name, float y, Node? parent = null) =>
        new(name, parent ?? sort) { LocalPosition = new Vector3(0, y, 0) };

    private static string Order(Node parent) => string.Join(" ", parent.Children.Select(c => c.Name));

    [Fact]
    public void EveryThirdOfASecondLowerObjectsAreDrawnLaterAndGroundIsLeftOut()
    {
        At("Ground", -100);
        At("Tree", 50);
        ZOrder.ins.init();
        Assert.Equal(["Tree"], ZOrder.ins.list.Select(n => n.Name));
        var near = At("Near", 10);
        var far = At("Far", 20);
        ZOrder.ins.add(far);
        ZOrder.ins.add(near);
        // By 0.25 s no sort has run, so the children are still in the order of creation; by 0.35 s
        // one has.
        Runtime.Advance(0.25f);
        Assert.Equal("Ground Tree Near Far", Order(sort));
        Runtime.Advance(0.1f);
        Assert.Equal("Tree Far Near Ground", Order(sort));

        near.LocalPosition = new Vector3(0, 80, 0);   // walked up the screen
        // The new height takes effect at the next timed sort, not at the move itself.
        Runtime.Advance(0.3f);
        Assert.Equal("Near Tree Far Ground", Order(sort));
    }

    [Fact]
    public void DestroyedObjectsDropOutAndOtherLayersSortAmongThemselves()
    {
        var shelf = new Node("Shelf", sort.Parent);
        var loose = At("Loose", 0);
        var a = At("A", 30);
        var b = At("B", 20);
        var inner1 = At("In1", 5, shelf);
        var inner2 = At("In2", 40, shelf);
        // Added out of height order on purpose. The list is sorted as a whole, across both layers:
        // 40, 30, 5; each parent then orders its own children.
        foreach (var n in new[] { b, inner1, a, inner2 }) ZOrder.ins.add(n);
        b.Destroy();
        ZOrder.ins.exe();
        Assert.Equal(["In2", "A", "In1"], ZOrder.ins.list.Select(n => n.Name));
        Assert.Equal("A Loose", Order(sort));        // a node never registered is not sorted and ends up in front
        Assert.Equal("In2 In1", Order(shelf));
        ZOrder.ins.remove(a);
        // Removing an object that is no longer listed must do nothing.
        ZOrder.ins.remove(a);
        Assert.Equal(["In2", "In1"], ZOrder.ins.list.Select(n => n.Name));
    }
}
