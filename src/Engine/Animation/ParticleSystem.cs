using System.Numerics;

namespace Engine;

/// <summary>
/// Emits and moves particles in its node's local space; the back end draws <see cref="Particles"/>
/// with <see cref="Sprite"/> (a soft dot when empty) above ordinary drawing (<see cref="SortingOrder"/>).
/// Each system has its own seeded random source, so the same settings always give the same particles.
/// After warm-up a frame allocates nothing.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] _particles = [];
    private int _count;
    private Random? _random;
    private float _time;        // seconds into the current cycle
    private float _emitCarry;   // fraction of a particle owed by the rate
    private int _nextBurst;     // bursts of this cycle already emitted
    private bool _playing;

    /// <summary>Seconds one cycle of emission lasts.</summary>
    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }
    /// <summary>Plays whenever the system becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;
    /// <summary>Seconds a particle lives.</summary>
    public float StartLifetime { get; set; } = 1;
    /// <summary>Pixels per second, picked between x (min) and y (max) for each particle.</summary>
    public Vector2 StartSpeed { get; set; } = new(100, 100);
    /// <summary>Pixels, between x and y.</summary>
    public Vector2 StartSize { get; set; } = new(20, 20);
    /// <summary>Degrees, between x and y.</summary>
    public Vector2 StartRotation { get; set; }
    /// <summary>Degrees per second, between x and y.</summary>
    public Vector2 AngularVelocity { get; set; }
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Multiplies the start colour at birth, blending to <see cref="ColorOverLifetimeEnd"/> at death.</summary>
    public Color ColorOverLifetimeStart { get; set; } = Color.White;
    public Color ColorOverLifetimeEnd { get; set; } = Color.White;
    /// <summary>Multiplies the start size at birth, blending to <see cref="SizeOverLifetimeEnd"/> at death.</summary>
    public float SizeOverLifetimeStart { get; set; } = 1;
    public float SizeOverLifetimeEnd { get; set; } = 1;
    /// <summary>Pixels per second squared, pulling towards -y.</summary>
    public float Gravity { get; set; }
    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10;
    /// <summary>Particles emitted at once: x = seconds into each cycle, y = count.</summary>
    public List<Vector2> Bursts { get; set; } = new();
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    /// <summary>Cone: degrees either side of +y.</summary>
    public float ShapeAngle { get; set; } = 25;
    /// <summary>Radius of the disc particles start from.</summary>
    public float ShapeRadius { get; set; }
    public int MaxParticles { get; set; } = 500;
    /// <summary>Seed of the system's random source; 0 takes one from the node's name.</summary>
    public int Seed { get; set; }
    public int SortingOrder { get; set; } = 3000;
    /// <summary>Resource path of the particle picture; empty draws a soft dot.</summary>
    public string Sprite { get; set; } = "";
    /// <summary>Particles add their light to what is under them (glows, sparks) instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Emitting (until stopped, or until a non-looping cycle ended and its particles died).</summary>
    public bool IsPlaying => _playing;
    public int ParticleCount => _count;
    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>Whether this system (and its children's) still emits or shows particles.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (_playing || _count > 0) return true;
        if (!withChildren) return false;
        foreach (var ps in Node.GetComponentsInChildren<ParticleSystem>(true))
            if (ps != this && (ps._playing || ps._count > 0)) return true;
        return false;
    }

    public void Play(bool withChildren = true) => ForEach(withChildren, static ps => ps.PlaySelf());

    /// <summary>Stops emitting; particles alive live on unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) =>
        ForEach(withChildren, clear ? static ps => { ps._playing = false; ps._count = 0; } : static ps => ps._playing = false);

    /// <summary>Removes every particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static ps => ps._count = 0);

    /// <summary>Runs the system forward by <paramref name="seconds"/> in frame steps, as if time passed.</summary>
    public void Simulate(float seconds)
    {
        while (seconds > 0)
        {
            float dt = Math.Min(seconds, Clock.FrameStep);
            Tick(dt);
            seconds -= dt;
        }
    }

    /// <summary>The longest start lifetime + duration of the systems in a node's tree (0 without any).</summary>
    public static float TotalDuration(Node node)
    {
        float total = 0;
        foreach (var ps in node.GetComponentsInChildren<ParticleSystem>(true))
            total = Math.Max(total, ps.StartLifetime + ps.Duration);
        return total;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) PlaySelf();
    }

    protected internal override void Update() => Tick(Clock.DeltaTime);

    protected internal override void OnCloned(CloneMap map)
    {
        _particles = [];
        _count = 0;
        _random = null;
        _playing = false;
        Bursts = new List<Vector2>(Bursts);
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren || Node == null) { action(this); return; }
        foreach (var ps in Node.GetComponentsInChildren<ParticleSystem>(true)) action(ps);
    }

    private void PlaySelf()
    {
        if (_playing) return;
        _playing = true;
        _time = 0;
        _emitCarry = 0;
        _nextBurst = 0;
        _random ??= new Random(Seed != 0 ? Seed : StableHash(Node?.Name ?? ""));
        int capacity = Math.Max(MaxParticles, 0);
        if (_particles.Length != capacity) Array.Resize(ref _particles, capacity);
        _count = Math.Min(_count, capacity);
    }

    private void Tick(float dt)
    {
        if (dt <= 0) return;
        Age(dt);
        if (!_playing) return;

        bool cycling = Looping && Duration > 0;
        if (_time < Duration || cycling)
        {
            float from = _time;
            _time += dt;
            if (cycling && _time >= Duration)
            {
                Emit(from, Duration);
                _time %= Duration;
                _nextBurst = 0;
                Emit(0, _time);
            }
            else Emit(from, Math.Min(_time, Duration));
        }
        if (!cycling && _time >= Duration && _count == 0) _playing = false;
    }

    private void Emit(float from, float to)
    {
        var bursts = Bursts;
        SortBursts(bursts);
        while (_nextBurst < bursts.Count && bursts[_nextBurst].X <= to)
        {
            for (int i = 0, n = (int)bursts[_nextBurst].Y; i < n; i++) Spawn();
            _nextBurst++;
        }
        _emitCarry += EmissionRate * Math.Max(to - from, 0);
        while (_emitCarry >= 1)
        {
            _emitCarry -= 1;
            Spawn();
        }
    }

    private static void SortBursts(List<Vector2> bursts)
    {
        for (int i = 1; i < bursts.Count; i++)
            if (bursts[i].X < bursts[i - 1].X) { bursts.Sort(static (a, b) => a.X.CompareTo(b.X)); return; }
    }

    private void Spawn()
    {
        if (_count >= _particles.Length || StartLifetime <= 0) return;
        var r = _random!;
        float angle = (float)(r.NextDouble() * 2 * Math.PI);
        float dist = ShapeRadius * MathF.Sqrt((float)r.NextDouble());
        var start = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * dist;
        Vector2 dir;
        if (Shape == ParticleShape.Circle)
            dir = dist > 0 ? Vector2.Normalize(start) : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        else
        {
            float spread = (float)(r.NextDouble() * 2 - 1) * ShapeAngle * MathF.PI / 180;
            dir = new Vector2(-MathF.Sin(spread), MathF.Cos(spread));
        }
        float size = Pick(StartSize, r);
        ref var p = ref _particles[_count++];
        p = new Particle
        {
            Position = start,
            Velocity = dir * Pick(StartSpeed, r),
            StartSize = size,
            Size = size * SizeOverLifetimeStart,
            StartColor = StartColor,
            Color = StartColor * ColorOverLifetimeStart,
            Rotation = Pick(StartRotation, r),
            AngularVelocity = Pick(AngularVelocity, r),
            Age = 0,
            Lifetime = StartLifetime,
        };
    }

    private void Age(float dt)
    {
        int live = 0;
        var gravity = new Vector2(0, -Gravity * dt);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            float t = p.Age / p.Lifetime;
            p.Size = p.StartSize * (SizeOverLifetimeStart + (SizeOverLifetimeEnd - SizeOverLifetimeStart) * t);
            p.Color = p.StartColor * Color.Lerp(ColorOverLifetimeStart, ColorOverLifetimeEnd, t);
            if (live != i) _particles[live] = p;
            live++;
        }
        _count = live;
    }

    private static float Pick(Vector2 range, Random random) =>
        range.X == range.Y ? range.X : range.X + (range.Y - range.X) * (float)random.NextDouble();

    private static int StableHash(string text)
    {
        unchecked
        {
            int h = (int)2166136261;
            foreach (char c in text) h = (h ^ c) * 16777619;
            return h == 0 ? 1 : h;
        }
    }
}
