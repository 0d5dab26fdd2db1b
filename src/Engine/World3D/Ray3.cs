using System.Numerics;

namespace Engine;

/// <summary>A ray: origin and unit direction.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>What a ray hit: the collider, its node, the distance along the ray and the point.</summary>
public readonly record struct RaycastHit3(Collider Collider, float Distance, Vector3 Point)
{
    public Node Node => Collider.Node;
}
