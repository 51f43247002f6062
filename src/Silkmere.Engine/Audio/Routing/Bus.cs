namespace Silkmere.Engine.Audio;

/// <summary>A group of sounds. What is done to it is done to the buses under it too.</summary>
public sealed class Bus : Fader
{
    private readonly Mixer mixer;
    private readonly Bus? parent;
    private readonly Fader[] faders;
    private readonly Snapshot[] snapshots;

    internal Bus(Mixer mixer, Bus? parent, Fader[] faders, Snapshot[] snapshots) =>
        (this.mixer, this.parent, this.faders, this.snapshots) = (mixer, parent, faders, snapshots);

    /// <summary>Its sounds go on, unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Its sounds wait where they are, and so do any that are started meanwhile.</summary>
    public bool Paused { get; set; }

    internal bool IsHeld => Paused || parent is { IsHeld: true };

    internal float Gain
    {
        get
        {
            var gain = Muted ? 0 : Volume * (parent?.Gain ?? 1);
            foreach (var fader in faders)
                gain *= fader.Volume;
            foreach (var snapshot in snapshots)
                gain *= snapshot.Gain;
            return gain;
        }
    }

    internal float Cutoff
    {
        get
        {
            var hertz = parent?.Cutoff ?? Filter.Open;
            foreach (var snapshot in snapshots)
                hertz = MathF.Min(hertz, snapshot.Cutoff);
            return hertz;
        }
    }

    public void StopAll(bool fadeOut = true)
    {
        foreach (var voice in mixer.Voices)
        {
            if (voice.Bus.IsUnder(this))
                voice.Stop(fadeOut);
        }
    }

    private bool IsUnder(Bus other) => this == other || parent?.IsUnder(other) == true;
}
