namespace Silkmere.Engine.Physics;

/// <summary>Two colliders that touch, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points out of the other collider, toward this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's; in a new contact, before they met.</param>
/// <param name="Impulse">How hard the two were pushed apart in this step: mass times change of speed.</param>
public readonly record struct Contact(
    Collider OwnCollider, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>The other thing: its body's node where there is one, else its collider's.</summary>
    public Node Node => Collider.Owner;

    internal Contact Reversed => new(Collider, OwnCollider, Point, -Normal, -RelativeVelocity, Impulse);
}
