using System.Numerics;
using Engine;

namespace Game;

/// <summary>Coins flying to the settlement's coin counter; drawn by the level view.</summary>
public static class CoinFly
{
    /// <summary>A coin from the banner to the counter; the caller counts it when the returned tween completes.</summary>
    public static Tween exe1(Vector3 start, Vector3 end, Node? parent) => Tweens.Sequence();

    /// <summary>A coin from a piece made of a step to the counter.</summary>
    public static Tween exe2(Vector3 start, Vector3 end, Node? parent) => Tweens.Sequence();
}
