using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The named animation states of pieces. A state plays on the piece's animator only where the
/// animator has it; the skeletal animation, where the piece has one, plays the same name on track 0.
/// </summary>
public static class EntityAnimPlay
{
    public static void appear(Entity e)
    {
        var p = e.presentation;
        play(p.animator, "Appear");
        var child = e.skill.type switch
        {
            SkillType.BombArea => "Wire",
            SkillType.Flyer => "Part2",
            SkillType.Rainbow => "Outline",
            _ => null,
        };
        if (child != null) play(childAnimator(e, child), "Appear");
    }

    public static void idle(Entity e)
    {
        var p = e.presentation;
        play(p.animator, "Idle");
        if (p.skeletonGraphic is { } skeleton) skeleton.AnimationState.SetAnimation(0, "Idle", true);
        else if (e.skill.type == SkillType.Rainbow) childAnimator(e, "Outline")?.Play("Idle", 0, 0);
    }

    public static void fall(Entity e) => onceThenIdle(e, "Fall");

    public static void landing(Entity e) => onceThenIdle(e, "Landing");

    public static void hurt(Entity e) => onceThenIdle(e, "Hurt");

    public static void collected(Entity e)
    {
        var p = e.presentation;
        play(p.animator, "Collected");
        p.skeletonGraphic?.AnimationState.SetAnimation(0, "Collected", true);
    }

    /// <summary>A special piece set off; the rainbow's outline and the area bomb's wire play along.</summary>
    public static void activate(Entity e)
    {
        play(e.presentation.animator, "Activate");
        var child = e.skill.type switch
        {
            SkillType.Rainbow => "Outline",
            SkillType.BombArea => "Wire",
            _ => null,
        };
        if (child != null) childAnimator(e, child)?.Play("Activate");
    }

    public static void fly(Entity e) => play(e.presentation.animator, "Fly");

    /// <summary>
    /// Shows the hit points: on the text "Main/txtHp" when the piece has one; otherwise the state
    /// "Hp" + points, and each child "Part/N" shown exactly while the points are at least N.
    /// </summary>
    public static void hp(Entity e)
    {
        var root = e.presentation.root;
        if (root == null) return;
        var hp = e.life.hp;
        if (root.Find("Main/txtHp")?.GetComponent<Text>() is { } text)
        {
            text.Content = hp.ToString(CultureInfo.InvariantCulture);
            return;
        }
        var animator = e.presentation.animator;
        if (animator == null) return;
        play(animator, "Hp" + hp.ToString(CultureInfo.InvariantCulture));
        if (root.Find("Part") is not { } parts) return;
        for (var i = 0; i < parts.ChildCount; i++)
        {
            var part = parts.GetChild(i);
            if (int.TryParse(part.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) part.SetActive(hp >= n);
        }
    }

    /// <summary>A hurt piece hops and rocks; only kinds whose table row asks for it.</summary>
    public static void shake(Entity e)
    {
        var node = e.presentation.root;
        if (!e.presentation.hitAnim || node == null) return;
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.MoveBy(node, new System.Numerics.Vector3(0, 15, 0), 0.1f))
            .Append(Tweens.MoveBy(node, new System.Numerics.Vector3(0, -15, 0), 0.1f));
        var side = Random.Shared.Next(2);
        var angle = (float)Random.Shared.Next(2, 5);
        if (side == 1) angle = -angle;
        Tweens.Sequence().SetTarget(node)
            .Append(Tweens.RotateTo(node, angle, 0.1f))
            .Append(Tweens.RotateTo(node, -angle, 0.1f))
            .Append(Tweens.RotateTo(node, 0, 0.1f));
    }

    /// <summary>Starts the state only when the animator exists, has a controller and has that state; always false.</summary>
    public static bool play(Animator? animator, string name)
    {
        if (animator != null && animator.HasController && animator.HasState(name)) animator.Play(name, 0);
        return false;
    }

    private static void onceThenIdle(Entity e, string name)
    {
        var p = e.presentation;
        play(p.animator, name);
        if (p.skeletonGraphic is not { } skeleton) return;
        skeleton.AnimationState.SetAnimation(0, name, false);
        skeleton.AnimationState.AddAnimation(0, "Idle", true, 0);
    }

    private static Animator? childAnimator(Entity e, string child) =>
        e.presentation.main?.FindBfs(child)?.GetComponent<Animator>()
        ?? e.presentation.root?.FindBfs(child)?.GetComponent<Animator>();
}
