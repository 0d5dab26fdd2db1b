using System.Numerics;

namespace Game;

internal static class MapDrawHelper
{
    /// <summary>The cell's centre in the board layers' frame.</summary>
    public static Vector3 pos(Cell cell) => new(cell.presentation.localPos, 0);

    /// <summary>Where the cell's root stands (its centre when the cell was not drawn).</summary>
    public static Vector3 rootPos(Cell cell) => cell.presentation.root?.LocalPosition ?? pos(cell);
}
