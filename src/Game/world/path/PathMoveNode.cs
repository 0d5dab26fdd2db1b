using System.Numerics;

namespace Home;

/// <summary>One point of the camera rail.</summary>
public sealed class PathMoveNode
{
    /// <summary>Rail length from the first point to this one.</summary>
    public float lenToStart;
    /// <summary>From the previous point to this one (zero for the first).</summary>
    public Vector3 v;
    public Vector3 pos;
}
