namespace Silkmere.Engine.Animation;

/// <summary>What moves a tween on.</summary>
internal enum TweenClock
{
    Scaled,
    Unscaled,
    PhysicsStep,
    Sequence,
}

/// <summary>Moves all tweens on, and forgets those that are over.</summary>
internal sealed class TweenRunner(Clock time)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public IEnumerable<Tween> OwnedBy(IMortal owner) => tweens.Where(tween => tween.Owner == owner);

    /// <summary>Called in each physics step and once in each frame. A tween made meanwhile waits its turn.</summary>
    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsPlaying || SecondsFor(tween) is not (> 0 and var seconds))
                continue;
            if (!Guarded.Call(tween, static (tween, seconds) => tween.Advance(seconds), tween, seconds))
                tween.Kill();
        }

        tweens.RemoveAll(static tween => tween.IsOver || tween.RunsOn == TweenClock.Sequence);
    }

    private float SecondsFor(Tween tween) => (tween.RunsOn, time.InPhysicsStep) switch
    {
        (TweenClock.Scaled, false) or (TweenClock.PhysicsStep, true) => time.Delta,
        (TweenClock.Unscaled, false) => time.UnscaledDelta,
        _ => 0,
    };
}
