using System.Numerics;

namespace Engine;

/// <summary>A point of a trail: world position and seconds since it was laid.</summary>
public struct TrailPoint
{
    public Vector2 Position;
    public float Age;
}

/// <summary>
/// Leaves a fading ribbon behind its node: each LateUpdate ages the points, drops those older than
/// <see cref="Time"/> and, while emitting, lays the node's world position when it moved at least
/// <see cref="MinVertexDistance"/>. The back end draws the points (<see cref="GetPoints"/>) from oldest to newest,
/// width and colour blending from the end values (oldest) to the start values (newest).
/// </summary>
public sealed class TrailRenderer : Component
{
    private TrailPoint[] _points = new TrailPoint[32];
    private int _first, _count; // ring buffer

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.5f;
    public float StartWidth { get; set; } = 10;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public float MinVertexDistance { get; set; } = 2;
    public bool Emitting { get; set; } = true;
    public int SortingOrder { get; set; }
    /// <summary>Resource path of the ribbon picture; empty draws a plain band.</summary>
    public string Sprite { get; set; } = "";

    public int PointCount => _count;

    /// <summary>The i-th point, 0 = oldest.</summary>
    public TrailPoint GetPoint(int i)
    {
        if ((uint)i >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(i));
        return _points[(_first + i) % _points.Length];
    }

    /// <summary>Copies the points, oldest first, into <paramref name="into"/> (grown when short); returns the count.</summary>
    public int GetPoints(ref TrailPoint[] into)
    {
        if (into.Length < _count) into = new TrailPoint[Math.Max(_count, into.Length * 2)];
        for (int i = 0; i < _count; i++) into[i] = _points[(_first + i) % _points.Length];
        return _count;
    }

    /// <summary>Forgets every point (a trail moved by a jump should not draw the jump).</summary>
    public void Clear() => _first = _count = 0;

    protected override void OnEnable() => Clear();

    protected internal override void LateUpdate()
    {
        float dt = Clock.DeltaTime;
        for (int i = 0; i < _count; i++) _points[(_first + i) % _points.Length].Age += dt;
        while (_count > 0 && _points[_first].Age >= Time)
        {
            _first = (_first + 1) % _points.Length;
            _count--;
        }
        if (!Emitting) return;
        var pos = new Vector2(Node.Position.X, Node.Position.Y);
        if (_count > 0 && Vector2.Distance(GetPoint(_count - 1).Position, pos) < MinVertexDistance) return;
        Add(new TrailPoint { Position = pos, Age = 0 });
    }

    private void Add(TrailPoint p)
    {
        if (_count == _points.Length)
        {
            var bigger = new TrailPoint[_points.Length * 2];
            GetPoints(ref bigger);
            _points = bigger;
            _first = 0;
        }
        _points[(_first + _count) % _points.Length] = p;
        _count++;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        _points = new TrailPoint[_points.Length];
        Clear();
    }
}
