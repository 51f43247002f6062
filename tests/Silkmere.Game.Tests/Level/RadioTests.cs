/*
 * Checks a radio's state under power and water, its volume knob and its frequency knob. The
 * constructor enters a level with its own music, because that music falls silent only while the
 * radio is on and so shows from outside what the radio does. Bring puts the radio in the starting
 * state of a table row, and DoTo then carries out the row's act. The other tests place the knobs
 * and let time pass.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.Radio.RadioState;

namespace Silkmere.Game.Tests.Level;

/// <summary>A radio of two hinged knobs in a level with the kitchen's music and its radio track.</summary>
public sealed class RadioTests : GameRig
{
    /// <summary>
    /// The second of the two tunes. With a tolerance of 0.04, a knob at 0.31 counts as on the tune
    /// at 0.3, while 0.55 is far from both.
    /// </summary>
    private const float Tune = 0.8f;

    private readonly Radio radio;
    private readonly Knob volume;
    private readonly Knob frequency;

    public RadioTests()
    {
        SkipTo(BareLevel("Galley", LevelMusic.Kitchen));
        HingeJoint Knob(float x) => SpawnCrate(new(x, 10, 0), new() { UsesGravity = false }).Node
            .Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-60, 60), Friction = 50 });
        var (volumeHinge, frequencyHinge) = (Knob(0), Knob(4));
        (volume, frequency) = (new(volumeHinge), new(frequencyHinge));
        radio = Spawn(new Radio
        {
            initialRadioState = Off,
            volumeKnob = volumeHinge,
            frequencyKnob = frequencyHinge,
            gameMusicFrequencies = [0.3f, Tune],
            toleranceGameMusic = 0.04f,
        }).Get<Radio>();
        Frames();
    }

    private static bool LevelMusicPlays => Music.TrackOf(LevelMusic.Kitchen).IsPlaying;

    /// <summary>
    /// Each row holds the state before, the act, the state just after it and the state once
    /// settled. Water on a playing radio gives Disabled and then On, as its volume is still up;
    /// from Off it dries back to Off. Plugging in a wet radio does not dry it.
    /// </summary>
    public static TheoryData<Radio.RadioState, PowerAct, Radio.RadioState, Radio.RadioState> Acts => new()
    {
        { Unplugged, PowerAct.PlugIn, Off, Off },
        { Unplugged, PowerAct.Unplug, Unplugged, Unplugged },
        { Unplugged, PowerAct.Water, Unplugged, Unplugged },
        { Off, PowerAct.PlugIn, Off, Off },
        { Off, PowerAct.Unplug, Unplugged, Unplugged },
        { Off, PowerAct.Water, Disabled, Off },
        { On, PowerAct.PlugIn, On, On },
        { On, PowerAct.Unplug, Unplugged, Unplugged },
        { On, PowerAct.Water, Disabled, On },
        { Disabled, PowerAct.PlugIn, Disabled, Off },
        { Disabled, PowerAct.Unplug, Unplugged, Unplugged },
        { Disabled, PowerAct.Water, Disabled, Off },
    };

    [Theory]
    [MemberData(nameof(Acts))]
    public void Plugging_unplugging_and_water_in_every_state(
        Radio.RadioState from, PowerAct act, Radio.RadioState next, Radio.RadioState settled)
    {
        Bring(from);
        var (switchedOn, disabled) = (0, 0);
        // Listeners come after Bring, so the switching needed to reach the starting state is not
        // counted.
        radio.OnRadioSwitchedOnEvent.Add(() => switchedOn++);
        radio.onDisabledEvent.Add(() => disabled++);
        act.DoTo(radio, radio.PlugIn, radio.UnPlug);

        Frames();
        Assert.Equal(next, radio.radioState);
        // Water raises the event on any radio that is plugged in, even one already disabled.
        Assert.Equal(act == PowerAct.Water && from != Unplugged ? 1 : 0, disabled);
        Assert.Equal(next != On, LevelMusicPlays);

        // Dry again after ten seconds: back on without a word if its volume is still up.
        Seconds(next == Disabled ? 10.5f : 1);
        Assert.Equal((settled, settled != On), (radio.radioState, LevelMusicPlays));
        // None of the acts raises the switched-on event, including the return to On after drying.
        Assert.Equal(0, switchedOn);
    }

    [Fact]
    public void Plugged_in_with_its_volume_up_it_plays_at_once_and_the_volume_switches_it_at_one_tenth()
    {
        radio.UnPlug();
        volume.PlaceAt(0.5f);
        Frames();
        Assert.Equal((Unplugged, 0.5f), (radio.radioState, MathF.Round(volume.Value, 2)));
        radio.PlugIn();
        // No frame has run since PlugIn, so it must read the volume knob itself and switch on at
        // once.
        Assert.Equal((On, false), (radio.radioState, LevelMusicPlays));

        // The values lie just either side of 0.1, and going through them twice shows that the
        // switch works again in both directions.
        foreach (var (value, state) in (ReadOnlySpan<(float, Radio.RadioState)>)[(0.11f, On), (0.09f, Off),
            (0.11f, On), (0.09f, Off)])
        {
            volume.PlaceAt(value);
            Frames();
            Assert.Equal((state, state == Off), (radio.radioState, LevelMusicPlays));
        }
    }

    [Fact]
    public void Resting_a_second_in_all_on_a_tune_finds_it_once_and_only_while_the_radio_is_on()
    {
        var found = 0;
        radio.OnGameMusicPlayedEvent.Add(() => found++);
        frequency.PlaceAt(Tune);
        // Two seconds on the tune with the radio off must count for nothing.
        Seconds(2);
        Assert.Equal(0, found);

        // The frequency knob is still on the tune, so 0.6 s count from here. The 2 s at 0.55 add
        // nothing but do not reset the sum either.
        volume.PlaceAt(0.6f);
        Seconds(0.6f);
        frequency.PlaceAt(0.55f);
        Seconds(2);
        Assert.Equal(0, found);

        // The time on the tune adds up, and a second tune counts toward the same second.
        frequency.PlaceAt(0.31f);
        // Together with the earlier 0.6 s this makes 1.1, just past the second needed.
        Seconds(0.5f);
        Assert.Equal((1, true), (found, radio.gameMusicPlayed));
        frequency.PlaceAt(Tune);
        Seconds(2);
        Assert.Equal(1, found);
    }

    /// <summary>
    /// Off needs no case, as the constructor leaves the radio in it. On is reached through the
    /// volume knob, which needs a frame to take effect.
    /// </summary>
    private void Bring(Radio.RadioState state)
    {
        switch (state)
        {
            case Unplugged: radio.UnPlug(); break;
            case On:
                volume.PlaceAt(0.6f);
                Frames();
                break;
            case Disabled: ((IAffectedByWater)radio).TouchedByWater(); break;
        }

        Frames();
        // Makes a wrong starting state fail here, before the act under test can blur the cause.
        Assert.Equal(state, radio.radioState);
    }
}
