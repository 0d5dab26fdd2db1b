namespace Game;

public static class CellEntityHelper
{
    private static readonly List<Entity> shared = new();

    /// <summary>
    /// The cell's entities from the top down: upper layers last added first, the main entity,
    /// then the lower layers. One shared list is cleared and refilled on every call: consume it
    /// before the next call and never keep it (main thread only).
    /// </summary>
    public static List<Entity> getAllEntitis(Cell cell)
    {
        shared.Clear();
        for (var i = cell.entityLayers.Count - 1; i >= 0; i--) shared.Add(cell.entityLayers[i]);
        if (cell.entity != null) shared.Add(cell.entity);
        shared.AddRange(cell.entityLayersNegative);
        return shared;
    }

    /// <summary>Copies the cell's entities, top down, into a list of the caller's own and clears the shared one.</summary>
    public static void copyAllEntitis(Cell cell, List<Entity> into)
    {
        into.Clear();
        into.AddRange(getAllEntitis(cell));
        shared.Clear();
    }
}
