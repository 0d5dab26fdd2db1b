/*
 * Pins how a row of the entity table becomes an Entity. CfgEntity.ins.load checks the rows and
 * throws a FormatException for a bad one, and EntityFactory.create then builds the components from
 * the row of the requested kind. Tests that need special values load a table with a row made by
 * BoardFixture.Row, naming just the columns they care about. EntityPresentationConfig turns the
 * multi-line effect and sound texts into lookups by key.
 */
namespace Game.Tests.Puzzle.Core.Entities;

public class EntityFactoryTests : BoardTest
{
    /// <summary>
    /// The entity carries the kindId of the alias's target, not the requested name. The last case
    /// has no alias and keeps its name.
    /// </summary>
    [Theory]
    [InlineData("General_3", "Base_3")]
    [InlineData("BombH_0", "BombH")]
    [InlineData("Gun_0", "Gun")]
    [InlineData("Base_2", "Base_2")]
    public void AliasesAreMadeAsTheirTarget(string requested, string kind) =>
        Assert.Equal(kind, EntityFactory.create(requested)!.kindId);

    [Fact]
    public void UnknownKindsMakeNothing() => Assert.Null(EntityFactory.create("Nothing"));

    [Fact]
    public void ColumnsBuildTheComponents()
    {
        var box = EntityFactory.create("Box_002")!;
        Assert.False(box.fall.enabled);
        Assert.Equal(ComSwap.Type.Forbidden, box.swap.type);
        Assert.Equal((2, 2), (box.life.hp, box.life.hpMax));
        Assert.True(box.life.canBeHurtBySputter);
        Assert.Equal(SkillType.None, box.skill.type);

        var gun = EntityFactory.create("Gun")!;
        Assert.Equal(SkillType.Flyer, gun.skill.type);
        // Without match ids the main id is null, but the set is empty rather than null, so it can
        // be read without a check.
        Assert.Null(gun.match.idMain);
        Assert.Empty(gun.match.ids);
    }

    [Fact]
    public void MatchIdsSkipEmptyItems()
    {
        // The first item becomes the main id. The empty item between the commas must be dropped,
        // or two pieces with such a gap would share the id "" and match.
        CfgEntity.ins.load(new() { ["K"] = BoardFixture.Row(("match", "a,,b"), ("skill", "Base")) });
        var e = EntityFactory.create("K")!;
        Assert.Equal("a", e.match.idMain);
        Assert.Equal(["a", "b"], e.match.ids.Order());
    }

    [Fact]
    public void EmptyCellsKeepTheDefaults()
    {
        // The value is read without regard to case or surrounding spaces.
        CfgEntity.ins.load(new() { ["K"] = BoardFixture.Row(("canFall", " FALSE ")) });
        var e = EntityFactory.create("K")!;
        Assert.False(e.fall.enabled);
        Assert.True(e.fall.enabledBevel);
        Assert.Equal(ComSwap.Type.Match, e.swap.type);
        Assert.Equal(1, e.life.hpMax);
        Assert.True(e.life.canBlockHurt);
        Assert.Equal(SkillType.None, e.skill.type);
        // Missing texts give the shared empty objects, not null, hence the check for identity.
        Assert.Same(EntityPresentation.Effect.empty, e.presentation.effect);
        Assert.Same(EntityPresentation.Sound.empty, e.presentation.sound);
    }

    [Fact]
    public void EffectAndSoundTextsAreSortedByKey()
    {
        // A repeated key is kept twice over: hp holds the last value, "y" for Hp2, while data
        // keeps all values in order. DiePart lines go to both die and data.
        var effect = EntityPresentationConfig.effect("Hp2:x\nHp2:y\nDiePart:p\nOther:o\nHp50:z");
        Assert.Equal("y", effect.hp[2]);
        Assert.Equal(["x", "y"], effect.data["Hp2"]);
        Assert.Equal(["p"], effect.die);
        Assert.Equal(["p"], effect.data["DiePart"]);
        // A number as high as 50 is left out of hp, although Hp2 is accepted.
        Assert.False(effect.hp.ContainsKey(50));
        Assert.Empty(EntityPresentationConfig.effect("Hp1:a").die);

        var sound = EntityPresentationConfig.sound("Hp1:s1\nGetHurt:h1\nGetHurt:h2\nDie:d");
        Assert.Equal("s1", sound.hp[1]);
        // getHurt holds one value and the last line wins, whereas die collects a list.
        Assert.Equal("h2", sound.getHurt);
        Assert.Equal(["d"], sound.die);
        // A sound without Die lines has null here, while an effect without them has an empty list,
        // so callers must treat the two differently.
        Assert.Null(EntityPresentationConfig.sound("GetHurt:h").die);
    }

    [Fact]
    public void ACoalitionWithOneMemberIdMakesFourMembersOfIt()
    {
        var head = EntityFactory.create("FourCell_001")!;
        var members = head.coalition!.members;
        Assert.Same(head, members[0]);
        // The head and its four parts. All five point to the same coalition object, so any part
        // leads to the others.
        Assert.Equal(5, members.Count);
        Assert.All(members.Skip(1), m =>
        {
            Assert.Equal("FourCell_001_Part", m.kindId);
            Assert.Same(head.coalition, m.coalition);
        });
    }

    /// <summary>
    /// The collection exists from the start, so a multi-cell piece can be told from others before
    /// it covers further cells.
    /// </summary>
    [Fact]
    public void AMultiCellPieceStartsWithAnEmptyExpansion() =>
        Assert.Empty(EntityFactory.create("FourCell_002")!.cellsExpanded!);

    /// <summary>
    /// Column, bad text and the part of the message that must name the column. A number is checked
    /// against the defined skills too: "99" is refused, while "9" loads in a later test.
    /// </summary>
    public static TheoryData<string, string, string> BadRows => new()
    {
        { "canFall", "", "column \"canFall\"" },
        { "canFall", "yes", "column \"canFall\"" },
        { "HpMax", "two", "column \"HpMax\"" },
        { "swapRule", "Sometimes", "column \"swapRule\"" },
        { "skill", "Bomb", "column \"skill\"" },
        { "skill", "99", "column \"skill\"" },
    };

    [Theory, MemberData(nameof(BadRows))]
    public void ACellThatDoesNotParseNamesKindAndColumn(string column, string text, string expected)
    {
        // The error comes from load, before any entity is created from the row.
        var ex = Assert.Throws<FormatException>(() => CfgEntity.ins.load(new() { ["K"] = BoardFixture.Row((column, text)) }));
        Assert.Contains("kind \"K\"", ex.Message);
        Assert.Contains(expected, ex.Message);
        // The old table is replaced only once the new one has passed, so a failed load leaves the
        // known kinds usable.
        Assert.NotNull(CfgEntity.ins.kind("Base_1")); // the table in force stays
    }

    [Fact]
    public void LenientColumnsAndNumbersAreAccepted()
    {
        // An unknown word is tolerated in canBePush, unlike in canFall. Enum columns accept the
        // number of a member as well as its name: 9 gives Rainbow and 3 gives Any.
        CfgEntity.ins.load(new() { ["K"] = BoardFixture.Row(("canBePush", "maybe"), ("skill", "9"), ("swapRule", "3")) });
        var e = EntityFactory.create("K")!;
        Assert.Equal(SkillType.Rainbow, e.skill.type);
        Assert.Equal(ComSwap.Type.Any, e.swap.type);
    }

    [Fact]
    public void TableErrorsNameTheirCause()
    {
        var missing = BoardFixture.Row();
        missing.Remove("hitAnim");
        Assert.Contains("no column \"hitAnim\"", Assert.Throws<FormatException>(() => CfgEntity.ins.load(new() { ["K"] = missing })).Message);

        // The config column of a coalition names the kind of its members, which must have a row of
        // its own. Swapping is Forbidden here so that the unknown kind is what fails.
        var coalition = BoardFixture.Row(("skill", "Coalition_01"), ("swapRule", "Forbidden"), ("config", "Ghost"));
        Assert.Contains("no kind \"Ghost\"", Assert.Throws<FormatException>(() => CfgEntity.ins.load(new() { ["K"] = coalition })).Message);

        // The opposite case: the skill is valid, but a piece over several cells may not be
        // swappable.
        var swappable = BoardFixture.Row(("skill", "MultiCell_01"), ("swapRule", "Match"));
        Assert.Contains("must be Forbidden", Assert.Throws<FormatException>(() => CfgEntity.ins.load(new() { ["K"] = swappable })).Message);
    }
}
