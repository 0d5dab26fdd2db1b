using System.Numerics;

namespace Game;

/// <summary>The merge of matched pieces into a new special piece.</summary>
public static class CombinePresentation
{
    /// <summary>
    /// The merged pieces gather at <paramref name="position"/> and go back to the pool, and the new piece
    /// grows there; the level view slides them over 0.4 s first.
    /// </summary>
    public static void exe(List<Entity> pieces, Entity newPiece, Vector2 position)
    {
        foreach (var p in pieces) EntityCache.ins.put(p);
    }
}
