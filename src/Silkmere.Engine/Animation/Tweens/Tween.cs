namespace Silkmere.Engine.Animation;

/// <summary>How a tween goes on after each pass.</summary>
public enum LoopStyle
{
    Restart,
    PingPong,
}

/// <summary>A change over time. It plays from the moment it is made, on scaled time, and ends with its owner.</summary>
public abstract partial class Tween
{
    /// <summary>The number of passes of a tween that never completes.</summary>
    public const int Forever = int.MaxValue;

    private Action? completed;
    private float delay;
    private int passes = 1;
    private LoopStyle style;
    private double elapsed;
    private int pass;

    private protected Tween(IMortal owner)
    {
        Owner = owner;
        Host.Current.Tweens.Add(this);
    }

    public IMortal Owner { get; }

    /// <summary>Whether it has completed, was killed, or has lost its owner.</summary>
    public bool IsOver
    {
        get => field || !Owner.IsAlive;
        private set;
    }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsOver && !IsPaused;

    internal TweenClock RunsOn { get; set; }

    /// <summary>The delay and all passes together.</summary>
    internal double TotalDuration => passes == Forever ? double.PositiveInfinity : delay + (double)Duration * passes;

    /// <summary>The length of one pass.</summary>
    private protected abstract float Duration { get; }

    private protected Ease? Ease { get; private set; }

    /// <summary>Sets the pace of each pass. Without this a value slows toward its end, by a square.</summary>
    public Tween Eased(Ease ease) => Also(() => Ease = ease);

    public Tween Delayed(float seconds) => Also(() => delay = seconds);

    public Tween Looped(int count = Forever, LoopStyle loopStyle = LoopStyle.Restart) =>
        Also(() => (passes, style) = (Math.Max(count, 1), loopStyle));

    /// <summary>Plays even while the game is paused.</summary>
    public Tween Unscaled() => Also(() => RunsOn = TweenClock.Unscaled);

    /// <summary>Plays in the physics steps, for something that bodies must feel.</summary>
    public Tween InPhysicsSteps() => Also(() => RunsOn = TweenClock.PhysicsStep);

    /// <summary>Adds a call for when the tween reaches its end. A killed tween makes none.</summary>
    public Tween Then(Action action) => Also(() => completed += action);

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Jumps to the end, as if the time had passed. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (!IsOver && double.IsFinite(TotalDuration))
            Advance(TotalDuration);
        Kill();
    }

    public override string ToString() => $"A tween of {Owner}";

    internal void Advance(double seconds) => IsOver = Seek(elapsed + seconds, endWhenDone: true) || IsOver;

    /// <summary>Shows the tween as it is at a time since its beginning.</summary>
    /// <returns>Whether that time is at or past the end.</returns>
    internal bool Seek(double time, bool endWhenDone = false)
    {
        // The slack keeps rounding from costing a whole frame.
        var isDone = time >= TotalDuration - 1e-5;
        elapsed = time;
        if (time < delay)
            return false;

        var current = isDone ? passes - 1 : Duration > 0 ? (int)((time - delay) / Duration) : pass;
        for (; pass < current; pass++)
        {
            Show(Directed(Duration));
            if (style == LoopStyle.Restart)
                Rewind();
        }

        pass = current;
        Show(Directed(isDone ? Duration : (float)(time - delay - (double)pass * Duration)));
        if (isDone && !IsOver)
        {
            IsOver = endWhenDone;
            completed?.Invoke();
        }

        return isDone;
    }

    /// <summary>Prepares another pass from the beginning.</summary>
    internal virtual void Rewind() { }

    /// <summary>Applies the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    private float Directed(float time) => style == LoopStyle.PingPong && pass % 2 == 1 ? Duration - time : time;

    private Tween Also(Action change)
    {
        change();
        return this;
    }
}
