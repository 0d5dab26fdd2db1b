using Engine;

namespace Game;

/// <summary>The banner of the met targets at settlement; drawn by the level view.</summary>
public sealed class UiCongratsTarget
{
    /// <summary>The banner; its child "Main/Words" is where the coins start.</summary>
    public Node? root;

    /// <summary>The banner with coins.</summary>
    public void show() { }

    /// <summary>The banner of a level that awards no coins.</summary>
    public void show_NoCoin() { }
}
