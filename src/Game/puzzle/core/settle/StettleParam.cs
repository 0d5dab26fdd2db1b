namespace Game;

/// <summary>Whether the level pays coins at settlement; set at every level start from the hand-over.</summary>
public sealed class StettleParam
{
    public static readonly StettleParam ins = new();

    public bool awardCoin = true;
}
