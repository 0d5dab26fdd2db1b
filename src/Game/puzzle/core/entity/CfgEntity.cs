namespace Game;

/// <summary>The entity table: kind id to its row (column title to cell text), and the typed rows.</summary>
public sealed class CfgEntity
{
    public static readonly CfgEntity ins = new();

    public readonly Dictionary<string, Dictionary<string, string>> items = new();
    private readonly Dictionary<string, EntityKind> kinds = new();

    /// <summary>
    /// Types every row: a row that does not parse, a coalition naming an unknown kind or a 2x2 kind
    /// that may be swapped raises <see cref="FormatException"/> beginning with the kind's id, or, with
    /// <paramref name="where"/> (the place of a kind's row), <see cref="InvalidDataException"/> naming that place.
    /// </summary>
    public static Dictionary<string, EntityKind> parse(Dictionary<string, Dictionary<string, string>> rows, Func<string, string>? where = null)
    {
        var typed = new Dictionary<string, EntityKind>();
        foreach (var (id, row) in rows) located(id, where, () => typed[id] = EntityKind.parse(id, row));
        foreach (var kind in typed.Values)
            located(kind.id, where, () =>
            {
                foreach (var member in kind.coalitionMembers)
                    if (!typed.ContainsKey(EntityFactory.mapId(member)))
                        throw new FormatException($"kind \"{kind.id}\", column \"config\": no kind \"{member}\"");
                if (kind.skill is SkillType.MultiCell_01 or SkillType.Coalition_01 && kind.swapRule is not ComSwap.Type.Forbidden)
                    throw new FormatException($"kind \"{kind.id}\", column \"swapRule\": a 2x2 piece must be Forbidden");
            });
        return typed;
    }

    private static void located(string id, Func<string, string>? where, Action check)
    {
        try { check(); }
        catch (FormatException ex) when (where != null) { throw new InvalidDataException($"{where(id)}: {ex.Message}", ex); }
    }

    /// <summary>Replaces the table with rows typed by <see cref="parse"/>.</summary>
    public void load(Dictionary<string, Dictionary<string, string>> rows, Dictionary<string, EntityKind> typed)
    {
        items.Clear();
        foreach (var (id, row) in rows) items[id] = row;
        kinds.Clear();
        foreach (var (id, kind) in typed) kinds[id] = kind;
    }

    /// <summary>Types and replaces the table.</summary>
    public void load(Dictionary<string, Dictionary<string, string>> rows) => load(rows, parse(rows));

    /// <summary>The typed row of a kind id (no alias mapping), or none.</summary>
    public EntityKind? kind(string id) => kinds.GetValueOrDefault(id);
}
