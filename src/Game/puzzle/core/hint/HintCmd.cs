namespace Game;

/// <summary>An older entry to the move search; its calculation does nothing.</summary>
public static class HintCmd
{
    public static void calc() { }
}
