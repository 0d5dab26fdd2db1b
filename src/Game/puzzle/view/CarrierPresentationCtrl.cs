using System.Numerics;
using Engine;

namespace Game;

/// <summary>The arched flight of carried-in boosters onto the board; drawn by the piece view.</summary>
public static class CarrierPresentationCtrl
{
    /// <summary>Flies <paramref name="node"/> to <paramref name="to"/>; returns the tween for the caller's landing callback.</summary>
    public static Tween move(Node node, Vector3 from, Vector3 to)
    {
        node.LocalPosition = from;
        return Tweens.MoveLocal(node, to, 0.5f);
    }
}
