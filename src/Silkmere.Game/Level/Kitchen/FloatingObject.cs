/*
 * Pushes a rigid body up at each submerged floater in every physics step, and swaps its drag
 * between air and water values. The floaters track their own contact with water and are only
 * polled here. Floaters are gathered at creation or handed to AddFloater; the body and its air
 * drag are read at start, before any step uses them.
 */
using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>A prop that bobs in water: each of its floaters that is under water lifts it there.</summary>
public sealed class FloatingObject : Component
{
    /// <summary>
    /// Null until a floater is added, and until then the physics step does nothing.
    /// </summary>
    private List<Floater>? floaters;
    private RigidBody rb = null!;
    private float airDrag;
    private float airAngularDrag;

    public float underWaterDrag { get; init; } = 1;

    public float underWaterAngularDrag { get; init; } = 1;

    /// <summary>
    /// Scaled by mass, so heavy and light props accelerate alike: at 3, a floater 10 deep has a
    /// lift factor of 1 and pushes with 3 times the mass.
    /// </summary>
    public float floatingPower { get; init; } = 3;

    /// <summary>Its direct children carry the floaters.</summary>
    public required Node floaterContainer { get; init; }

    public SoundEmitter? WaterSplashSound { get; set; }

    public MovableObject? movableObject { get; private set; }

    public IReadOnlyList<Floater> Floaters => floaters ?? [];

    public bool isUnderWater { get; private set; }

    public void AddFloater(Floater floater) => (floaters ??= []).Add(floater);

    protected override void OnCreated()
    {
        foreach (var child in floaterContainer.Children)
        {
            if (child.Find<Floater>() is { } floater)
                AddFloater(floater);
        }
    }

    protected override void OnStarted()
    {
        movableObject = Node.Find<MovableObject>();
        rb = Node.Get<RigidBody>();
        (airDrag, airAngularDrag) = (rb.Drag, rb.AngularDrag);
    }

    protected override void OnPhysicsStep()
    {
        // A sleeping body is skipped unless a floater is under water, in which case AnyUnder has
        // also woken it.
        if (floaters is null || rb.IsSleeping && !AnyUnder())
            return;

        var any = false;
        for (var i = 0; i < floaters.Count; i++)
        {
            var floater = floaters[i];
            if (!floater.IsUnderWater)
                continue;

            any = true;
            // Pushing at the floater's own position lets uneven depths tilt the prop.
            rb.AddForce(Vector3.Up * (floatingPower * floater.LiftFactor * rb.Mass), floater.Node.Position);
        }

        // Acts only on the change, so further floaters going under neither replay the splash nor
        // set the drag again.
        if (any && !isUnderWater)
        {
            isUnderWater = true;
            (rb.Drag, rb.AngularDrag) = (underWaterDrag, underWaterAngularDrag);
            WaterSplashSound?.Play();
        }
        else if (!any && isUnderWater)
        {
            isUnderWater = false;
            (rb.Drag, rb.AngularDrag) = (airDrag, airAngularDrag);
        }
    }

    /// <summary>Water rising round a prop at rest wakes it.</summary>
    private bool AnyUnder()
    {
        for (var i = 0; i < floaters!.Count; i++)
        {
            if (floaters[i].IsUnderWater)
            {
                rb.Wake();
                return true;
            }
        }

        return false;
    }
}
