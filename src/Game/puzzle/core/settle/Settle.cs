namespace Game;

/// <summary>The win settlement; built by the settlement work.</summary>
public static class Settle
{
    public static void exe() { }
}
