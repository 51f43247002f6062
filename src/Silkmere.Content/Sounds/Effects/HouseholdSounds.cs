using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>
/// A kitchen's small noises: cupboard doors that creak and clap, drawers that rumble and knock, a fridge that sighs
/// open, switches that click, a fan that hums with its speed, a twist timer that ticks and rings.
/// </summary>
public static class HouseholdSounds
{
    /// <summary>A fan's speed between its slowest and its fastest hum, in 0..1.</summary>
    public static readonly Parameter FanSpeed = new("fan_speed");

    /// <summary>How fast a clock's hand is pushed round, in 0..1.</summary>
    public static readonly Parameter ClockHandSpeed = new("clockhand_speed");

    /// <summary>An old hinge that groans the faster the door swings.</summary>
    public static readonly SoundEvent DoorCreak = new(
        "event:/game/household/door_move",
        Buses.Game,
        Track.Loop(Tone.Noise(2.4f, seed: 41).BandPass(Sweep.Wavering(620, 1.7f, 4), 6).LowPass(2200).Level(0.3f))
            .Volume(Velocity, 0.1f, 1).Pitch(Velocity, -2, 1))
    { FadeOut = 0.1f, Range = (15, 160) };

    /// <summary>A cupboard door claps shut on its frame.</summary>
    public static readonly SoundEvent DoorShut = new(
        "event:/game/household/door_shut",
        Buses.Game,
        Track.Of((Tone.Struck(180, 0.25f, (1, 1, 1), (2.6f, 0.4f, 0.4f), (4.1f, 0.2f, 0.2f))
                + Tone.Noise(0.04f, seed: 42).BandPass(1200, 1).Decay() * 0.8f
                + Tone.Sine((110, 70), 0.1f).Decay() * 0.7f).HighPass(50).Level(0.55f))
            .Volume(Loudness, 0.25f, 1))
    { PitchSpread = 1.2f, Reverb = 0.12f, Range = (15, 200) };

    /// <summary>The seal lets go with a soft suck, and the bottles in the door clink.</summary>
    public static readonly SoundEvent FridgeOpen = new(
        "event:/game/household/fridge_open",
        Buses.Game,
        Tone.Noise(0.18f, seed: 43).BandPass((300, 900), 1.5f).Fade(0.01f, 0.15f).Level(0.3f),
        (Tone.Struck(2350, 0.35f, (1, 1, 1), (2.76f, 0.4f, 0.5f)) + Tone.Struck(2980, 0.3f, (1, 1, 1)).After(0.06f))
            .HighPass(400).Level(0.16f).After(0.12f))
    { PitchSpread = 0.6f, Reverb = 0.2f };

    /// <summary>A heavy, padded thump as the seal catches.</summary>
    public static readonly SoundEvent FridgeShut = new(
        "event:/game/household/fridge_shut",
        Buses.Game,
        Track.Of((Tone.Sine((95, 60), 0.22f).Decay() + Tone.Noise(0.08f, seed: 44).LowPass(600).Decay() * 0.7f
                + Tone.Struck(2600, 0.2f, (1, 1, 1)).After(0.05f) * 0.15f).HighPass(40).Level(0.6f))
            .Volume(Loudness, 0.3f, 1))
    { PitchSpread = 0.5f, Reverb = 0.15f };

    /// <summary>Wooden runners, a low rumble as quick as the drawer.</summary>
    public static readonly SoundEvent DrawerMove = new(
        "event:/game/household/drawer_move",
        Buses.Game,
        Track.Loop(Tone.Noise(1.8f, seed: 45).BandPass(Sweep.Wavering(420, 2.3f, 2), 1.2f).LowPass(1600).Level(0.3f))
            .Volume(Velocity, 0.15f, 1).Pitch(Velocity, -2, 1))
    { FadeOut = 0.1f, Range = (15, 160) };

    /// <summary>A drawer knocks home.</summary>
    public static readonly SoundEvent DrawerShut = new(
        "event:/game/household/drawer_shut",
        Buses.Game,
        Track.Of((Tone.Struck(240, 0.18f, (1, 1, 1), (2.3f, 0.6f, 0.5f), (3.9f, 0.3f, 0.3f))
                + Tone.Noise(0.03f, seed: 46).BandPass(1800, 1).Decay()).HighPass(60).Level(0.5f))
            .Volume(Loudness, 0.25f, 1))
    { PitchSpread = 1.5f, Reverb = 0.1f };

    /// <summary>Pulled all the way out: a clunk at the stop, and the spoons inside jingle.</summary>
    public static readonly SoundEvent DrawerOpen = new(
        "event:/game/household/drawer_open",
        Buses.Game,
        Track.Of((Tone.Struck(200, 0.15f, (1, 1, 1), (2.1f, 0.5f, 0.4f)).Level(0.45f)
                + (Tone.Struck(3100, 0.25f, (1, 1, 1), (2.4f, 0.3f, 0.4f))
                    + Tone.Struck(3700, 0.2f, (1, 1, 1)).After(0.04f)
                    + Tone.Struck(2700, 0.2f, (1, 1, 1)).After(0.09f)).HighPass(800).Level(0.12f).After(0.02f)))
            .Volume(Loudness, 0.3f, 1))
    { PitchSpread = 1, Reverb = 0.1f };

    /// <summary>Wood gives with a crack: a door or a drawer has come off.</summary>
    public static readonly SoundEvent BreakOff = new(
        "event:/game/household/break_off",
        Buses.Game,
        (Tone.Crackle(90, 0.25f, seed: 47).BandPass(1400, 0.8f).Fade(0.002f, 0.2f) * 1.2f
            + Tone.Struck(150, 0.3f, (1, 1, 1), (2.2f, 0.5f, 0.4f)) * 0.6f).HighPass(60).Level(0.5f))
    { PitchSpread = 1, Reverb = 0.2f };

    /// <summary>A rocker switch clicks over.</summary>
    public static readonly SoundEvent SwitchClick = new(
        "event:/game/household/switch_click",
        Buses.Game,
        (Tone.Noise(0.012f, seed: 48).BandPass(2600, 2).Decay()
            + Tone.Struck(1900, 0.05f, (1, 1, 1), (2.9f, 0.4f, 0.5f)))
            .HighPass(300).Level(0.35f))
    { PitchSpread = 1 };

    /// <summary>A door's latch drawn back by its handle, and let go again.</summary>
    public static readonly SoundEvent Latch = new(
        "event:/game/household/latch",
        Buses.Game,
        (Tone.Struck(1100, 0.08f, (1, 1, 1), (2.2f, 0.5f, 0.5f)) + Tone.Noise(0.02f, seed: 49).BandPass(2400, 1).Decay()
            + Tone.Struck(780, 0.1f, (1, 1, 1)).After(0.05f)).HighPass(200).Level(0.35f))
    { PitchSpread = 0.8f };

    /// <summary>Air chopped by the blades over a low motor hum; both rise with the speed.</summary>
    public static readonly SoundEvent FanLoop = new(
        "event:/game/household/ceiling_fan",
        Buses.Game,
        Track.Loop(Tone.Noise(3, seed: 50).LowPass(Sweep.Wavering(700, 3, 3), 1).HighPass(80).Level(0.3f))
            .Volume(FanSpeed, 0.2f, 1).Pitch(FanSpeed, -5, 2),
        Track.Loop((Tone.Hollow(100, 2) + Tone.Sine(200, 2) * 0.4f).Level(0.12f)).Volume(FanSpeed, 0.5f, 1)
            .Pitch(FanSpeed, -3, 0))
    { FadeOut = 0.6f, Range = (30, 300) };

    /// <summary>The twist timer's clockwork, ticking away while it runs back.</summary>
    public static readonly SoundEvent TimerTicking = new(
        "event:/game/household/timer_ticking",
        Buses.Game,
        Track.Loop((Tone.Struck(2100, 0.03f, (1, 1, 1), (1.7f, 0.5f, 0.6f))
                + Tone.Noise(0.006f, seed: 51).BandPass(2000, 1))
            .HighPass(500).Level(0.3f).After(0.1f) + Tone.Sine(1000, 0.25f) * 0))
    { FadeOut = 0.05f, Range = (10, 100) };

    /// <summary>Time's up: a little bell rung fast.</summary>
    public static readonly SoundEvent TimerRing = new(
        "event:/game/household/timer_ring",
        Buses.Game,
        Tone.Struck(2640, 0.12f, (1, 1, 1), (2.76f, 0.3f, 0.5f)).HighPass(800).Level(0.3f).Repeated(14, 0.07f)
            .Fade(0.005f, 0.3f))
    { Reverb = 0.25f, Range = (20, 300) };

    /// <summary>A clock's hands pushed round: the gear train whirrs.</summary>
    public static readonly SoundEvent ClockHandWhirr = new(
        "event:/game/household/clock_hand",
        Buses.Game,
        Track.Loop(Tone.Noise(1.2f, seed: 52).BandPass(Sweep.Wavering(1100, 12, 1), 2).LowPass(2400).Level(0.4f))
            .Volume(ClockHandSpeed, 0.3f, 1).Pitch(ClockHandSpeed, -3, 2))
    { FadeOut = 0.1f, Range = (10, 100) };

    /// <summary>Something round rolling over a worktop.</summary>
    public static readonly SoundEvent Rolling = new(
        "event:/game/household/rolling",
        Buses.Game,
        Track.Loop(Tone.Noise(2, seed: 53).LowPass(Sweep.Wavering(380, 5, 3), 1.5f).HighPass(50).Level(0.35f))
            .Volume(Velocity, 0, 1).Pitch(Velocity, -3, 2))
    { FadeOut = 0.2f, Range = (15, 160) };
}
