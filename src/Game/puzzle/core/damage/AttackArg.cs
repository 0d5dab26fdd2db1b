namespace Game;

public enum AttackType
{
    None = 0,
    Bomb = 1,
    SputterMatch = 2,
    SputterCombine = 3,
    SputterRainbow = 4,
}

/// <summary>What every attack on a cell carries: its kind and the batch id of the effect that made it (0 for plain hits).</summary>
public readonly struct AttackArg
{
    public readonly AttackType attackType;
    public readonly int idBatch;

    public AttackArg(AttackType attackType, int idBatch = 0)
    {
        this.attackType = attackType;
        this.idBatch = idBatch;
    }

    public override string ToString() => $"{{{attackType}, {idBatch}}}";
}
