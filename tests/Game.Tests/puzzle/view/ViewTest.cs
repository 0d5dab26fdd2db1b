using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>
/// A board on screen for presentation tests: the board's layer nodes, the shipped piece templates on
/// the test entity table, and every piece placed on its cell by the board's own layout.
/// </summary>
public abstract class ViewTest : BoardViewTest
{
    /// <summary>Content beside the test assembly, copied there by the build.</summary>
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content").Replace('\\', '/');

    private readonly string previousRoot = Resources.Root;

    protected ViewTest()
    {
        UseShippedContent();
        foreach (var id in CfgEntity.ins.items.Keys)
            if (CfgEntity.ins.kind(id) is { } kind && TemplateOf(id) is { } path) kind.loadPath = path;
        BuildBoardNodes("-1", "0", "1");
        MapNodeInit.exe();
        Prefab.ins.init();
        EffectEmitter.parent = MapNode.ins.effect;
        Sound.ins.sound.Enabled = true;
        Sound.ins.limit.data.Clear();
    }

    public override void Dispose()
    {
        LevelState.clear();
        base.Dispose();
        Resources.Root = previousRoot;
    }

    /// <summary>The shipped template of a test kind, or none.</summary>
    public static string? TemplateOf(string id) => id switch
    {
        _ when id.StartsWith("Base_") => "Entity/Base/" + id,
        "BombH" or "BombV" or "BombCross" or "BombArea" or "BombFull" or "Gun" or "Rainbow" => "Entity/Combine/" + id,
        "Block" or "FourCell_001" => null,
        _ => "Entity/" + id,
    };

    /// <summary>Builds the board from text grids (see <see cref="BoardFixture"/>), lays it out and puts every piece on its cell.</summary>
    protected static void Build(string main, string? upper = null, string? lower = null)
    {
        BoardFixture.Build(main, upper, lower);
        MapLayout.center();
        MapDrawEntity.exe();
    }

    protected static Node NodeAt(int x, int y) => BoardFixture.At(x, y).entity!.presentation.root!;

    protected static Vector2 Xy(Node n) => new(n.LocalPosition.X, n.LocalPosition.Y);

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(float expected, float actual, float tolerance = 0.001f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
