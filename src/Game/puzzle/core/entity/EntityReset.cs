namespace Game;

/// <summary>
/// Makes a pooled entity as good as new. Its scratch values go too, so that a reused piece keeps no hit
/// counters of its last life; its cell and fall flag are left as they are.
/// </summary>
public static partial class EntityReset
{
    public static void exe(Entity e)
    {
        e.life.hp = e.life.hpMax;
        e.skill.carried = null;
        e.skill.swapEntity = null;
        e.swap.lockCount = 0;
        e.match.lockCount = 0;
        e.fall.lockCount = 0;
        e.data.Clear();
        presentation(e);
    }
}
