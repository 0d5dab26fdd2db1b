namespace Game;

/// <summary>The kind of a special swap; "Gun" is the piece of skill Flyer.</summary>
public enum SwapType
{
    None = 0,
    Rainbow_Base = 1,
    Rainbow_Raibow = 2,
    Rainbow_BombH = 3,
    Rainbow_BombV = 4,
    Rainbow_BombArea = 5,
    Rainbow_Gun = 6,
    Gun_Gun = 7,
    Gun_BombArea = 8,
    Gun_BombH = 9,
    Gun_BombV = 10,
    BombArea_BombArea = 11,
    BombArea_BombH = 12,
    BombArea_BombV = 13,
    BombH_BombV = 14,
    BombH_BombH = 15,
    BombV_BombV = 16,
    BombV_Base = 17,
    BombH_Base = 18,
    BombArea_Base = 19,
    Gun_Base = 20,
}
