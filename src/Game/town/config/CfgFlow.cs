namespace Game2;

/// <summary>The construction stages in order; each stage is a list of action ids.</summary>
public sealed class CfgFlow
{
    public static CfgFlow ins = new();
    public readonly List<List<string>> data = new();
}
