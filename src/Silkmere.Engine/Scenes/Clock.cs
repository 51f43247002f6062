namespace Silkmere.Engine.Scenes;

/// <summary>Game time, in seconds. Scaled time stands still at scale 0; unscaled time never does.</summary>
public sealed class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long: after a stall the game resumes, it does not race.</summary>
    public const float LongestFrame = 0.1f;

    // Lets frames that add up to a whole step count as one despite rounding.
    private const double Slack = 1e-6;

    private float frameDelta;
    private double unstepped;

    public float Scale
    {
        get;
        set => field = value >= 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be 0 or more.");
    } = 1;

    /// <summary>The scaled length of this frame, or <see cref="Step"/> during a physics step.</summary>
    public float Delta => InPhysicsStep ? Step : frameDelta;

    public float UnscaledDelta { get; private set; }

    /// <summary>The length of this frame even if it was a stall, for measuring.</summary>
    internal float RealDelta { get; private set; }

    /// <summary>Scaled time since the game started.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long FrameCount { get; private set; }

    public long StepCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame has come toward the next physics step, in 0..1.</summary>
    public float StepBlend => Scalar.Clamp01((float)(unstepped / Step));

    internal void BeginFrame(float seconds)
    {
        RealDelta = seconds > 0 ? seconds : 0;
        UnscaledDelta = MathF.Min(RealDelta, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        unstepped += frameDelta;
        FrameCount++;
    }

    /// <summary>
    /// Enters the next physics step if one is due; otherwise leaves the physics steps for this frame.
    /// </summary>
    internal bool NextStep()
    {
        InPhysicsStep = Scale > 0 && unstepped + Slack >= Step;
        if (InPhysicsStep)
        {
            unstepped -= Step;
            StepCount++;
        }

        return InPhysicsStep;
    }
}
