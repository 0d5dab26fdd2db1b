namespace Game2;

/// <summary>A tile of the touch grid; it has no fields or operations.</summary>
public sealed class UiTouchTile
{
}
