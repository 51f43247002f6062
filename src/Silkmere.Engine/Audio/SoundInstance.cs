namespace Silkmere.Engine.Audio;

/// <summary>A handle on a sound event, which can be started and stopped any number of times.</summary>
public sealed class SoundInstance(SoundEvent sound)
{
    private Voice? voice;
    private bool hasComplained;

    public SoundEvent Sound => sound;

    /// <summary>From a start, even while it is paused or still being made, until it ends or is told to stop.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsStopping: false };

    /// <summary>Neither playing nor fading out.</summary>
    public bool IsStopped => voice is not { IsOver: false };

    public bool Paused { get; set; }

    public float Volume
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    } = 1;

    /// <summary>Where in the world it starts. Without a place it is heard alike from everywhere.</summary>
    public Vector3? Position { get; init; }

    /// <summary>The node that the sound moves with.</summary>
    internal Node? Anchor { get; set; }

    internal Dictionary<string, float> Values { get; } = sound.Parameters.ToDictionary(p => p.Name, p => p.Default);

    /// <summary>Plays from the beginning. Of an earlier start, a loop fades out and anything else rings on.</summary>
    public void Start()
    {
        if (sound.Loops || Paused)
            Stop();
        voice?.Owner = null;
        voice = Host.Current.Audio.Start(this);
    }

    public void Stop(bool fadeOut = true) => voice?.Stop(fadeOut);

    /// <summary>A parameter's value; it is kept from one start to the next.</summary>
    public float Get(string parameter) => Values[parameter];

    public void Set(string parameter, float value)
    {
        if (!Values.ContainsKey(parameter))
            Complain($"parameter \"{parameter}\"");
        else if (float.IsFinite(value))
            Values[parameter] = value;
    }

    public void Set(string parameter, string label)
    {
        for (var i = 0; i < sound.Parameters.Count; i++)
        {
            if (sound.Parameters[i].Name == parameter && sound.Parameters[i].ValueOf(label) is { } value)
            {
                Set(parameter, value);
                return;
            }
        }

        Complain($"parameter \"{parameter}\" with the label \"{label}\"");
    }

    internal void Forget() => voice = null;

    // Only once, since parameters are mostly set every frame.
    private void Complain(string missing)
    {
        if (!hasComplained)
            Log.Error($"{sound} has no {missing}.");
        hasComplained = true;
    }
}
