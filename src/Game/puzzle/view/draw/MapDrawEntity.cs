namespace Game;

/// <summary>Puts every piece's node in its layer at its cell; drawn by the board view.</summary>
public static class MapDrawEntity
{
    public static void exe() { }
}
