using Silkmere.Engine.Physics;
namespace Silkmere.Game.Level;

/// <summary>A ball of space that counts the threads through it now and then, and tells when there are enough.</summary>
public sealed class WebThreadTrigger : Component
{
    /// <summary>The most that a look counts.</summary>
    private const int MostCounted = 10;

    private readonly List<Collider> found = [];
    private float checkTimer;

    /// <summary>The radius of the ball, in units.</summary>
    public required float radius { get; init; }

    public float checkPeriod { get; init; } = 0.5f;

    public LayerMask layerMask { get; init; } = Layer.Named("Web") | Layer.Named("PlayerWeb");

    public int activationAmount { get; init; } = 1;

    public int deactivationAmount { get; init; }

    public EventList onActivate { get; } = [];

    public EventList onDeactivate { get; } = [];

    public bool isActive { get; private set; }

    protected override void OnCreated() => checkTimer = checkPeriod;

    protected override void OnPhysicsStep()
    {
        checkTimer -= Time.Delta;
        if (checkTimer > 0)
            return;

        checkTimer = checkPeriod;
        Host.Physics.OverlapSphere(Node.Position, radius, layerMask, found);
        var count = Math.Min(found.Count, MostCounted);
        if (count >= activationAmount && !isActive)
        {
            isActive = true;
            onActivate.Invoke();
        }
        else if (count <= deactivationAmount && isActive)
        {
            isActive = false;
            onDeactivate.Invoke();
        }
    }
}
