using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>
/// How dirty a prop is, from 1 to 0: the dishwasher washes it off slowly, a drop of water or soap at once. It shines
/// as it comes clean.
/// </summary>
public sealed class CleanableObject : Component
{
    private MeshRenderer[] renderers = [];
    private float oldDirtAmount;

    public float initialDirtAmount { get; init; } = 1;

    /// <summary>Seconds at a cleaning power of 1 from a dirt of 1 to clean.</summary>
    public float cleanDuration { get; init; } = 9;

    public IReadOnlyList<ParticleSystem> cleaningParticles { get; init; } = [];

    public IReadOnlyList<ParticleSystem> cleaningFinishedParticles { get; init; } = [];

    public EventList onCleaningFinishedEvent { get; } = [];

    public float DirtAmount { get; private set; }

    public bool IsCleaned { get; private set; }

    /// <summary>Whether it came cleaner in the last frame.</summary>
    public bool isCleaning { get; private set; }

    /// <summary>Sets the dirt as it is given, even below 0; at 0 or less the prop is clean.</summary>
    public void SetDirtAmount(float value)
    {
        DirtAmount = value;
        IsCleaned = value <= 0;
        if (IsCleaned)
            onCleaningFinishedEvent.Invoke();
        Show();
    }

    public void RemoveDirtAmountPeriodically(float value)
    {
        if (!IsCleaned)
            Clean(value / cleanDuration);
    }

    /// <summary>Takes this much dirt away at once.</summary>
    /// <returns>Whether there was any dirt to take.</returns>
    public bool RemoveDirtAmountAbsolute(float value)
    {
        if (IsCleaned)
            return false;

        Clean(value);
        return true;
    }

    public void PlayCleaningFinishedEffect()
    {
        foreach (var particles in cleaningParticles)
            particles.Stop();
        foreach (var particles in cleaningFinishedParticles)
            particles.Play();
    }

    protected override void OnCreated()
    {
        DirtAmount = oldDirtAmount = initialDirtAmount;
        IsCleaned = DirtAmount <= 0;
        renderers = [.. Node.AllBelow<MeshRenderer>()];
        Show();
        foreach (var particles in cleaningParticles)
            particles.Stop();
    }

    protected override void OnFrame()
    {
        if (DirtAmount < oldDirtAmount && !isCleaning)
        {
            isCleaning = true;
            foreach (var particles in cleaningParticles)
                particles.Play();
        }
        else if (DirtAmount >= oldDirtAmount && isCleaning)
        {
            isCleaning = false;
            foreach (var particles in cleaningParticles)
                particles.Stop();
        }

        oldDirtAmount = DirtAmount;
    }

    private void Clean(float amount)
    {
        DirtAmount = Scalar.Clamp01(DirtAmount - amount);
        if (DirtAmount <= 0)
        {
            IsCleaned = true;
            onCleaningFinishedEvent.Invoke();
        }

        Show();
    }

    private void Show() => PropStains.Show(Node, renderers);
}
