namespace Silkmere.Engine.Audio;

/// <summary>A tone at its moment in a track. Its seconds include the release; a speed of 2 is an octave up.</summary>
internal readonly record struct Note(
    Tone Tone, double Start, double Seconds, float Speed = 1, float Volume = 1, float Attack = 0, float Release = 0)
{
    /// <summary>How long it sounds: less than it is held if its tone runs out first.</summary>
    public double Duration { get; } = Tone.Loops ? Seconds : Math.Min(Seconds, Tone.Seconds / Speed);

    /// <summary>Adds samples that are a step of seconds apart, from an age that may be still below 0.</summary>
    public void AddTo(Span<float> samples, double age, double step)
    {
        var clip = Tone.Clip;
        var samplesPerSecond = Speed * Tone.SampleRate;
        var lapsDone = Tone.Loops ? Math.Floor(Math.Max(age, 0) * samplesPerSecond / clip.Length) : 0;
        var skipped = lapsDone * clip.Length;
        for (var i = 0; i < samples.Length && age < Duration; i++, age += step)
        {
            if (age < 0)
                continue;

            var position = age * samplesPerSecond - skipped;
            if (position >= clip.Length)
                position = Tone.Loops ? position % clip.Length : clip.Length;
            samples[i] += clip.At(position) * VolumeAt(age);
        }
    }

    private float VolumeAt(double age)
    {
        var rise = age < Attack ? (float)age / Attack : 1;
        var fall = Seconds - age < Release ? (float)(Seconds - age) / Release : 1;
        return Volume * rise * (2 - rise) * fall * fall;
    }
}
