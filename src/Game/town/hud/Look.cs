using System.Numerics;
using Engine;

namespace Game2;

/// <summary>Brings a world point to the origin of the world layer and the prompt layer, at once or tweened.</summary>
public static class Look
{
    public static void exe(Vector3 position)
    {
        foreach (var layer in layers()) layer.LocalPosition = -position;
    }

    public static void exeWithDuration(Vector3 position, float duration)
    {
        foreach (var layer in layers()) Tweens.MoveLocal(layer, -position, duration);
    }

    /// <summary>Tweened at <paramref name="speed"/> world units a second, measured on the world layer.</summary>
    public static void exeWithSpeed(Vector3 position, float speed)
    {
        if (!(speed > 0)) throw new ArgumentOutOfRangeException(nameof(speed), speed, "the speed must be positive");
        exeWithDuration(position, Vector3.Distance(Init.find("Canvas/World").LocalPosition, -position) / speed);
    }

    private static Node[] layers() => [Init.find("Canvas/World"), Init.find("Canvas/Ui/Interactive")];
}
