namespace Game;

/// <summary>Running id of attack batches; the level start sets <see cref="count"/> back to 0.</summary>
public sealed class IdGen
{
    public static readonly IdGen ins = new();

    public int count;

    public int get() => count++;

    public void reset() => count = 0;
}
