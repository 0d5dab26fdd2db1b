namespace Game;

/// <summary>The level index from which each prop may be used.</summary>
public sealed class CfgPropBlock
{
    public static readonly CfgPropBlock ins = new();

    public readonly Dictionary<PropType, int> data = new();

    /// <summary>The label of a prop blocked until level index <paramref name="levelIndex"/>.</summary>
    public static string label(int levelIndex) => levelIndex + "关解锁";

    /// <summary>The props blocked in a level: those whose unlock index is above the level's, with their labels.</summary>
    public Dictionary<PropType, string> blockedAt(int levelIdx) =>
        data.Where(p => p.Value > levelIdx).ToDictionary(p => p.Key, p => label(p.Value));
}
