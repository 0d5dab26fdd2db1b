using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>
/// A board test with the board's scene nodes ("Canvas/World/Board" with its layers and the two
/// anchors) and the view's caches emptied before and after.
/// </summary>
public abstract class BoardViewTest : BoardTest
{
    protected BoardViewTest() => ResetView();

    public override void Dispose()
    {
        ResetView();
        base.Dispose();
    }

    private static void ResetView()
    {
        EffectCache.ins.clear();
        ImageCache.ins.clear();
        ResourcesCache.ins.data.Clear();
        EffectEmitter.parent = null;
        EffectEmitter.useEmpty = false;
        Prefab.ins.root = null;
        Prefab.ins.effect.Clear();
        var node = MapNode.ins;
        node.root = node.bg = node.entityRoot = node.entityLayer0 = node.hint = node.effectFloor = node.effect = node.effect2 = null;
        node.entityLayers.Clear();
        node.entityLayersNegative.Clear();
    }

    /// <summary>Resources from the content shipped with the game.</summary>
    protected static void UseShippedContent() => Resources.Root = Path.Combine(AppContext.BaseDirectory, "Content").Replace('\\', '/');

    /// <summary>The level scene's board tree, with the given entity layers under "Entity".</summary>
    protected static Node BuildBoardNodes(params string[] layers)
    {
        var canvas = new Node("Canvas");
        var world = new Node("World", canvas);
        new Node("Border1", world).LocalPosition = new Vector3(0, 500, 0);
        new Node("Border2", world).LocalPosition = new Vector3(0, -300, 0);
        var board = new Node("Board", world);
        foreach (var name in new[] { "bg", "EffectFloor" }) new Node(name, board);
        var entity = new Node("Entity", board);
        foreach (var name in layers.Length > 0 ? layers : ["-2", "-1", "0", "1", "2"]) new Node(name, entity);
        foreach (var name in new[] { "Hint", "Effect", "Effect2" }) new Node(name, board);
        return board;
    }

    /// <summary>The shipped content, its templates and the full board tree, wired to the board's nodes.</summary>
    protected static void BuildShippedBoard()
    {
        UseShippedContent();
        Prefab.ins.init();
        BuildBoardNodes();
        MapNodeInit.exe();
    }

    /// <summary>The children of <paramref name="parent"/> that are copies of a template of that name.</summary>
    protected static List<Node> Clones(Node parent, string template) =>
        parent.Children.Where(c => c.Name == template + "(Clone)").ToList();

    protected static Cell[] Cells(params (int x, int y)[] coords) => coords.Select(c => BoardFixture.At(c.x, c.y)).ToArray();
}
