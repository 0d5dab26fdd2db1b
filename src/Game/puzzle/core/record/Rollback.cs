namespace Game;

/// <summary>Board snapshots for the rollback prop; built by the record work.</summary>
public static class Rollback
{
    public static void save() { }
}
