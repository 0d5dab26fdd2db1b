namespace Game;

/// <summary>The extra cells of 2x2 pieces (multi-cell pieces and coalitions).</summary>
public static class EntityCellRelation2
{
    private static readonly Coord[] block = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>
    /// After <see cref="EntityCellRelation.bind"/> put the entity in its bottom-left cell: fills the
    /// other cells of its 2x2 block. The cells must exist.
    /// </summary>
    public static void bind(Entity entity)
    {
        var origin = entity.cell?.coord ?? throw new InvalidOperationException($"{entity.kindId} is not on the board");
        switch (entity.skill.type)
        {
            case SkillType.Coalition_01:
                var members = entity.coalition!.members;
                for (var i = 0; i < 4; i++) EntityCellRelation.bind(members[i + 1], blockCell(entity, origin + block[i]));
                break;
            case SkillType.MultiCell_01:
                var expanded = entity.cellsExpanded ??= new List<Cell>();
                expanded.Clear();
                for (var i = 1; i < 4; i++)
                {
                    var cell = blockCell(entity, origin + block[i]);
                    expanded.Add(cell);
                    cell.entity = entity;
                }
                break;
        }
    }

    /// <summary>Empties the main slots of the extra cells and of every coalition member's cell; members keep their cell.</summary>
    public static void unbind(Entity entity)
    {
        if (entity.cellsExpanded != null)
            foreach (var cell in entity.cellsExpanded) cell.entity = null;
        if (entity.coalition != null)
            foreach (var member in entity.coalition.members)
                if (member.cell != null) member.cell.entity = null;
    }

    /// <summary>The cells a 2x2 piece standing at <paramref name="origin"/> covers, bottom-left first.</summary>
    public static IEnumerable<Coord> blockCoords(Coord origin) => block.Select(o => origin + o);

    private static Cell blockCell(Entity entity, Coord c) =>
        MapHelper.getCell(c) ?? throw new InvalidOperationException($"{entity.kindId} at {entity.cell!.coord} reaches off the board at {c}");
}
