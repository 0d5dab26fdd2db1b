using System.Numerics;

namespace Game2;

/// <summary>
/// Eight facings from two animation sets: "_1" faces down and is drawn facing left, "_2" faces up and
/// is drawn facing right; the animator's node is mirrored for the other side.
/// </summary>
public static class RoleAnim
{
    public static void playWalk(Role role) => play(role, "Walk");

    public static void playIdle(Role role) => play(role, "Idle");

    private static void play(Role role, string state)
    {
        var animator = role.presentaion.animator;
        if (animator == null) return;
        var (set, scaleX) = facing(role.data.move.dir);
        if (set == 0) return;
        if (scaleX != 0) animator.Node.LocalScale = new Vector3(scaleX, 1, 1);
        animator.Play($"{state}_{set}");
    }

    /// <summary>The animation set and the horizontal scale (0: unchanged) of a facing.</summary>
    public static (int set, int scaleX) facing(int dir) => dir switch
    {
        1 => (2, 0),
        2 => (2, 1),
        3 or 4 => (1, -1),
        5 => (1, 0),
        6 or 7 => (1, 1),
        8 => (2, -1),
        _ => (0, 0),
    };
}
