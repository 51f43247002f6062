using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A printed page: held on the printer's path while it is printed, and let fall when it is done.</summary>
public sealed class Paper : Component
{
    public required RigidBody rb { get; init; }

    public void SetKinematic(bool value) => rb.IsKinematic = value;
}
