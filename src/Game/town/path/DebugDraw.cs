using Engine;

namespace Game2;

/// <summary>Colouring of the walk tile map for developers; switched off in the town.</summary>
public static class DebugDraw
{
    public static Tilemap? tilemap;
    public static bool enabled;
}
