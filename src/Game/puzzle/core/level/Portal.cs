namespace Game;

/// <summary>An entrance and exit pair: a piece on the entrance passes to the free exit in every fall step.</summary>
public sealed class Portal
{
    /// <summary>The entrance (the tile whose "Type" is "start").</summary>
    public Cell? cell1;
    /// <summary>The exit.</summary>
    public Cell? cell2;
    public readonly PortalPresentation presentation = new();
}

public sealed class PortalMgr
{
    public static readonly PortalMgr ins = new();

    /// <summary>The level's portals in load order.</summary>
    public readonly List<Portal> data = new();
}
