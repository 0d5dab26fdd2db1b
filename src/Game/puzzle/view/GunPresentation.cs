using System.Numerics;
using Engine;

namespace Game;

/// <summary>The gun's flight, launch and floor light; drawn by the level view.</summary>
public static class GunPresentation
{
    /// <summary>Flies the gun to a position in the board's frame; <paramref name="onComplete"/> runs when it lands.</summary>
    public static void move(Entity gun, Vector2 target, Action onComplete) => onComplete();

    /// <summary>A floor light for the caller to place under a hit cell.</summary>
    public static Node? floorLight() => null;

    /// <summary>The launch effect at the gun's cell towards neighbour <paramref name="i"/> (quarter turns).</summary>
    public static void takeoff(Cell cell, int i) { }

    /// <summary>Attaches the gun's carried piece to it.</summary>
    public static void handleCarried1(Entity gun) { }
}
