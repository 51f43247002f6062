
namespace Silkmere.Game.Level;

/// <summary>A part of the computer that wiggles in its slot while it is the one to be pulled out next.</summary>
public sealed class PCPart : Component
{
    /// <summary>What the wiggle moves, along its own z.</summary>
    public required Node wiggleTransform { get; init; }

    public float wiggleAmplitude { get; init; } = 0.1f;

    /// <summary>Wiggles a second.</summary>
    public float wiggleFrequency { get; init; } = 5;

    public EventList onStartWiggleEvent { get; } = [];

    public EventList onStopWiggleEvent { get; } = [];

    public bool isWiggling { get; private set; }

    public void StartWiggle()
    {
        isWiggling = true;
        onStartWiggleEvent.Invoke();
    }

    /// <summary>The wiggle stops where the last step left it.</summary>
    public void StopWiggle()
    {
        isWiggling = false;
        onStopWiggleEvent.Invoke();
    }

    protected override void OnStarted() => isWiggling = false;

    protected override void OnPhysicsStep()
    {
        if (!isWiggling)
            return;

        var phase = 2 * MathF.PI * wiggleFrequency * (float)Time.Now;
        wiggleTransform.LocalPosition = new(0, 0, wiggleAmplitude * MathF.Sin(phase));
    }
}
