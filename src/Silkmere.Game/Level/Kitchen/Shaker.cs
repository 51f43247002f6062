using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>A salt or pepper shaker that sprinkles while it is tipped far enough over.</summary>
public sealed class Shaker : Component
{
    /// <summary>How far its up must point down before it sprinkles: 0.5 is turned 120 degrees from upright.</summary>
    public float shakeThreshold { get; init; } = 0.5f;

    public required ParticleSystem particles { get; init; }

    public bool isEmitting { get; private set; }

    protected override void OnStarted() => isEmitting = false;

    protected override void OnFrame()
    {
        var down = Node.Up.Dot(Vector3.Down);
        if (!isEmitting && down > shakeThreshold)
        {
            isEmitting = true;
            particles.Play();
        }
        else if (isEmitting && down <= shakeThreshold)
        {
            isEmitting = false;
            particles.Stop();
        }
    }
}
