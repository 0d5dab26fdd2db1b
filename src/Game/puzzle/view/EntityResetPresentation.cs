using Engine;

namespace Game;

public static partial class EntityReset
{
    /// <summary>Shows a reused piece as new: active, scale 1, no rotation, opaque, hit points and idle state.</summary>
    public static void presentation(Entity e)
    {
        var root = e.presentation.root;
        if (root == null) return;
        root.SetActive(true);
        root.LocalScale = System.Numerics.Vector3.One;
        root.LocalRotation = 0;
        if (root.GetComponent<CanvasGroup>() is { } group) group.Alpha = 1;
        killTweens(e);
        EntityAnimPlay.hp(e);
        EntityAnimPlay.idle(e);
    }

    /// <summary>Stops the tweens bound to the piece's root.</summary>
    public static void killTweens(Entity e)
    {
        if (e.presentation.root is { } root) Tweens.Kill(root);
    }
}
