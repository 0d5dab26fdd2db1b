/*
 * Checks the shipped content against the names that refer to it. Effect paths from the Emitted
 * list, Preload and the entity table are merged into theory rows; each effect is built through
 * EffectFactory and its clips, images and particle sprites are inspected. The remaining tests look
 * up board templates in the Prefab container, the belt pieces and the tile parity.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;
using Engine;

namespace Game.Tests.Puzzle.View.Effects;

/// <summary>The shipped templates that the board view and the entity table name.</summary>
public class ShippedTemplateTests : BoardViewTest
{
    public ShippedTemplateTests() => UseShippedContent();

    /// <summary>Effects the game emits by name.</summary>
    private static readonly string[] Emitted =
    [
        "Effect/Misc/Portal", "Effect/Misc/Carrier2", "Effect/Misc/Empty", "Effect/Prop/Hammer1", "Effect/Prop/Hammer2",
        "Effect/Prop/AttackV1", "Effect/Prop/AttackV2", "Effect/Prop/AttackH6", "Effect/Prop/AttackPath", "Effect/Combine/Blast",
        "Effect/Combine/BombDie", "Effect/Combine/Bullet", "Effect/Combine/BombAppear", "Effect/Combine/Light",
        "Effect/Combine/RayCloseUp", "Effect/Combine/GunAttack", "Effect/Combine/Rainbow_1", "Effect/Combine/Rainbow_2",
        "Effect/Combine/Rainbow_3", "Effect/Combine/RainbowFull", "Effect/Combine/Rainbow_Disappear",
        "Effect/Combine/CombineAppear001", "Effect/Combine/CombineAppear002", "Effect/Combine/CombineAppear003",
        "Effect/Combine/CombineAppear005", "Effect/Combine/CombineAppear006", "Effect/Combine/CombineAppear007",
    ];

    /// <summary>Effect paths named in the shipped entity table.</summary>
    private static IEnumerable<string> TableEffects()
    {
        // The zip is opened directly from the test output folder, and a missing table throws, so
        // the list of cases cannot shrink unnoticed.
        var zip = Path.Combine(AppContext.BaseDirectory, "StreamingAssets", "PersistentData.zip");
        using var archive = ZipFile.OpenRead(zip);
        var entry = archive.GetEntry("config/game/entity.xml") ?? throw new FileNotFoundException("entity.xml", zip);
        using var reader = new StreamReader(entry.Open());
        // A match ends at the first character outside letters, digits, underscore and slash, so a
        // quote or comma closes a path. The whole text is searched, whichever element or attribute
        // a path stands in.
        return Regex.Matches(reader.ReadToEnd(), "Effect/[A-Za-z0-9_/]+").Select(m => m.Value).Distinct().ToList();
    }

    /// <summary>
    /// xUnit reads this static member before it constructs the class for a row, so nothing here may
    /// rely on UseShippedContent having run.
    /// </summary>
    public static TheoryData<string> Effects()
    {
        var data = new TheoryData<string>();
        // The three sources can name the same path; the last Distinct leaves one test case per
        // path.
        foreach (var path in Emitted.Concat(Preload.paths.Where(p => p.StartsWith("Effect/"))).Concat(TableEffects()).Distinct()) data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_loads_has_a_length_and_a_Show_state_on_every_animator(string path)
    {
        var effect = EffectFactory.create(path);
        Assert.NotNull(effect);
        // Effect/Misc/Empty is the one path allowed to have no length.
        if (path != "Effect/Misc/Empty") Assert.True(effect.duration > 0, $"{path} lasts {effect.duration}");
        Assert.All(effect.animator, a => Assert.NotNull(a.GetClip("Show")));
        // Passing true includes images on inactive nodes, which may only be switched on while the
        // effect plays.
        foreach (var image in effect.root.GetComponentsInChildren<Image>(true))
        {
            Assert.NotNull(image.Sprite);
            Assert.False(image.RaycastTarget, $"{path}: {image.Node.Path} would catch board touches");
        }
        // A particle system may leave its sprite name empty; a name that is given has to load.
        Assert.All(effect.ps, ps => Assert.True(ps.Sprite.Length == 0 || Resources.Load<Sprite>(ps.Sprite) != null, ps.Sprite));
        // Catches load failures that are only logged and leave no null behind for the checks
        // above.
        Assert.DoesNotContain(Logged, l => l.Contains("not found") || l.Contains("could not"));
    }

    [Fact]
    public void The_general_container_holds_every_template_the_view_instantiates()
    {
        Prefab.ins.init();
        var names = new List<string> { "Map/3/Tile1", "Map/3/Tile2", "Map/3/Border1", "Map/3/Border1_Shadow" };
        // Each k adds four names; k = 0 gives Map/3/Corner_0_0, Corner_0_Shadow_0, Corner_1_0 and
        // Corner_1_Shadow_0. The four rounds add 16.
        for (var k = 0; k < 4; k++)
            names.AddRange([$"Map/3/Corner_0_{k}", $"Map/3/Corner_0_Shadow_{k}", $"Map/3/Corner_1_{k}", $"Map/3/Corner_1_Shadow_{k}"]);
        names.AddRange(["General/HintBorder1", "General/Coin", "General/Speak"]);
        Assert.All(names, n => Assert.NotNull(Prefab.ins.root!.Find(n)));
        // GetComponent is asked of the template's own node, so the Image must sit there and not on
        // a child.
        foreach (var pooled in new[] { "General/EntityShadow", "General/CombineLight", "General/StepTransition", "Map/TileLight" })
            Assert.NotNull(Prefab.ins.template(pooled).GetComponent<Image>());
        Assert.NotNull(Prefab.ins.template("General/StepTransition").GetComponent<TrailRenderer>());
        Assert.NotNull(Prefab.ins.template("General/HintBorder1").GetComponent<CanvasGroup>());
        Assert.NotNull(Prefab.ins.root!.Find("General/Speak")!.FindBfs("Text")!.GetComponent<Text>());
        Assert.All(Prefab.ins.root.GetComponentsInChildren<Image>(true), i => Assert.False(i.RaycastTarget, i.Node.Path));
        // The log must match exactly, so one extra message during init or the lookups fails the
        // test.
        Assert.Equal(["Prefab.init 1", "Prefab.init 4"], Logged);
    }

    [Fact]
    public void The_belt_template_has_all_twelve_pieces()
    {
        var belts = Resources.Load<Node>(MapDrawConveyor.template)!;
        // Pieces are numbered from 1. The null-conditional chain makes a missing node, Image or
        // Sprite fail the same assertion.
        for (var i = 1; i <= 12; i++) Assert.NotNull(belts.Find("Conveyor1Cell" + i)?.GetComponent<Image>()?.Sprite);
    }

    /// <summary>
    /// The rows fit a grid of 78 units where a tile is odd when column plus row is odd: (117, 39)
    /// lies in cell (1, 0), so odd; (-39, 39) in (-1, 0), odd; (-78, -78) in (-1, -1), sum -2,
    /// even.
    /// </summary>
    [Theory]
    [InlineData(39, 39, false)]
    [InlineData(117, 39, true)]
    [InlineData(-39, 39, true)]
    [InlineData(0, 0, false)]
    [InlineData(78, 0, true)]
    [InlineData(-78, -78, false)]
    public void Tiles_alternate_by_cell(float x, float y, bool odd) => Assert.Equal(odd, TileChecker.isOdd(x, y));
}
