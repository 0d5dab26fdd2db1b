namespace Game.Ui;

/// <summary>How a selected prop is confirmed: by a tap on a board cell, or by the use button.</summary>
public enum PropUseType
{
    SelectCell = 0,
    Button = 1,
}
