namespace Common;

/// <summary>The game's text table.</summary>
public sealed class StringTable : MV.StringTable
{
    public static readonly StringTable ins = new();
}
