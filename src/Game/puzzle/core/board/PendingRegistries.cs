namespace Game;

/// <summary>An ordered list of special pieces set off and waiting for their cascade stage.</summary>
public abstract class PendingRegistry
{
    public readonly List<Entity> data = new();

    /// <summary>Appends unless already listed; true when appended.</summary>
    public bool add(Entity e)
    {
        if (data.Contains(e)) return false;
        data.Add(e);
        return true;
    }
}

public sealed class MgrBomb : PendingRegistry
{
    public static readonly MgrBomb ins = new();
}

public sealed class MgrGun : PendingRegistry
{
    public static readonly MgrGun ins = new();
}

public sealed class MgrRainbow : PendingRegistry
{
    public static readonly MgrRainbow ins = new();
}

/// <summary>New special pieces of the cascade and the cells where they will be placed.</summary>
public sealed class MgrCombineGen
{
    public static readonly MgrCombineGen ins = new();

    public readonly Dictionary<Entity, Cell> data = new();
}
