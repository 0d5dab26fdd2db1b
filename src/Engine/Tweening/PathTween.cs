/*
 * Startup records the node's position and the running distance to each point; Render then turns
 * the eased fraction into a distance along the path and places the node there, in local or world
 * space.
 */
using System.Numerics;

namespace Engine;

/// <summary>Moves a node along straight segments from where it starts through the given points, at constant speed.</summary>
public sealed class PathTween : Tween
{
    private readonly Node _node;
    private readonly Vector3[] _points; // start position first, filled at start-up
    private readonly float[] _lengths;  // distance from the start to each point
    private readonly float _duration;
    private readonly bool _local;

    internal PathTween(Node node, IReadOnlyList<Vector3> points, float duration, bool local)
    {
        _node = node;
        _target = node;
        _points = new Vector3[points.Count + 1];
        for (int i = 0; i < points.Count; i++) _points[i + 1] = points[i];
        _lengths = new float[_points.Length];
        _duration = Math.Max(0, duration);
        _local = local;
    }

    public override float Duration => _duration;
    internal override Ease DefaultEase => Ease.OutQuad;
    internal override object? Subject => _node;

    protected override void Startup()
    {
        _points[0] = _local ? _node.LocalPosition : _node.Position;
        for (int i = 1; i < _points.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    internal override void Render(int loop, float f)
    {
        var p = At(EasedFraction(loop, f));
        // Each loop is shifted by the whole start-to-end offset: with an offset of (3, 4, 0), loop
        // 2 adds (6, 8, 0).
        if (_loopType == LoopType.Incremental) p += (_points[^1] - _points[0]) * loop;
        if (_local) _node.LocalPosition = p;
        else _node.Position = p;
    }

    private Vector3 At(float f)
    {
        int last = _points.Length - 1;
        float total = _lengths[last];
        // Without points, or with all of them at the start, there is no length to divide by.
        if (last == 0 || total <= 0) return _points[last];
        float dist = f * total;
        // Lerp does not clamp, so a negative fraction runs backwards past the start.
        if (dist <= 0) return Vector3.Lerp(_points[0], _points[1], dist / Math.Max(_lengths[1], 1e-6f));
        // With running lengths 0, 3, 7 and f = 0.5, dist is 3.5, i stops at 2 and s is 0.5 / 4 =
        // 0.125. Above 1, i stays at the last point and s overshoots it.
        int i = 1;
        while (i < last && _lengths[i] < dist) i++;
        float seg = _lengths[i] - _lengths[i - 1];
        float s = seg > 0 ? (dist - _lengths[i - 1]) / seg : 1;
        return Vector3.Lerp(_points[i - 1], _points[i], s);
    }
}
