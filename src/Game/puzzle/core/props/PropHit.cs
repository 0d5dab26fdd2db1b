namespace Game;

/// <summary>A prop's hit on one cell: a special piece there is set off (it goes off in the turn's cascade), anything else is attacked.</summary>
public static class PropHit
{
    public static void exe(Cell? cell)
    {
        if (cell == null || ActivateCombine.exe(cell)) return;
        Attack.exe(cell, new AttackArg(AttackType.None));
    }
}
