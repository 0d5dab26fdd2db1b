using Engine;

namespace Game.Ui;

/// <summary>The popup that brings the carried-in boosters onto the board; drawn by the level view.</summary>
public sealed class UiCarrier
{
    public Node? root;
    /// <summary>Where the carried pieces are laid out.</summary>
    public Node? horizontal;
    public Action? onDrop;
    public Action? onCompleteShow;

    public static UiCarrier? create() => new();

    /// <summary>Plays the popup: the load drops, then the show ends.</summary>
    public void show()
    {
        onDrop?.Invoke();
        onCompleteShow?.Invoke();
    }
}
