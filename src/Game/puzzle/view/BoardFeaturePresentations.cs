using System.Numerics;
using Engine;

namespace Game;

/// <summary>The emitter's clipping node "EmitMask", placed by the board drawing.</summary>
public sealed class EmitterPresentation
{
    public Node? mask;
}

/// <summary>The displays of a portal's entrance and exit.</summary>
public sealed class PortalPresentation
{
    public readonly Port port1 = new();
    public readonly Port port2 = new();

    public sealed class Port
    {
        /// <summary>The portal frame.</summary>
        public Node? root;
        /// <summary>The clipping node "PortalMask" a passing piece is put under.</summary>
        public Node? mask;
    }
}

/// <summary>The ends of a one-way belt, set by the board drawing.</summary>
public sealed class ConveyorPresentation
{
    /// <summary>The clipping node "ConveyorMask" over the first cell.</summary>
    public Node? mask1;
    /// <summary>Offset from the first cell to the virtual cell just before the belt's start.</summary>
    public Vector3 pos1;
    /// <summary>The clipping node over the last cell.</summary>
    public Node? mask2;
    /// <summary>Offset from the last cell to the virtual cell just after the belt's end.</summary>
    public Vector3 pos2;
}

/// <summary>The belt piece of one conveyor cell.</summary>
public sealed class ConveyorCellPresentation
{
    public Node? root;
}
