/*
 * Kills one member of a coalition, saves, rolls back and checks which member nodes are shown. The
 * coalition is looked up again by coordinate afterwards, because the rollback rebuilds the pieces.
 */
using Engine;

namespace Game.Tests.Puzzle.View.Record;

/// <summary>Rollback on the level scene, with piece nodes that a snapshot must show again.</summary>
public class RollbackSceneTests : LevelSceneTest
{
    [Fact]
    public void ARollbackShowsTheLivingQuartersOfACoalitionAndKeepsDestroyedOnesHidden()
    {
        StartAndSettle("008");
        var members = Map.ins.data.SelectMany(r => r).Select(c => c.entity).First(e => e?.coalition != null)!.coalition!.members;
        var at = members[1].cell!.coord;
        members[2].life.hp = 0;
        Rollback.save();
        Rollback.save();

        Rollback.exe2();

        var rebuilt = MapHelper.getCell(at)!.entity!.coalition!.members;
        // Member 0 is skipped, so the false belongs to members[2], whose hp was set to 0.
        Assert.Equal([true, false, true, true], rebuilt.Skip(1).Select(m => m.presentation.root!.ActiveSelf));
    }
}
