using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The office's toys: the race's start, the catapult's throw and the desk fan's hum.</summary>
public static class OfficeSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 240, beatsPerBar: 4) { Loops = false };

    /// <summary>Three ticks and a go, as the clock starts.</summary>
    public static readonly SoundEvent RaceStart = new(
        "event:/game/office/race_start", Buses.Game, Quick.Play(Marimba, "g4 . g4 . g4 . c5 - | - - . .").Volume(0.45f))
    { Reverb = 0.2f };
}
