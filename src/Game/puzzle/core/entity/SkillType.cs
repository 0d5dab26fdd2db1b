namespace Game;

/// <summary>An entity's behaviour; every rule switches on it.</summary>
public enum SkillType
{
    None = 0,
    Block = 1,
    Base = 2,
    BombH = 3,
    BombV = 4,
    BombCross = 5,
    BombArea = 6,
    BombFull = 7,
    Flyer = 8,
    Rainbow = 9,
    /// <summary>A live upper-layer piece of this skill locks swap, match and fall of the piece beneath.</summary>
    LockLower_SwapMatchFall = 10,
    LockLower_SwapFall = 11,
    LockLower_SwapMatch = 12,
    Fallen = 13,
    MultiCell_01 = 14,
    Coalition_01 = 15,
    SputterHurtBySpecifiedColor = 16,
    SputterHurtBySpecifiedColor_transmit = 17,
    HitCollect = 18,
}
