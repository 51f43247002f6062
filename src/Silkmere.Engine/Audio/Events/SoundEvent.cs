namespace Silkmere.Engine.Audio;

/// <summary>Something that the game can play: tracks that sound together on a bus.</summary>
public sealed class SoundEvent
{
    private readonly Lazy<bool> made;
    private bool ordered;

    public SoundEvent(string path, string bus, params Track[] tracks)
    {
        (Path, Bus, Tracks) = (path, bus, tracks);
        Parameters = [.. tracks.SelectMany(track => track.Parameters).Where(p => !p.IsGlobal).DistinctBy(p => p.Name)];
        Seconds = (float)tracks
            .Select(track => double.IsFinite(track.Period) ? track.Period : track.Takes.Max(EndOf))
            .Append(0)
            .Max();
        Loops = float.IsInfinity(Seconds) || tracks.Any(track => double.IsFinite(track.Period));
        made = new(MakeTones);
    }

    public string Path { get; }

    /// <summary>The path of the bus that it plays on.</summary>
    public string Bus { get; }

    /// <summary>Those that each instance has for itself, in the order in which the tracks name them.</summary>
    public IReadOnlyList<Parameter> Parameters { get; }

    /// <summary>Whether it goes on until it is stopped.</summary>
    public bool Loops { get; }

    /// <summary>Its longest take or one round of its tune, at its own pitch; infinite for a looped tone.</summary>
    public float Seconds { get; }

    public float Volume { get; init; } = 1;

    /// <summary>Each start is up to this many semitones higher or lower.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The seconds that a gentle stop takes.</summary>
    public float FadeOut { get; init; } = 0.2f;

    /// <summary>How much of it the room gives back, in 0..1.</summary>
    public float Reverb { get; init; }

    /// <summary>In the world, it is at full volume up to the near distance and gone at the far one.</summary>
    public (float Near, float Far) Range { get; init; } = (25, 300);

    /// <summary>One start more than this cuts the oldest short. Loops are not counted.</summary>
    public int MostAtOnce { get; init; } = 6;

    internal Track[] Tracks { get; }

    /// <summary>Null until the tones have been made, then whether that went well.</summary>
    internal bool? Made => made.IsValueCreated ? made.Value : null;

    public override string ToString() => $"The sound \"{Path}\"";

    internal static double EndOf(Note[] notes)
    {
        var end = 0.0;
        foreach (ref readonly var note in notes.AsSpan())
            end = Math.Max(end, note.Start + note.Duration);
        return end;
    }

    internal void Make() => _ = made.Value;

    internal void MakeSoon()
    {
        if (!ordered)
            Task.Run(Make);
        ordered = true;
    }

    private bool MakeTones() => Guarded.Call(this, static sound =>
    {
        foreach (var note in sound.Tracks.SelectMany(track => track.Takes).SelectMany(take => take))
            _ = note.Tone.Clip;
    });
}
