namespace Silkmere.Engine.Audio;

/// <summary>
/// One track of a voice as it plays. Which notes sound follows from the time alone, so playing unheard is one
/// addition, and the last notes of a round ring on into the next.
/// </summary>
internal sealed class Playhead
{
    // The share of the way to a new setting that one block goes: slow enough to hide the steps between frames.
    private const float Glide = 0.12f;
    private const float Silent = 1e-5f;

    private Track track = null!;
    private Note[] notes = [];
    private double time, end;
    private Filter filter;
    private Setting wanted, setting;
    private Vector2 gains;
    private bool isHeard;

    public bool IsOver => time >= end;

    public float Volume => wanted.Volume;

    public void Begin(Track played, Note[] take)
    {
        (track, notes, time, filter, isHeard) = (played, take, 0, default, false);
        end = double.IsFinite(track.Period) ? double.PositiveInfinity : SoundEvent.EndOf(take);
    }

    /// <summary>Works out where the voice's parameters and place want the track.</summary>
    public void Steer(Voice voice, float volume, float side, float semitones)
    {
        var cutoff = Filter.Open;
        foreach (var (aspect, parameter, curve) in track.Links)
        {
            var value = curve.Evaluate(voice.ValueOf(parameter));
            if (aspect == Aspect.Volume)
                volume *= value;
            else if (aspect == Aspect.Pitch)
                semitones += value;
            else
                cutoff = MathF.Min(cutoff, float.Exp2(value));
        }

        wanted = new(volume * track.Gain, Math.Clamp(side + track.Side, -1, 1), Pitch.Ratio(semitones), cutoff);
    }

    public void Skip(float seconds) => (time, gains, isHeard) = (time + seconds * wanted.Speed, Vector2.Zero, false);

    /// <summary>Adds a block. The gain is glided to; the fade is smooth already, and is followed exactly.</summary>
    public void Mix(Block block, Voice voice, float gain, float fade)
    {
        var target = wanted with { Volume = wanted.Volume * gain, Cutoff = MathF.Min(wanted.Cutoff, voice.Bus.Cutoff) };
        setting = isHeard ? setting.Towards(target) : target;
        var next = setting.Volume < Silent ? Vector2.Zero : setting.Gains * fade;
        var last = time == 0 ? next : gains;
        if (last != Vector2.Zero || next != Vector2.Zero)
            Sound(block, last, next, voice.Sound.Reverb);

        (gains, isHeard) = (next, true);
        time += Block.Seconds * setting.Speed;
    }

    private void Sound(Block block, Vector2 from, Vector2 to, float reverb)
    {
        Span<float> samples = stackalloc float[Block.Length];
        AddNotes(samples);
        filter.Tune(setting.Cutoff);
        for (var i = 0; i < Block.Length; i++)
        {
            var frame = filter.Pass(samples[i]).Low * Vector2.Lerp(from, to, (i + 1f) / Block.Length);
            block.Frames[i] += frame;
            block.Sent[i] += (frame.X + frame.Y) * 0.5f * reverb;
        }
    }

    private void AddNotes(Span<float> samples)
    {
        double span = Block.Seconds * setting.Speed;
        var round = double.IsFinite(track.Period) ? Math.Floor((time + span) / track.Period) * track.Period : 0;
        foreach (ref readonly var note in notes.AsSpan())
        {
            // The same note may still ring from earlier rounds.
            for (var from = round; from > -span && time - from - note.Start < note.Duration; from -= track.Period)
            {
                var age = time - from - note.Start;
                if (age > -span)
                    note.AddTo(samples, age, span / Block.Length);
            }
        }
    }

    private readonly record struct Setting(float Volume, float Side, float Speed, float Cutoff)
    {
        /// <summary>Left and right: 1 in the middle, and of the same power on either side.</summary>
        public Vector2 Gains => Volume * Vector2.SquareRoot(new(1 - Side, 1 + Side));

        public Setting Towards(Setting target) => new(
            float.Lerp(Volume, target.Volume + Tone.Hush, Glide),
            Math.Clamp(float.Lerp(Side, target.Side + Tone.Hush, Glide), -1, 1),
            float.Lerp(Speed, target.Speed, Glide),
            Cutoff * MathF.Pow(target.Cutoff / Cutoff, Glide));
    }
}
