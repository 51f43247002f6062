namespace Silkmere.Engine.Graphics;

public sealed partial class ParticleSystem
{
    private float timeLeft;
    private float owed;

    /// <summary>Particles a second while the system plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles that are thrown at once each time it is played.</summary>
    public int Burst { get; set; }

    /// <summary>How long it goes on throwing at its rate; by default until it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>For an effect that is spawned, plays once and should leave nothing behind.</summary>
    public bool DestroysNodeWhenDone { get; init; }

    public bool IsPlaying => timeLeft > 0;

    public void Play()
    {
        timeLeft = Duration;
        Emit(Burst);
    }

    /// <summary>Stops throwing; what is in the air lives out its time.</summary>
    public void Stop() => timeLeft = 0;

    protected internal override void OnAfterFrame()
    {
        if (IsPlaying)
        {
            owed += Rate * MathF.Min(Time.Delta, timeLeft);
            timeLeft = Rate == 0 && Burst > 0 ? 0 : timeLeft - Time.Delta;
            Emit((int)owed);
            owed %= 1;
        }

        Fly(Time.Delta);
        if (DestroysNodeWhenDone && luck is not null && !IsPlaying && Count == 0)
            Node.Destroy();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }
}
