/*
 * Pins the entity pool, the match test and the lock recount. EntityCache files a piece under its
 * kindId when it is put, and a later get for that kind returns the same object with its state
 * reset. Two pieces match when both are enabled and unlocked and their id sets overlap.
 */
using Engine;

namespace Game.Tests.Puzzle.Core.Entities;

public class EntityCacheTests : BoardTest
{
    [Fact]
    public void APutEntityComesBackAsNew()
    {
        var e = BoardFixture.Make("Box_002");
        e.life.hp = 0;
        e.swap.lockCount = 2;
        e.skill.carried = new Entity("BombH");
        EntityCache.ins.put(e);
        var again = EntityCache.ins.get("Box_002");
        Assert.Same(e, again);
        Assert.Equal(2, again!.life.hp);
        Assert.Equal(0, again.swap.lockCount);
        Assert.Null(again.skill.carried);
    }

    [Fact]
    public void ADoublePutIsRefusedWithALogLine()
    {
        var lines = new List<string>();
        Log.MessageReceived += (m, _, _) => lines.Add(m);
        var e = BoardFixture.Make("Base_1");
        EntityCache.ins.put(e);
        // The second put must leave a single entry, since two entries would let two callers
        // receive the same object.
        EntityCache.ins.put(e);
        Assert.Single(EntityCache.ins.data["Base_1"]);
        Assert.Equal(["EntityCache 重复添加：Base_1"], lines);
    }

    [Fact]
    public void ARequestByAliasAlwaysMakesANewEntity()
    {
        var e = BoardFixture.Make("Base_3");
        EntityCache.ins.put(e);
        // The pool is searched by the requested name as given. The piece lies under "Base_3", so
        // the alias misses it, and the next line finds it still there.
        Assert.NotSame(e, EntityCache.ins.get("General_3"));
        Assert.Same(e, EntityCache.ins.get("Base_3"));
        Assert.Null(EntityCache.ins.get("Nothing"));
    }

    [Fact]
    public void MatchNeedsASharedIdAndNoLock()
    {
        var a = new MatchData();
        a.ids.UnionWith(["a"]);
        var ba = new MatchData();
        ba.ids.UnionWith(["b", "a"]);
        // The sets share "a". Afterwards a lock on one side, or a disabled flag on the other, is
        // enough to refuse the pair.
        Assert.True(EntityMatch.isMatch(a, ba));
        ba.lockCount = 1;
        Assert.False(EntityMatch.isMatch(a, ba));
        // The lock is lifted first so that only the enabled flag can cause the next refusal.
        ba.lockCount = 0;
        a.enabled = false;
        Assert.False(EntityMatch.isMatch(a, ba));
    }

    [Fact]
    public void LocksAreRecountedFromTheLivingLockPieces()
    {
        BoardFixture.Build("aaa", upper: "clk");
        // Each column has its own cover: c locks swap, match and fall, l leaves fall free and k
        // leaves match free.
        Assert.Equal((1, 1, 1), Locks(0));
        Assert.Equal((1, 1, 0), Locks(1));
        Assert.Equal((1, 0, 1), Locks(2));
        BoardFixture.At(0, 0).entityLayers[0].life.hp = 0;
        LockLower.update(BoardFixture.At(0, 0));
        Assert.Equal((0, 0, 0), Locks(0));
    }

    private static (int swap, int match, int fall) Locks(int x)
    {
        var e = BoardFixture.At(x, 0).entity!;
        return (e.swap.lockCount, e.match.lockCount, e.fall.lockCount);
    }
}
