namespace Silkmere.Engine.Audio;

/// <summary>One layer of a sound event: a tone, a loop or a line of a <see cref="Tune"/>, and what steers it.</summary>
public sealed record Track
{
    private const float LoopAttack = 0.03f;

    internal Track(Note[][] takes, double period = double.PositiveInfinity) => (Takes, Period) = (takes, period);

    /// <summary>One of these is played each time.</summary>
    internal Note[][] Takes { get; private init; }

    /// <summary>The seconds after which the notes come round again.</summary>
    internal double Period { get; }

    internal float Gain { get; private init; } = 1;

    internal float Side { get; private init; }

    internal (Aspect Aspect, Parameter Parameter, Curve Curve)[] Links { get; private init; } = [];

    internal (Parameter Parameter, int Value)? Condition { get; private init; }

    internal IEnumerable<Parameter> Parameters =>
        Links.Select(link => link.Parameter).Prepend(Condition?.Parameter).OfType<Parameter>();

    public static implicit operator Track(Tone tone) => Of(tone);

    /// <summary>One of the tones, picked by chance each time.</summary>
    public static Track Of(Tone tone, params Tone[] others) =>
        new([.. others.Prepend(tone).Select(take => new Note[] { new(take, 0, take.Seconds) })]);

    /// <summary>A hum or a hiss without end. The seam is blended, so write a rhythm as a tune instead.</summary>
    public static Track Loop(Tone tone) => new([[new(tone.Looped(), 0, double.PositiveInfinity, Attack: LoopAttack)]]);

    /// <summary>Plays its own notes or those of another track as long, picked by chance at each start.</summary>
    public Track Or(Track other) => this with { Takes = [.. Takes, .. other.Takes] };

    public Track Volume(float volume) => this with { Gain = Gain * volume };

    /// <summary>Placed from -1 (left) to 1 (right).</summary>
    public Track Pan(float side) => this with { Side = side };

    public Track Volume(Parameter parameter, Curve volume) => Linked(Aspect.Volume, parameter, volume);

    /// <summary>Goes from one volume to another as the parameter goes from 0 to 1.</summary>
    public Track Volume(Parameter parameter, float from = 0, float to = 1) => Volume(parameter, Curve.Linear(from, to));

    /// <summary>Raised by so many semitones at 0, and by so many at 1. Higher is also faster.</summary>
    public Track Pitch(Parameter parameter, float from, float to) =>
        Linked(Aspect.Pitch, parameter, Curve.Linear(from, to));

    /// <summary>Loses what lies above so many hertz at 0, and above so many at 1.</summary>
    public Track LowPass(Parameter parameter, float from, float to) =>
        Linked(Aspect.Cutoff, parameter, Curve.Linear(MathF.Log2(from), MathF.Log2(to)));

    /// <summary>Played only if the parameter has this label's value when the sound starts.</summary>
    public Track When(Parameter parameter, string label) => this with
    {
        Condition = (parameter, parameter.ValueOf(label)
            ?? throw new ArgumentException($"\"{parameter.Name}\" has no label \"{label}\".", nameof(label))),
    };

    private Track Linked(Aspect aspect, Parameter parameter, Curve curve) =>
        this with { Links = [.. Links, (aspect, parameter, curve)] };
}

/// <summary>What a parameter steers: a factor, semitones, or octaves above 1 hertz.</summary>
internal enum Aspect
{
    Volume,
    Pitch,
    Cutoff,
}
