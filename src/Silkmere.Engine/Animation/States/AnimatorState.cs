namespace Silkmere.Engine.Animation;

/// <summary>A motion of an animator, and the ways out of it, which are tried in order. Fades are in seconds.</summary>
public sealed class AnimatorState
{
    private readonly Animator animator;

    internal AnimatorState(Animator animator, string name, Motion motion) =>
        (this.animator, Name, Motion) = (animator, name, motion);

    public string Name { get; }

    internal Motion Motion { get; }

    internal bool Loops { get; init; }

    internal string? Pace { get; private set; }

    internal List<Transition> Exits { get; } = [];

    /// <summary>Multiplies the state's speed by one of the animator's numbers, which is 1 until it is set.</summary>
    public AnimatorState PacedBy(string number)
    {
        animator.DeclareNumber(Pace = number);
        return this;
    }

    /// <summary>Has a trigger lead here from any state, this one too, before that state's own ways out.</summary>
    public AnimatorState EntersOn(string trigger, float fade = 0)
    {
        animator.Entrances.Add(new(Name, fade, animator.DeclareTrigger(trigger)));
        return this;
    }

    public AnimatorState LeavesOn(string trigger, string to, float fade = 0) =>
        With(new(to, fade, animator.DeclareTrigger(trigger)));

    public AnimatorState LeavesWhen(string flag, bool value, string to, float fade = 0) =>
        With(new(to, fade, animator.DeclareFlag(flag, value)));

    /// <summary>Goes on to another state at the end of the motion. Without this the last pose is held.</summary>
    public AnimatorState Then(string to, float fade = 0) => With(new(to, fade, () => animator.HasFinished));

    private AnimatorState With(Transition exit)
    {
        Exits.Add(exit);
        return this;
    }

    /// <param name="TryTake">Tells whether the way is open, and uses up the trigger that opened it.</param>
    internal sealed record Transition(string To, float Fade, Func<bool> TryTake);
}
