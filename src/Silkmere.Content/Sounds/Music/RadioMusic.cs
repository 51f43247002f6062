using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The radios: three stations along the dial, and static between them.</summary>
public static class RadioMusic
{
    /// <summary>Where on the kitchen radio's dial Silkmere's own tune plays.</summary>
    public const float OwnTuneFrequency = 0.8f;

    /// <summary>A station comes in clearly this far to either side of its place on the dial.</summary>
    public const float ClearWithin = 0.04f;

    private const float FaintWithin = 0.12f;

    // Hiss and crackle, and a faint whistle that slides with the dial.
    private static readonly Track[] Static =
    [
        Track.Loop(Tone.Noise(4).BandPass(1200, 0.5f).Level(0.2f) + Tone.Crackle(25, 4).BandPass(1500).Level(0.2f)),
        Track.Loop(Tone.Sine(Sweep.Wavering(700, 1, 0.4f), 1.25f) * 0.012f).Pitch(RadioFrequency, -9, 9),
    ];

    public static readonly SoundEvent Kitchen = Radio(
        "event:/music/kitchen_radio",
        (0.2f, Broadcasts.News),
        (0.5f, Broadcasts.Tango),
        (OwnTuneFrequency, MenuMusic.Band));

    public static readonly SoundEvent Office = Radio(
        "event:/music/office_radio", (0.2f, Broadcasts.Minuet), (0.5f, WorkshopMusic.Band), (0.8f, Broadcasts.News));

    private static SoundEvent Radio(string path, params (float Frequency, Track[] Tracks)[] stations)
    {
        var betweenStations = new Curve([.. stations.SelectMany(station => Around(station.Frequency, 1, 0.03f))]);
        var programs =
            from station in stations
            from track in station.Tracks
            select track.Volume(RadioFrequency, new Curve(Around(station.Frequency, 0, 1)));
        var noises = Static.Select(track => track.Volume(RadioFrequency, betweenStations));
        return new(path, Buses.Music, [.. programs.Concat(noises).Select(ThroughLoudspeaker)])
        { Volume = 0.7f, Reverb = 0.12f, FadeOut = 0.4f };
    }

    private static Track ThroughLoudspeaker(Track track) =>
        track.Pan(0).Volume(RadioVolume).LowPass(RadioVolume, 1500, 2600);

    private static (float, float)[] Around(float frequency, float away, float tuned) =>
    [
        (frequency - FaintWithin, away), (frequency - ClearWithin, tuned),
        (frequency + ClearWithin, tuned), (frequency + FaintWithin, away),
    ];
}
