/*
 * Covers the lock counts that covers put on the piece below, and the reset of a piece that passes
 * through the pool. LockLower.update counts afresh from the covers in a cell, while
 * LockLowerCount.fix and unfix add or subtract the share of one skill and so build on the value
 * already there.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.Core.Damage;

public class LockAndResetTests : CascadeTest
{
    [Fact]
    public void LocksAreRecountedFromTheLivingLocksAboveThePiece()
    {
        BoardFixture.Build("a", upper: "c");
        var piece = At(0, 0).entity!;
        Cover(At(0, 0), "Lock_001");
        Cover(At(0, 0), "Cage_001");
        // In the order swap, match, fall, the board's cover adds (1, 1, 1), Lock_001 (1, 1, 0) and
        // Cage_001 (1, 0, 1).
        Assert.Equal((3, 2, 2), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));

        At(0, 0).entityLayers[0].life.hp = 0;  // a dead lock counts no more; the old counts are replaced
        // Setting hp by hand triggers no recount, so it has to be asked for here.
        LockLower.update(At(0, 0));
        Assert.Equal((2, 1, 1), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));

        // The cage was added last and lies on top, so it takes the hit. Only the share of Lock_001
        // remains.
        Attack.exe(At(0, 0), new AttackArg(AttackType.None)); // the cage dies and recounts on its own
        Assert.Equal((1, 1, 0), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));
    }

    [Fact]
    public void IncrementalLocksAddAndTakeTheCountsOfTheirSkill()
    {
        BoardFixture.Build("a", upper: "k");
        var piece = At(0, 0).entity!;
        var cage = At(0, 0).entityLayers[0];

        // The skill passed in decides the amounts: the board's cover gave (1, 0, 1), and this adds
        // (1, 1, 0).
        LockLowerCount.fix(SkillType.LockLower_SwapMatch, cage);
        Assert.Equal((2, 1, 1), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));
        LockLowerCount.unfix(SkillType.LockLower_SwapFall, cage);
        // A skill that is no lock changes nothing, so the result below comes from the unfix alone:
        // (2, 1, 1) less (1, 0, 1).
        LockLowerCount.fix(SkillType.Base, cage);
        Assert.Equal((1, 1, 0), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));
    }

    [Fact]
    public void APooledPieceComesBackAsNew()
    {
        BoardFixture.Build(".");
        var block = Put(At(0, 0), "FourCell_003");
        Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, 1));
        Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, 2));
        // From here to the put, the state a piece can pick up in play is set to unusual values, so
        // that anything the reset leaves out shows up below.
        block.skill.carried = block.skill.swapEntity = BoardFixture.Make("Base_1");
        block.swap.lockCount = block.match.lockCount = block.fall.lockCount = 2;
        var node = block.presentation.root = new Node("block");
        var group = node.AddComponent<CanvasGroup>();
        group.Alpha = 0.3f;
        node.LocalScale = new Vector3(2);
        node.LocalRotation = 30;
        // The piece leaves its cell before it is pooled; otherwise the board would still hold an
        // object that the pool may hand out again.
        EntityCellRelation.unbind(block);
        EntityCache.ins.put(block);

        var again = EntityCache.ins.get("FourCell_003")!;

        Assert.Same(block, again);
        Assert.Equal(3, again.life.hp);
        Assert.Null(again.skill.carried);
        Assert.Null(again.skill.swapEntity);
        Assert.Equal((0, 0, 0), (again.swap.lockCount, again.match.lockCount, again.fall.lockCount));
        Assert.Empty(again.data);
        Assert.True(node.ActiveSelf);
        Assert.Equal((Vector3.One, 0f, 1f), (node.LocalScale, node.LocalRotation, group.Alpha));
        EntityCellRelation.bind(again, At(0, 0));
        Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, 3)); // its first bomb hit of this life is ignored again
        Assert.Equal(3, again.life.hp);
    }
}
