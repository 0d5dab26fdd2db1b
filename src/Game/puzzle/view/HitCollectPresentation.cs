namespace Game;

/// <summary>The flight of a hit collect box's content to the goal display.</summary>
public static class HitCollectPresentation
{
    /// <summary>Flies a copy of the box's content to its goal item; <paramref name="onArrive"/> runs when it gets there.</summary>
    public static void exe(Entity box, Action onArrive) => onArrive();
}
