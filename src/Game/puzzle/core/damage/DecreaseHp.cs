namespace Game;

/// <summary>One hit on one entity, with the kind rules of two four-cell blockers.</summary>
public static class DecreaseHp
{
    public const string bombHitsKey = "DecreaseHpLogic1";
    public const string batchKeyPrefix = "Attack_Id_";

    /// <summary>False when the hit is absorbed without damage.</summary>
    public static bool decreaseHp(Entity e, AttackArg arg)
    {
        switch (e.kindId)
        {
            case "FourCell_003": return decreaseHp_001(e, arg);
            case "FourCell_004": return decreaseHp_002(e, arg);
            default:
                e.life.hp--;
                return true;
        }
    }

    /// <summary>Ignores every other bomb hit, starting with the first.</summary>
    public static bool decreaseHp_001(Entity e, AttackArg arg)
    {
        if (arg.attackType == AttackType.Bomb)
        {
            var n = e.data.TryGetValue(bombHitsKey, out var v) ? (int)v : 0;
            e.data[bombHitsKey] = n + 1;
            if (n % 2 == 0) return false;
        }
        e.life.hp--;
        return true;
    }

    /// <summary>Loses at most one hit point per batch of a bomb wave, match, combine or rainbow.</summary>
    public static bool decreaseHp_002(Entity e, AttackArg arg)
    {
        if (arg.attackType != AttackType.None)
        {
            var key = batchKeyPrefix + arg.idBatch;
            if (e.data.ContainsKey(key)) return false;
            e.data[key] = 0;
        }
        e.life.hp--;
        return true;
    }
}
