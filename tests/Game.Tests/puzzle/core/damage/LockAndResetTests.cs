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
        Assert.Equal((3, 2, 2), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));

        At(0, 0).entityLayers[0].life.hp = 0;  // a dead lock counts no more; the old counts are replaced
        LockLower.update(At(0, 0));
        Assert.Equal((2, 1, 1), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));

        Attack.exe(At(0, 0), new AttackArg(AttackType.None)); // the cage dies and recounts on its own
        Assert.Equal((1, 1, 0), (piece.swap.lockCount, piece.match.lockCount, piece.fall.lockCount));
    }

    [Fact]
    public void APooledPieceComesBackAsNew()
    {
        BoardFixture.Build(".");
        var block = Put(At(0, 0), "FourCell_003");
        Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, 1));
        Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, 2));
        block.skill.carried = block.skill.swapEntity = BoardFixture.Make("Base_1");
        block.swap.lockCount = block.match.lockCount = block.fall.lockCount = 2;
        EntityCellRelation.unbind(block);
        EntityCache.ins.put(block);

        var again = EntityCache.ins.get("FourCell_003")!;

        Assert.Same(block, again);
        Assert.Equal(3, again.life.hp);
        Assert.Null(again.skill.carried);
        Assert.Null(again.skill.swapEntity);
        Assert.Equal((0, 0, 0), (again.swap.lockCount, again.match.lockCount, again.fall.lockCount));
        Assert.Empty(again.data);
        EntityCellRelation.bind(again, At(0, 0));
        Attack.exe(At(0, 0), new AttackArg(AttackType.Bomb, 3)); // its first bomb hit of this life is ignored again
        Assert.Equal(3, again.life.hp);
    }
}
