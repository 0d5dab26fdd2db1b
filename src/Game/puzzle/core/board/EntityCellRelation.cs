namespace Game;

/// <summary>Binding of an entity to the main slot or a layer list of one cell.</summary>
public static class EntityCellRelation
{
    /// <summary>Puts the entity in the cell's main slot; its former cell is not emptied.</summary>
    public static void bind(Entity entity, Cell cell)
    {
        cell.entity = entity;
        entity.cell = cell;
    }

    /// <summary>Takes the entity out of its cell's main slot or layer lists.</summary>
    public static void unbind(Entity entity)
    {
        var cell = entity.cell;
        if (cell == null) return;
        if (cell.entity == entity)
        {
            cell.entity = null;
            entity.cell = null;
        }
        var removed = cell.entityLayers.Remove(entity);
        removed |= cell.entityLayersNegative.Remove(entity);
        if (removed) entity.cell = null;
    }
}
