using Silkmere.Engine.Physics;

namespace Silkmere.Testing;

public partial class Rig
{
    /// <summary>Puts a wide slab of scenery into the scene, with its top at height 0.</summary>
    public BoxCollider SpawnFloor() => Spawn(Vector3.Down, new BoxCollider(new(400, 2, 400))).Get<BoxCollider>();

    /// <summary>Puts a cube of side 2 into the scene, with the given body or a plain one.</summary>
    public RigidBody SpawnCrate(Vector3 at, RigidBody? body = null) =>
        Spawn(at, body ?? new(), new BoxCollider(new(2))).Get<RigidBody>();
}
