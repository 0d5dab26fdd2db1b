namespace Game;

/// <summary>
/// One row of the entity table, typed once when the table is loaded. Empty cells stay null and
/// keep the component defaults.
/// </summary>
public sealed class EntityKind
{
    /// <summary>Every column the sheet must have.</summary>
    public static readonly string[] columns =
    [
        "canFall", "canFallBevel", "match", "swapRule", "HpMax", "canBeHurt", "canBeHurtBySputter",
        "canBlockHurt", "skill", "Effect", "Sound", "LoadPath", "canBePush", "hitAnim", "config",
    ];

    public string id = "";
    public bool canFall;
    public bool? canFallBevel;
    public readonly List<string> match = new();
    public ComSwap.Type? swapRule;
    public int? hpMax;
    public bool? canBeHurt;
    public bool? canBeHurtBySputter;
    public bool? canBlockHurt;
    public SkillType skill;
    public EntityPresentation.Effect effect = EntityPresentation.Effect.empty;
    public EntityPresentation.Sound sound = EntityPresentation.Sound.empty;
    public string loadPath = "";
    public bool? canBePush;
    public bool? hitAnim;
    /// <summary>The four coalition member kinds (the last given id stands for missing ones).</summary>
    public readonly List<string> coalitionMembers = new();

    /// <summary>Types a row; a missing column or a cell that does not parse raises <see cref="FormatException"/> naming it.</summary>
    public static EntityKind parse(string id, IReadOnlyDictionary<string, string> row)
    {
        string cell(string column) =>
            row.TryGetValue(column, out var text) ? text : throw new FormatException($"kind \"{id}\": no column \"{column}\"");
        string what(string column) => $"kind \"{id}\", column \"{column}\"";
        bool? optBool(string column) => cell(column).Trim().Length == 0 ? null : MV.BoolText.parse(cell(column), what(column));
        foreach (var c in columns) cell(c);

        var kind = new EntityKind { id = id };
        kind.canFall = MV.BoolText.parse(cell("canFall"), what("canFall"));
        kind.canFallBevel = optBool("canFallBevel");
        kind.match.AddRange(splitList(cell("match")));
        if (cell("swapRule").Trim().Length > 0) kind.swapRule = MV.EnumText.parse<ComSwap.Type>(cell("swapRule"), what("swapRule"));
        if (cell("HpMax").Trim().Length > 0) kind.hpMax = MV.NumberText.parseInt(cell("HpMax"), what("HpMax"));
        kind.canBeHurt = optBool("canBeHurt");
        kind.canBeHurtBySputter = optBool("canBeHurtBySputter");
        kind.canBlockHurt = optBool("canBlockHurt");
        kind.skill = cell("skill").Trim().Length == 0 ? SkillType.None : MV.EnumText.parse<SkillType>(cell("skill"), what("skill"));
        kind.effect = EntityPresentationConfig.effect(cell("Effect"));
        kind.sound = EntityPresentationConfig.sound(cell("Sound"));
        kind.loadPath = cell("LoadPath").Trim();
        kind.canBePush = MV.BoolText.tryParse(cell("canBePush"));
        kind.hitAnim = MV.BoolText.tryParse(cell("hitAnim"));
        if (kind.skill == SkillType.Coalition_01)
        {
            var ids = splitList(cell("config"));
            if (ids.Count == 0) throw new FormatException($"{what("config")}: a coalition names no member kinds");
            for (var i = 0; i < 4; i++) kind.coalitionMembers.Add(ids[Math.Min(i, ids.Count - 1)]);
        }
        return kind;
    }

    /// <summary>Items separated by ",", trimmed, empty items skipped.</summary>
    public static List<string> splitList(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();

    /// <summary>Builds the components of a new entity from the row, in column order.</summary>
    public void apply(Entity e)
    {
        e.fall.enabled = canFall;
        if (canFallBevel is { } bevel) e.fall.enabledBevel = bevel;
        if (match.Count > 0)
        {
            e.match.idMain = match[0];
            e.match.ids.UnionWith(match);
        }
        if (swapRule is { } swap) e.swap.type = swap;
        if (hpMax is { } hp)
        {
            e.life.hpMax = hp;
            e.life.hp = hp;
        }
        if (canBeHurt is { } hurt) e.life.canBeHurt = hurt;
        if (canBeHurtBySputter is { } sputter) e.life.canBeHurtBySputter = sputter;
        if (canBlockHurt is { } block) e.life.canBlockHurt = block;
        e.skill.type = skill;
        e.presentation.effect = effect;
        e.presentation.sound = sound;
    }
}
