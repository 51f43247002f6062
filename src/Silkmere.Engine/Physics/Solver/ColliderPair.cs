namespace Silkmere.Engine.Physics;

/// <summary>Two colliders, in whichever order.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B)
{
    public bool Equals(ColliderPair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

    /// <summary>Tells each of the two about the other.</summary>
    public void Tell(Action<Component, Collider> call)
    {
        A.Tell(call, B);
        B.Tell(call, A);
    }
}
