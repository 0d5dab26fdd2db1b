namespace Game;

/// <summary>A new entity taking a cell's main slot on the board.</summary>
public static class EntityReplace
{
    /// <summary>The old entity, if any, goes to the pool; the new one is bound to the cell and shown on it in the piece layer.</summary>
    public static void exe(Entity? old, Entity entity, Cell cell)
    {
        if (old != null)
        {
            EntityCellRelation.unbind(old);
            EntityCache.ins.put(old);
        }
        EntityCellRelation.bind(entity, cell);
        if (entity.presentation.root is { } root)
        {
            root.SetParent(MapNode.ins.entityLayer0, false);
            root.LocalPosition = PropEffect.cellPos(cell);
        }
    }
}
