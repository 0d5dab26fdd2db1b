using Engine;

namespace Game;

/// <summary>
/// A prop used from the props bar: it runs only when the player owns one and the board waits, and one
/// is taken from the account (and the account saved) only when it actually acted (a refused prop, a failed rearrangement or a rollback without
/// history costs nothing).
/// </summary>
public static class PropUse
{
    /// <summary>Uses a prop on <paramref name="cell"/> (the four attacks) or on the board (rearrange, rollback); true when it acted and one was spent.</summary>
    public static bool exe(PropType type, Cell? cell = null)
    {
        var stock = Home.Account.ins.propCount;
        if (stock.get(type) <= 0)
        {
            Log.Warning($"{type}: none left");
            return false;
        }
        var used = type switch
        {
            PropType.Hammer => cell != null && Hammer.exe(cell),
            PropType.AttackH => cell != null && AttackHorizontal.exe(cell),
            PropType.AttackV => cell != null && AttackVertical.exe(cell),
            PropType.AttackPath => cell != null && AttackPath.exe(cell),
            PropType.Rearrange => Rearrange.prop(),
            PropType.Rollback => Rollback.recover(),
            _ => false,
        };
        if (!used) return false;
        stock.subtract(type, 1);
        Home.UaAccount.save();
        return true;
    }
}
