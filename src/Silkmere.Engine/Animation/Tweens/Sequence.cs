namespace Silkmere.Engine.Animation;

/// <summary>Tweens, pauses and calls laid out in time, which play as one tween on the sequence's own clock.</summary>
public sealed class Sequence(IMortal owner) : Tween(owner)
{
    private readonly List<Part> parts = [];
    private float lastStart;
    private float end;
    private float shown = -1;

    private protected override float Duration => end;

    /// <summary>Plays a tween after all that is in the sequence so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = end, tween);

    /// <summary>Plays a tween along with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendPause(float seconds)
    {
        lastStart = end;
        end += seconds;
        return this;
    }

    public Sequence AppendCall(Action action) => Append(Over(Owner, 0, _ => { }).Then(action));

    internal override void Rewind() => shown = -1;

    private protected override void Show(float time)
    {
        if (Ease is not null && end > 0)
            time = Ease.Evaluate(time / end) * end;

        // Only the parts between the time shown last and this one change, in the order in which time passes them.
        var (from, forward) = (shown, time >= shown);
        shown = time;
        for (var i = 0; i < parts.Count && !IsOver; i++)
        {
            var (start, stop, tween) = parts[forward ? i : parts.Count - 1 - i];
            var isPassed = forward ? start <= time && stop > from : start < from && stop > time;
            if (isPassed && !tween.IsOver)
                tween.Seek(Math.Clamp(time - start, 0, tween.TotalDuration));
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        if (!double.IsFinite(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.RunsOn = TweenClock.Sequence;
        parts.Add(new(start, start + (float)tween.TotalDuration, tween));
        end = MathF.Max(end, parts[^1].Stop);
        return this;
    }

    private readonly record struct Part(float Start, float Stop, Tween Tween);
}
