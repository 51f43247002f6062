/*
 * Steps an iterator from wait to wait: Advance runs it to the next wait and stores that deadline,
 * which AdvanceIfDue tests in later frames.
 */
namespace Silkmere.Engine.Scenes;

/// <summary>A component's steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly Clock time;
    private readonly int interruptions;
    private bool isOver;
    private long lastFrame;
    private double deadline;

    internal Routine(Component owner, IEnumerable<Wait> steps, Clock time) =>
        (this.owner, this.steps, this.time, interruptions) =
        (owner, steps.GetEnumerator(), time, owner.Node.Interruptions);

    /// <summary>
    /// Interruptions only grows, so a node that stopped and runs again does not revive the routine.
    /// </summary>
    public bool IsRunning =>
        !isOver && owner.IsAlive && owner.Node.IsRunning && owner.Node.Interruptions == interruptions;

    public void Stop() => isOver = true;

    public override string ToString() => $"A routine of the {owner}";

    internal void Advance()
    {
        isOver |= !steps.MoveNext();
        lastFrame = time.FrameCount;
        deadline = steps.Current.Deadline(time);
    }

    internal void AdvanceIfDue()
    {
        // Needs a later frame, so even a wait that is over at once holds until then.
        if (time.FrameCount > lastFrame && steps.Current.IsOver(time, deadline))
            Advance();
    }
}
