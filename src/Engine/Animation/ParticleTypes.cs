using System.Numerics;

namespace Engine;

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
