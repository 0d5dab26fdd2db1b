namespace Game;

public sealed class ComFall
{
    public bool enabled = true;
    /// <summary>Live upper-layer locks that stop falling; the piece falls only while this is 0 or less.</summary>
    public int lockCount;
    public bool enabledBevel = true;
    /// <summary>Set on a piece that moved or was emitted in the current fall step.</summary>
    public bool fellStep;
}

public sealed class ComSwap
{
    public enum Type
    {
        Forbidden = 0,
        Match = 1,
        CombineAndMatch = 2,
        Any = 3,
    }

    public Type type = Type.Match;
    public int lockCount;
}

public sealed class MatchData
{
    public bool enabled = true;
    public int lockCount;
    /// <summary>The first of the piece's match ids, or none.</summary>
    public string? idMain;
    public readonly HashSet<string> ids = new();
}

public sealed class ComSkill
{
    public SkillType type = SkillType.None;
    /// <summary>A bomb carried by a gun.</summary>
    public Entity? carried;
    /// <summary>The partner a rainbow was swapped with.</summary>
    public Entity? swapEntity;
}

public sealed class Life
{
    public bool canBeHurt = true;
    public bool canBeHurtBySputter;
    public bool canBlockHurt = true;
    public int hp = 1;
    public int hpMax = 1;

    public bool isDead => hp <= 0;
    public bool isAlive => hp > 0;
}

/// <summary>Shared by a 2x2 coalition's head and its four cell members.</summary>
public sealed class ComCoalition
{
    /// <summary>The head first, then members 1 to 4 (bottom-left, bottom-right, top-left, top-right).</summary>
    public readonly List<Entity> members = new();
}
