using System.Numerics;
using Engine;

namespace Game;

/// <summary>What shows a cell: its upper tile node (set by the board drawing) and its centre in the board's frame.</summary>
public sealed class CellPresentation
{
    public Node? root;
    public Vector2 localPos;
}
