using System.Diagnostics;
using Jitter2;

namespace Silkmere.Engine.Physics;

/// <summary>The simulation of all running bodies, colliders and joints, and the questions one can put to it.</summary>
public sealed partial class PhysicsWorld
{
    internal const int Substeps = 4;
    internal const float Substep = Clock.Step / Substeps;

    private readonly List<RigidBody> awake = [];
    private readonly List<Joint> broken = [];
    private readonly Overlaps overlaps = new();
    private int substepsDone;

    internal PhysicsWorld()
    {
        // In the solver's own order, the order in which things met would change how a pile settles from one run to the
        // next.
        Solver = new()
        {
            SubstepCount = Substeps,
            SolverIterations = (4, 2),
            Gravity = Vector3.Zero,
            SolveMode = SolveMode.Deterministic,
        };
        Solver.BroadPhaseFilter = new PairFilter(overlaps);
        Solver.DynamicTree.Filter = static (a, b) => a.Collider.Meets(b.Collider);
        Solver.PreSubStep += _ => BeforeSubstep();
        Solver.PostSubStep += _ => AfterSubstep();
        Probe = new(Solver.DynamicTree);
    }

    public Vector3 Gravity
    {
        get;
        set => Valid.Set(ref field, value, this);
    } = new(0, -25, 0);

    /// <summary>All the time that the solver's own steps have taken so far.</summary>
    public TimeSpan SolverTime { get; private set; }

    internal World Solver { get; }

    internal Probe Probe { get; }

    internal Touches Touches { get; } = new();

    /// <summary>The number of the step that is being simulated, or else of the next one.</summary>
    internal long StepNumber { get; private set; } = 1;

    /// <summary>Bodies with something to do before the next step.</summary>
    internal List<RigidBody> Preparing { get; } = [];

    internal List<Joint> Breakable { get; } = [];

    public override string ToString() => "The physics world";

    internal void Simulate()
    {
        Sync();
        PrepareBodies();
        RestScenery();
        overlaps.Recheck();
        Solve();

        foreach (var body in awake)
            body.StopAtObstacles();
        WriteBack();
        StepNumber++;

        BreakJoints();
        Touches.Report();
        overlaps.Report();
    }

    internal void Close() => Solver.Dispose();

    private void PrepareBodies()
    {
        var kept = 0;
        for (var i = 0; i < Preparing.Count; i++)
        {
            if (Preparing[i].Prepare())
                Preparing[kept++] = Preparing[i];
        }

        Preparing.RemoveRange(kept, Preparing.Count - kept);
    }

    private void Solve()
    {
        awake.Clear();
        substepsDone = 0;

        var start = Stopwatch.GetTimestamp();
        Solver.Step(Clock.Step, multiThread: false);
        SolverTime += Stopwatch.GetElapsedTime(start);
    }

    // Only by the first substep has the solver settled who is awake.
    private void BeforeSubstep()
    {
        if (substepsDone > 0)
            return;

        foreach (var active in Solver.RigidBodies.Active)
        {
            if (active.Tag is RigidBody body)
            {
                body.BeginStep();
                awake.Add(body);
            }
        }
    }

    private void AfterSubstep()
    {
        substepsDone++;
        foreach (var body in awake)
            body.RecoverFromBlowUp();
        Touches.AddUpImpulses();
        foreach (var joint in Breakable)
            joint.AddUpStrain();
    }

    private void BreakJoints()
    {
        foreach (var joint in Breakable)
        {
            if (joint.GivesWay())
                broken.Add(joint);
        }

        foreach (var joint in broken)
            joint.Break();
        broken.Clear();
    }
}
