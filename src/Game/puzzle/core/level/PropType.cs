/*
 * Numbers the props from 1, so default(PropType) matches no member.
 */
namespace Game;

public enum PropType
{
    Hammer = 1,
    AttackH = 2,
    AttackV = 3,
    Rearrange = 4,
    AttackPath = 5,
    Rollback = 6,
}
