namespace Silkmere.Engine.Audio;

/// <summary>One start of a sound, from then until it is over. Voices are used again. This is the game's side.</summary>
internal sealed partial class Voice(SoundWorld world)
{
    /// <summary>The seconds of a cut or a pause: any quicker and it clicks.</summary>
    public const float Quickest = 0.015f;

    // Never quite in one ear, which is unpleasant with headphones.
    private const float WidestSide = 0.85f;

    private readonly List<Playhead> playheads = [];
    private readonly Dictionary<string, float> values = [];
    private int trackCount;
    private float detune, volume;
    private Vector3? position;
    private Node? anchor;

    public SoundEvent Sound { get; private set; } = null!;

    public Bus Bus { get; private set; } = null!;

    /// <summary>Whoever steers the voice. Without one it rings out as it is.</summary>
    public SoundInstance? Owner { get; set; }

    /// <summary>Its claim to be heard in a crowd. What has no place, such as music, comes first.</summary>
    public float Priority { get; private set; }

    public void Start(SoundInstance owner, Bus bus)
    {
        (Owner, Sound, Bus, anchor, position) = (owner, owner.Sound, bus, owner.Anchor, owner.Position);
        (hasBegun, IsOver, stopSeconds, fade) = (false, false, 0, 1);
        values.Clear();
        Obey();
    }

    public void Release()
    {
        Owner?.Forget();
        (Owner, anchor) = (null, null);
    }

    public float ValueOf(Parameter parameter) =>
        (parameter.IsGlobal ? world.Globals : values).GetValueOrDefault(parameter.Name, parameter.Default);

    /// <summary>Once a frame. A voice begins here, so a parameter set just after the start picks its tracks.</summary>
    public void Steer(Pose listener, RandomSource random)
    {
        Obey();
        if (!hasBegun)
            Begin(random);

        var (nearness, side) = position is { } at ? Locate(listener.Inverted * at) : (1, 0);
        var loudest = 0f;
        for (var i = 0; i < trackCount; i++)
        {
            playheads[i].Steer(this, Sound.Volume * volume * nearness, side, detune);
            loudest = MathF.Max(loudest, playheads[i].Volume);
        }

        Priority = presence * Bus.Gain * loudest * (position is null ? 1000 : 1);
    }

    private void Obey()
    {
        paused = Owner is { Paused: true };
        if (Owner is not null)
        {
            volume = Owner.Volume;
            foreach (var (name, value) in Owner.Values)
                values[name] = value;
        }

        if (anchor is { IsAlive: true })
            position = anchor.Position;
    }

    private void Begin(RandomSource random)
    {
        (hasBegun, trackCount, presence) = (true, 0, IsHeld ? 0 : 1);
        detune = random.Range(-Sound.PitchSpread, Sound.PitchSpread);
        IsOver = IsStopping;
        foreach (var track in Sound.Tracks)
        {
            if (track.Condition is var (parameter, value) && MathF.Round(ValueOf(parameter)) != value)
                continue;

            if (trackCount == playheads.Count)
                playheads.Add(new());
            playheads[trackCount++].Begin(track, random.Pick(track.Takes));
        }
    }

    private (float Nearness, float Side) Locate(Vector3 offset)
    {
        if (!offset.AllFinite)
            return (0, 0);

        var (near, far) = Sound.Range;
        var distance = MathF.Max(offset.Length(), near);
        return (near / distance * (1 - Scalar.SmoothShare(near, far, distance)), WidestSide * offset.X / distance);
    }
}
