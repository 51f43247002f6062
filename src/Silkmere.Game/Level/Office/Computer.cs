/*
 * Runs two counts and one sequence that do not wait for each other. Removing screws counts down to
 * the release of the glass, and inserting parts counts up to the end of the building. The sequence
 * starts with StartQuest, and each call to StartNextDebuggingStep moves it on by one, with
 * EnableDebuggingComponent freeing the part of the step just reached. OnCreated has to run first,
 * since it fills the parts table and the screw counter that the rest relies on.
 */
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// The office's broken computer. Its screws come out one by one, and the last lets the glass side pop off; then its
/// five parts are freed in a fixed order, each wiggling while it waits to be pulled, and four of them go back in.
/// </summary>
public sealed class Computer : Component
{
    public enum DebuggingStep
    {
        NotStarted, GPU, CPU, Panel, RamStick1, RamStick2, Finished,
    }

    private const int totalParts = 4;

    public bool debug { get; init; }
    public bool debugStartQuest { get; init; }
    public bool debugRemoveScrews { get; init; }

    public required RigidBody glass { get; init; }
    public IReadOnlyList<RigidBody> screws { get; init; } = [];
    public int numberOfScrews { get; init; }

    public required PCPart gpuPCPart { get; init; }
    public required RigidBody gpuRigidbody { get; init; }
    public required PCPart cpuPCPart { get; init; }
    public required RigidBody cpuRigidbody { get; init; }
    public required PCPart panelPCPart { get; init; }
    public required RigidBody panelRigidbody { get; init; }
    public required PCPart ramStick1PCPart { get; init; }
    public required RigidBody ramStick1Rigidbody { get; init; }
    public required PCPart ramStick2PCPart { get; init; }
    public required RigidBody ramStick2Rigidbody { get; init; }

    public float glassPopForceMagnitude { get; init; }

    /// <summary>The height, in the scene, at which the pop pushes the glass.</summary>
    public float glassPopForceHeight { get; init; }

    public Vector3 glassPopTorque { get; init; }

    public EventList onNextDebuggingStepEvent { get; } = [];
    public EventList onDebuggingFinishedEvent { get; } = [];
    public EventList onBuildingFinishedEvent { get; } = [];

    public int screwCounter { get; private set; }
    public DebuggingStep debuggingStep { get; private set; }
    public int insertedParts { get; private set; }

    /// <summary>Whether the glass has come off.</summary>
    public bool GlassReleased { get; private set; }

    // In the order of their steps.
    private (PCPart Part, RigidBody Body)[] parts = [];

    public void StartQuest()
    {
        debuggingStep = DebuggingStep.GPU;
        EnableDebuggingComponent();
    }

    public void RemoveScrew()
    {
        // Calls past the last screw do nothing, so this path pops the glass only once.
        if (screwCounter <= 0)
            return;

        screwCounter--;
        if (screwCounter == 0)
            ReleaseGlass();
    }

    public void StartNextDebuggingStep()
    {
        if (debuggingStep == DebuggingStep.Finished)
            return;

        // Every part is stilled, not just the current one, before the step moves on; bodies
        // already freed stay free.
        foreach (var (part, _) in parts)
            part.StopWiggle();
        debuggingStep++;
        EnableDebuggingComponent();
        onNextDebuggingStepEvent.Invoke();
        // The last advance raises both events, the step event first, and listeners already read
        // Finished.
        if (debuggingStep == DebuggingStep.Finished)
            onDebuggingFinishedEvent.Invoke();
    }

    public void InsertPart()
    {
        // Counts calls without checking which part went in; the fourth raises the event, and later
        // ones are ignored.
        if (insertedParts >= totalParts)
            return;

        insertedParts++;
        if (insertedParts == totalParts)
            onBuildingFinishedEvent.Invoke();
    }

    public void PressPowerButton() => Log.Info("Power button pressed!");

    /// <summary>Pops the glass off toward the computer's right; it may shatter only once it is well clear.</summary>
    public void ReleaseGlass()
    {
        GlassReleased = true;
        // Must come before the impulses, because a kinematic body does not respond to them.
        glass.IsKinematic = false;
        // Keeps the glass's own X and Z but takes a fixed world height, so a push above or below
        // its centre of mass also tips it.
        var at = glass.Node.Position with { Y = glassPopForceHeight };
        glass.AddImpulse(Node.Right * glassPopForceMagnitude, at);
        glass.AddAngularImpulse(glassPopTorque);
        Run(Breakable());

        IEnumerable<Wait> Breakable()
        {
            yield return Wait.Seconds(0.3f);
            // The glass may be gone after the 0.3 seconds, hence the check that it is alive.
            glass.IfAlive()?.Node.Find<BreakableObject>()?.SetBreakable(true);
        }
    }

    public void EnableDebuggingComponent()
    {
        Log.Info($"EnableDebuggingComponent {debuggingStep}");
        if (debuggingStep is DebuggingStep.NotStarted or DebuggingStep.Finished)
            return;

        // NotStarted takes value 0, so a step's part sits one place lower: GPU is 1 and reads
        // entry 0, RamStick2 is 5 and reads entry 4. Reordering the steps or the table means
        // reordering both.
        var (part, body) = parts[(int)debuggingStep - 1];
        part.StartWiggle();
        body.IsKinematic = false;
    }

    protected override void OnCreated()
    {
        (debuggingStep, screwCounter) = (DebuggingStep.NotStarted, numberOfScrews);
        parts =
        [
            (gpuPCPart, gpuRigidbody), (cpuPCPart, cpuRigidbody), (panelPCPart, panelRigidbody),
            (ramStick1PCPart, ramStick1Rigidbody), (ramStick2PCPart, ramStick2Rigidbody),
        ];
        // Holds each part in place until its step makes it dynamic.
        foreach (var (_, body) in parts)
            body.IsKinematic = true;
    }

    protected override void OnStarted()
    {
        if (!debug)
            return;

        if (debugStartQuest)
            StartQuest();
        if (debugRemoveScrews)
        {
            // The counter began at numberOfScrews, not at this list's length, so the glass pops
            // here only if the list has at least that many.
            for (var i = 0; i < screws.Count; i++)
            {
                screws[i].Node.Active = false;
                RemoveScrew();
            }
        }
    }
}
