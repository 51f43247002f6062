/*
 * Run takes a routine's first step at once, and Advance offers it later ones until it stops
 * running; a step that reports failure stops its routine.
 */
namespace Silkmere.Engine.Scenes;

/// <summary>Resumes routines once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Clock time)
{
    private readonly List<Routine> routines = [];

    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        routines.Add(routine);
        Try(routine, static routine => routine.Advance());
        return routine;
    }

    public void Advance()
    {
        // A step may call Run, which appends to this list; a foreach would then throw.
        for (var i = 0; i < routines.Count; i++)
            Try(routines[i], static routine => routine.AdvanceIfDue());
        // Removal waits until the loop is over, so no index shifts and no routine is skipped.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Try(Routine routine, Action<Routine> advance)
    {
        if (routine.IsRunning && !Guarded.Call(routine, advance))
            routine.Stop();
    }
}
