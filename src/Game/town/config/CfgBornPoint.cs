using System.Numerics;

namespace Game2;

/// <summary>The crowd's spawn points, in child order.</summary>
public sealed class CfgBornPoint
{
    public static CfgBornPoint ins = new();
    public readonly List<Vector3> list1 = new();
}
