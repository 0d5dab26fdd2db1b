/*
 * Follows the node of one piece through a portal while game time advances. The node hangs under
 * the entrance mask first and ends in the entity layer at the exit's position. Meanwhile the image
 * of the entrance port starts at full alpha and comes down to 0.4.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.Core.Portals;

public class PortalPassageTests : TurnTest
{
    [Fact]
    public void APassingPieceSlidesOutOfTheEntranceIntoTheExitAndBackOntoTheBoardWhileThePortsFlash()
    {
        Board("a\n#\n.");
        var board = new Node("Board");
        var layer = new Node("0", board);
        MapNode.ins.entityLayer0 = layer;
        // Row 1 is placed at height 0, so the entrance in row 2 lies one tile up, at 78, and the
        // exit in row 0 one tile down, at -78.
        for (var y = 0; y < 3; y++) At(0, y).presentation.localPos = new Vector2(0, (y - 1) * MapInfo.tileHeight);
        var portal = AddPortal(new Coord(0, 2), new Coord(0, 0));
        portal.presentation.port1.mask = new Node("mask1", board);
        portal.presentation.port2.mask = new Node("mask2", board);
        var port = new Node("port1", board);
        var frame = port.AddComponent<Image>();
        portal.presentation.port1.root = port;
        var piece = At(0, 2).entity!;
        piece.presentation.root = new Node("piece", layer) { LocalPosition = new Vector3(0, 78, 0) };

        PortalSys.update();
        Assert.Same(portal.presentation.port1.mask, piece.presentation.root.Parent);
        Assert.Equal(1f, frame.Alpha);

        Runtime.Advance(0.12f);
        Assert.Same(layer, piece.presentation.root.Parent);
        Assert.Equal(-78f, piece.presentation.root.LocalPosition.Y, 0.01f);
        Runtime.Advance(1.05f);
        Assert.Equal(0.4f, frame.Alpha, 0.01f);
    }

    public override void Dispose()
    {
        MapNode.ins.entityLayer0 = null;
        base.Dispose();
    }
}
