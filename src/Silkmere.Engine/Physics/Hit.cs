namespace Silkmere.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the surface.</summary>
/// <param name="Distance">How far the ray, or the centre of the sphere, had come.</param>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>The thing that was hit: the body's node where there is one, else the collider's.</summary>
    public Node Node => Collider.Owner;
}
