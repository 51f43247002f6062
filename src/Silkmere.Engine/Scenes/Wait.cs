using Silkmere.Engine.Animation;

namespace Silkmere.Engine.Scenes;

/// <summary>What a routine yields to say when it wants to go on. That is never before the next frame.</summary>
public readonly struct Wait
{
    private readonly float seconds;
    private readonly bool unscaled;
    private readonly Func<bool>? condition;

    private Wait(float seconds, bool unscaled, Func<bool>? condition) =>
        (this.seconds, this.unscaled, this.condition) = (seconds, unscaled, condition);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, unscaled: false, null);

    /// <summary>Passes even while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, unscaled: true, null);

    public static Wait Until(Func<bool> condition) => new(0, unscaled: false, condition);

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => tween.IsOver);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal double Deadline(Clock time) => Now(time) + seconds;

    // The slack keeps rounding from costing a whole frame.
    internal bool IsOver(Clock time, double deadline) => Now(time) >= deadline - 1e-5 && condition?.Invoke() != false;

    private double Now(Clock time) => unscaled ? time.UnscaledNow : time.Now;
}
