using Silkmere.Engine.Animation;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// A ghost that drifts straight across the level, turned to watch the player, until a spider rides it or a web holds
/// it: then it stops watching for good, and goes on drifting.
/// </summary>
public sealed class Ghost : Component
{
    public const string SpawnTime = "_SpawnTime";

    public required MeshRenderer meshRenderer { get; init; }

    /// <summary>Hidden until <see cref="ActivateCollectibleHat"/>.</summary>
    public Node? collectibleHat { get; init; }

    /// <summary>Its bob and flutter while it watches.</summary>
    public Animator? animator { get; init; }

    public Node? player { get; private set; }

    public MovableObject movableObject { get; private set; } = null!;

    public RigidBody rb { get; private set; } = null!;

    public bool active { get; private set; }

    /// <summary>Kept from spawn: a held body drifts at it, pushing, and a free one is set going.</summary>
    public Vector3 Velocity { get; private set; }

    public void SetVelocity(Vector3 velocity)
    {
        Velocity = velocity;
        rb.Velocity = velocity;
    }

    public void SetMaterial(Material material) => meshRenderer.Materials = [material];

    public void ActivateCollectibleHat() => collectibleHat?.Active = true;

    public void DestroySafely() => movableObject.DestroySafely();

    protected override void OnCreated()
    {
        rb = Node.Get<RigidBody>();
        movableObject = Node.Get<MovableObject>();
        collectibleHat?.Active = false;
    }

    protected override void OnStarted()
    {
        player = GameController.Instance?.Player?.Root;
        active = true;
        animator?.Enabled = true;
        meshRenderer.OwnMaterial(0).Set(SpawnTime, (float)Time.Now);
    }

    protected override void OnPhysicsStep()
    {
        if (rb.IsKinematic)
            rb.MoveTo(Node.Position + Velocity * Time.Delta);
        if (!active)
            return;

        if (IsCaught())
        {
            active = false;
            animator?.Enabled = false;
            return;
        }

        if (player.IfAlive() is not { } target)
            return;

        var look = (target.Position with { Y = Node.Position.Y }) - Node.Position;
        if (look.LengthSquared() > 1e-6f)
            rb.TurnTo(Quaternion.Looking(look));
    }

    /// <summary>A spider riding it, or a thread on it.</summary>
    private bool IsCaught() => movableObject.ConnectedWebJointCount() > 0 || Node.FindBelow<BodyMovement>() is not null;
}
