namespace Silkmere.Engine.Animation;

/// <summary>
/// Plays one motion at a time and fades to the next, as its states and their triggers and flags say. It begins in the
/// first state added. Disabled, it stands still in the pose that it has.
/// </summary>
/// <example><code>
/// animator.Add("Idle").LeavesOn("Wave", to: "Waving", fade: 0.1f);
/// animator.Add("Waving", wave).Then("Idle", fade: 0.2f);
/// animator.Fire("Wave");
/// </code></example>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly FadeStack<Visit> visits = new();
    private readonly Puppet puppet = new();

    /// <summary>The name of the state that it is in, or is fading to.</summary>
    public string? State => visits.Top?.State.Name;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays even while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    internal List<AnimatorState.Transition> Entrances { get; } = [];

    internal bool HasFinished => visits.Top?.Playback.HasFinished == true;

    // Before cameras and all else that reads the poses after the frame.
    protected internal override int Order => RunOrder.Early;

    /// <summary>Adds a state. One without a motion leaves every node to the game.</summary>
    public AnimatorState Add(string name, Motion? motion = null, bool loops = false)
    {
        var state = new AnimatorState(this, name, motion ?? new(0)) { Loops = loops };
        states.Add(name, state);
        if (visits.Count == 0)
            Enter(name, fade: 0);
        return state;
    }

    /// <summary>Goes to the beginning of a state at once. The state that it leaves makes no more calls.</summary>
    public void Play(string state, float fade = 0)
    {
        Enter(state, fade);
        if (IsRunning)
            TakePose();
    }

    protected override void OnStarted()
    {
        foreach (var exit in states.Values.SelectMany(state => state.Exits))
            IsKnown(states, exit.To, "state");
    }

    protected internal override void OnAfterFrame()
    {
        if (visits.Top is not { } left)
            return;

        if ((FirstOpen(Entrances) ?? FirstOpen(left.State.Exits)) is { } way)
            Enter(way.To, way.Fade);

        var current = visits.Top;
        Advance((IsUnscaled ? Time.UnscaledDelta : Time.Delta) * MathF.Max(Speed, 0));
        TakePose();
        while (visits.Top == current && current.Playback.MakeCall(this)) { }
    }

    private static AnimatorState.Transition? FirstOpen(List<AnimatorState.Transition> ways) =>
        ways.Find(static way => way.TryTake());

    private void Enter(string name, float fade)
    {
        if (IsKnown(states, name, "state") && states[name] is var state)
            visits.Push(new(state, new(state.Motion, state.Loops)), fade, Ease.InOutSine);
    }

    private void Advance(float seconds)
    {
        visits.Advance(seconds);
        for (var i = 0; i < visits.Count; i++)
            visits[i].Playback.Advance(seconds * (visits[i].State.Pace is { } pace ? numbers[pace] : 1));
    }

    private void TakePose()
    {
        for (var i = 0; i < visits.Count; i++)
            puppet.Lay(visits[i].Playback, visits.ShareOf(i));
        puppet.Write();
    }

    private sealed record Visit(AnimatorState State, Playback Playback);
}
