using Silkmere.Content.Sounds;
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The radio on the east wall's shelf by the controls alone: turned up, then tuned to the house's tune.
/// </summary>
public sealed class RadioTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Radio Radio => Named("Radio").Get<Radio>();

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_turns_the_radio_up_and_tunes_it_past_the_stations_to_the_house_tune()
    {
        Pip.Respawn(new(142, 80, 24), Quaternion.Euler(0, 90, 0));
        Frames(10);
        Turn(Named("Volume knob"), () => Radio.Volume, to: 0.5f, near: 0.3f);
        Assert.Equal(Radio.RadioState.On, Radio.radioState);
        Seconds(4);
        Assert.Contains(RadioMusic.Kitchen, Host.Audio.Playing);
        Assert.DoesNotContain(KitchenMusic.Event, Host.Audio.Playing);

        // Let go a little before the tune: the knob runs on a touch after the web lets go of it.
        Turn(Named("Tuning knob"), () => Radio.Frequency, to: RadioMusic.OwnTuneFrequency - 0.05f, near: 0.01f);
        Assert.InRange(Radio.Frequency, RadioMusic.OwnTuneFrequency - 0.03f, RadioMusic.OwnTuneFrequency + 0.03f);
        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Tuned), within: 3);
        Assert.True(Radio.gameMusicPlayed);
    }

    /// <summary>Turning a knob from the shelf in front of it: walking north along the wall turns it up.</summary>
    private void Turn(Node knob, Func<float> value, float to, float near)
    {
        TurnKnob(knob, knob.Position + new Vector3(-7, 0, 2), Vector3.Forward, value, to, near);
        output.WriteLine($"{knob.Name} at {value():0.00}, Pip at {At}");
    }
}
