using System.Numerics;

namespace Engine;

/// <summary>A value picked uniformly between Min and Max for each particle.</summary>
public struct MinMax
{
    public float Min { get; set; }
    public float Max { get; set; }

    public MinMax(float min, float max) { Min = min; Max = max; }

    public static implicit operator MinMax(float constant) => new(constant, constant);

    internal readonly float Pick(Random random) => Min == Max ? Min : Min + (Max - Min) * (float)random.NextDouble();

    public override readonly string ToString() => FormattableString.Invariant($"{Min}..{Max}");
}

/// <summary>Particles emitted at once, at a time into each cycle of the system.</summary>
public sealed class ParticleBurst
{
    public float Time { get; set; }
    public int Count { get; set; }
}

/// <summary>Where particles start and which way they go.</summary>
public enum ParticleShape
{
    /// <summary>From a disc of Radius, up (+y) within Angle degrees either side.</summary>
    Cone,
    /// <summary>From a disc of Radius, outward in every direction.</summary>
    Circle,
}

/// <summary>One live particle, in the local space of the system's node.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    /// <summary>Current size in pixels (start size × size over lifetime).</summary>
    public float Size;
    public float StartSize;
    /// <summary>Current colour (start colour × colour over lifetime).</summary>
    public Color Color;
    public Color StartColor;
    /// <summary>Degrees about z.</summary>
    public float Rotation;
    public float AngularVelocity;
    public float Age;
    public float Lifetime;
}
