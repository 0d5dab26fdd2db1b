/*
 * Checks the cover that GuideCellCover2 lays over the board: one tile per position except the
 * listed cells, all removed again by clear(). The test builds the nodes Hud/Guide/Cell2/mask by
 * hand, because init() looks up its tile template there and switches it off. show() then adds the
 * tiles beside the template.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.Core.Guide;

public class GuideCellCover2Tests : BoardTest
{
    [Fact]
    public void EveryTileAroundTheBoardButTheListedCellsIsCoveredAndClearedAgain()
    {
        BoardFixture.Build("..\n..");
        var hud = new Node("Hud");
        var cell2 = new Node("Cell2", new Node("Guide", hud));
        new Node("mask", cell2);
        var cover = new GuideCellCover2();
        cover.init(hud);
        Assert.False(cover.maskPrefab!.ActiveSelf);

        cover.show([new Coord(0, 0), new Coord(1, 0)]);
        var holes = cell2.Children.Where(c => c.Name == GuideCellCover.holeName).ToList();
        // The cover is 20 by 25 tiles; without the two listed cells 498 remain.
        Assert.Equal(20 * 25 - 2, holes.Count);
        Assert.All(holes, h => Assert.True(h.ActiveSelf));
        // from the first listed cell (no scene node here, so the origin) by whole tiles
        Assert.Contains(holes, h => h.LocalPosition == new Vector3(0, 78, 0));
        // Tiles are 78 apart, so this is the place of the second listed cell (1,0), which must
        // stay open.
        Assert.DoesNotContain(holes, h => h.LocalPosition == new Vector3(78, 0, 0));

        cover.clear();
        Runtime.Step(1);
        Assert.Equal(["mask"], cell2.Children.Where(c => !c.IsDestroyed).Select(c => c.Name));
    }
}
