/*
 * Records each callback as the probe's name and one word, such as "a frame", then runs the handler
 * stored in On under that word, if there is one. Probes that share a list therefore show their
 * order relative to each other.
 */
namespace Silkmere.Engine.Tests.Scenes;

/// <summary>A component that writes down each callback, and does what a test tells it to in one of them.</summary>
internal sealed class Probe(string name, List<string> calls, int order = RunOrder.Default) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override int Order => order;

    /// <summary>
    /// Opens the inherited Run to tests, so the probe owns the routine.
    /// </summary>
    public Routine Start(IEnumerable<Wait> steps) => Run(steps);

    public void Hear() => Note("heard");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        // The entry is written before the handler runs, so a handler that throws still leaves its
        // trace.
        calls.Add($"{name} {callback}");
        On.GetValueOrDefault(callback)?.Invoke(this);
    }
}
