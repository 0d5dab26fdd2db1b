/*
 * Checks when a LayerCache notices that what it draws has changed. Two tables map a case name to
 * an action on a small node tree: Changes must move the version on, and Keeps must leave it alone.
 * Each case starts from Settled, which uses up the first Check so that only the action under test
 * can cause a new one. Check both reports a change and takes the new state as its baseline, so the
 * order of the calls matters. The last test covers Live and the static Active list.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class LayerCacheTests : EngineTest
{
    /// <summary>A cached layer with a tile, a label in a faded group, and a node outside it.</summary>
    private sealed class Tree
    {
        public readonly Node Canvas, Layer, Tile, Group, Label, Outside;
        public readonly LayerCache Cache;

        /// <summary>
        /// The tables depend on this layout. For instance, the case that sets a value again repeats
        /// the tile position (10, 20, 0) given here, so changing one without the other would turn
        /// it into a real move.
        /// </summary>
        public Tree()
        {
            Canvas = new Node("Canvas");
            Canvas.AddComponent<Canvas>();
            Layer = new Node("Layer", Canvas) { SizeDelta = new Vector2(400, 400) };
            Cache = Layer.AddComponent<LayerCache>();
            Tile = new Node("Tile", Layer) { LocalPosition = new Vector3(10, 20, 0) };
            Tile.AddComponent<Image>();
            Group = new Node("Group", Layer);
            Group.AddComponent<CanvasGroup>();
            Label = new Node("Label", Group) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
            Label.AddComponent<Text>().Content = "一";
            Outside = new Node("Outside", Canvas);
            Outside.AddComponent<Image>();
        }
    }

    /// <summary>
    /// An entry must leave something drawn under the layer different from the tree as built, since
    /// an action that sets an existing value would not count as a change. Drawing order and
    /// membership count too, so reordering, adding and moving out are listed beside changed values.
    /// </summary>
    private static readonly Dictionary<string, Action<Tree>> Changes = new()
    {
        ["move a tile"] = t => t.Tile.LocalPosition += new Vector3(1, 0, 0),
        ["turn a tile"] = t => t.Tile.LocalRotation = 90,
        ["scale a tile"] = t => t.Tile.LocalScale = new Vector3(2, 2, 1),
        ["mirror a tile"] = t => t.Tile.Mirror = true,
        ["resize a tile"] = t => t.Tile.SizeDelta = new Vector2(50, 50),
        ["move a tile's pivot"] = t => t.Tile.Pivot = Vector2.Zero,
        ["resize the layer (a stretched label follows)"] = t => t.Layer.SizeDelta = new Vector2(300, 300),
        ["hide a tile"] = t => t.Tile.SetActive(false),
        ["disable a tile's image"] = t => t.Tile.GetComponent<Image>()!.Enabled = false,
        ["new sprite"] = t => t.Tile.GetComponent<Image>()!.Sprite = new Sprite("tile", new Vector2(10, 10)),
        ["new colour"] = t => t.Tile.GetComponent<Image>()!.Color = new Color(1, 0, 0),
        ["new tint"] = t => t.Tile.GetComponent<Image>()!.Tint = new Color(0.5f, 0.5f, 0.5f),
        ["new fill"] = t => { var i = t.Tile.GetComponent<Image>()!; i.Type = ImageType.Filled; i.FillAmount = 0.5f; },
        ["new text"] = t => t.Label.GetComponent<Text>()!.Content = "二",
        ["new font size"] = t => t.Label.GetComponent<Text>()!.FontSize = 20,
        ["new group alpha"] = t => t.Group.GetComponent<CanvasGroup>()!.Alpha = 0.5f,
        ["add a child"] = t => new Node("New", t.Tile).AddComponent<Image>(),
        ["add a component"] = t => t.Group.AddComponent<Image>(),
        ["destroy a tile"] = t => t.Tile.Destroy(),
        ["reorder children"] = t => t.Tile.SetAsLastSibling(),
        ["move a tile out"] = t => t.Tile.SetParent(t.Canvas),
    };

    /// <summary>
    /// Moves of the layer or of the canvas above it belong here: only the content relative to the
    /// layer matters, not where it ends up on the screen. RaycastTarget affects hits and not the
    /// picture.
    /// </summary>
    private static readonly Dictionary<string, Action<Tree>> Keeps = new()
    {
        ["nothing"] = _ => { },
        ["move the layer itself (the back end places the texture)"] = t => t.Layer.LocalPosition = new Vector3(5, 5, 0),
        ["change a node outside"] = t => t.Outside.GetComponent<Image>()!.Color = new Color(0, 1, 0),
        ["move the canvas"] = t => t.Canvas.LocalPosition += new Vector3(3, 0, 0),
        ["change what hits take"] = t => t.Tile.GetComponent<Image>()!.RaycastTarget = false,
        ["set a value it already has"] = t => t.Tile.LocalPosition = new Vector3(10, 20, 0),
    };

    /// <summary>
    /// The tests receive names and look up the action themselves, because xUnit can list and show
    /// strings as separate cases but cannot serialize delegates. A new table entry becomes a case
    /// by itself.
    /// </summary>
    public static TheoryData<string> ChangeNames => new(Changes.Keys);
    public static TheoryData<string> KeepNames => new(Keeps.Keys);

    /// <summary>
    /// Gives a tree whose cache has nothing left to report. Without the first Check, a case in
    /// Keeps would fail on the initial change and one in Changes would pass whatever its action
    /// did.
    /// </summary>
    private static Tree Settled()
    {
        var t = new Tree();
        Runtime.Step(1);
        Assert.True(t.Cache.Check()); // the first look always counts as a change
        Assert.False(t.Cache.Check());
        return t;
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_change_under_the_layer_moves_its_version_on(string change)
    {
        var t = Settled();
        int version = t.Cache.Version;
        // No frame runs between the action and Check, so Check has to find the change by itself.
        Changes[change](t);
        Assert.True(t.Cache.Check());
        // Only a difference is required, not a step of one, so the version may grow by any amount.
        Assert.NotEqual(version, t.Cache.Version);
        Assert.False(t.Cache.Check()); // and it settles again
    }

    [Theory]
    [MemberData(nameof(KeepNames))]
    public void What_the_layer_does_not_draw_keeps_its_version(string change)
    {
        var t = Settled();
        int version = t.Cache.Version;
        Keeps[change](t);
        Assert.False(t.Cache.Check());
        Assert.Equal(version, t.Cache.Version);
    }

    [Fact]
    public void A_running_effect_makes_the_layer_live_and_only_active_caches_are_listed()
    {
        var t = Settled();
        Assert.False(t.Cache.Live);
        new Node("Sparks", t.Tile).AddComponent<ParticleSystem>();
        // Live is read after a new Check, once the effect has been added below the tile.
        t.Cache.Check();
        Assert.True(t.Cache.Live);

        Assert.Contains(t.Cache, LayerCache.Active);
        t.Layer.SetActive(false);
        Assert.DoesNotContain(t.Cache, LayerCache.Active);
        // Made active again first, so that the cache should be listed when Destroy has to take it
        // off.
        t.Layer.SetActive(true);
        t.Layer.Destroy();
        Assert.DoesNotContain(t.Cache, LayerCache.Active);
    }
}
