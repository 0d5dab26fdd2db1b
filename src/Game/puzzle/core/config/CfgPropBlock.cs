namespace Game;

/// <summary>The level index from which each prop may be used.</summary>
public sealed class CfgPropBlock
{
    public static readonly CfgPropBlock ins = new();

    public readonly Dictionary<PropType, int> data = new();

    /// <summary>The label of a prop blocked until level index <paramref name="levelIndex"/>.</summary>
    public static string label(int levelIndex) => levelIndex + "关解锁";
}
