using System.Numerics;
using Engine;

namespace Game;

/// <summary>Spinning coins that arc to the settlement's coin counter and vanish on arrival.</summary>
public static class CoinFly
{
    public const string templatePath = "General/Coin";
    /// <summary>How long a coin stays after its arrival, so that its landing is counted first.</summary>
    public const float cleanupDelay = 0.02f;

    /// <summary>A coin from the banner to the counter (1200 units a second); the caller counts it when the returned move completes.</summary>
    public static Tween exe1(Vector3 start, Vector3 end, Node? parent)
    {
        var control = start + new Vector3(Random.Shared.Next(-300, 300), -Random.Shared.Next(300, 500), 0);
        return fly(start, control, end, parent, 1200, Ease.InSine, 1.5f, randomTilt: true);
    }

    /// <summary>A coin from a piece made of a step to the counter (750 units a second).</summary>
    public static Tween exe2(Vector3 start, Vector3 end, Node? parent)
    {
        var control = start + new Vector3(Random.Shared.Next(-50, 50), -Random.Shared.Next(0, 100), 0);
        return fly(start, control, end, parent, 750, Ease.InQuart, 1.3f, randomTilt: false);
    }

    private static Tween fly(Vector3 start, Vector3 control, Vector3 end, Node? parent, float speed, Ease ease, float peak, bool randomTilt)
    {
        if (parent == null || Prefab.ins.root?.Find(templatePath) is not { } template) return Tweens.Sequence();
        var coin = Node.Instantiate(template, parent);
        coin.LocalPosition = start;
        if (randomTilt) coin.LocalRotation = Random.Shared.Next(0, 360);
        // the spin about the coin's own y axis shows as its width swinging through zero; the pop scales it as a whole
        float size = 0.2f, phase = 0;
        void apply()
        {
            if (!coin.IsDestroyed) coin.LocalScale = new Vector3(size * MathF.Cos(MathF.PI * phase), size, size);
        }
        apply();
        var half = 0.5f + 0.5f * Random.Shared.NextSingle();
        var turn = Random.Shared.Next(2) == 0 ? 1f : -1f;
        Tweens.To(() => phase, v => { phase = v; apply(); }, turn, half).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(coin);
        var path = Bezier.Bezier2Path(start, control, end, 5);
        var duration = BezierHelper.getPathLen(path) / speed;
        Tweens.Sequence().SetTarget(coin)
            .Append(Tweens.To(() => size, v => { size = v; apply(); }, peak, 0.3f * duration))
            .AppendInterval(0.5f * duration)
            .Append(Tweens.To(() => size, v => { size = v; apply(); }, 0.9f, 0.2f * duration));
        // the caller sets the move's own completion, so the coin goes on a timer of its own just after it lands
        Tweens.Sequence().SetTarget(coin).AppendInterval(duration + cleanupDelay).AppendCallback(() =>
        {
            Tweens.Kill(coin);
            if (!coin.IsDestroyed) coin.Destroy();
        });
        return Tweens.Path(coin, path, duration).SetEase(ease);
    }
}
