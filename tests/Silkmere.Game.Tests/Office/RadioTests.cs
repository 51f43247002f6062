using Silkmere.Content.Sounds;
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>The radio on the west wall's shelf by the controls alone: turned up over the office's tune.</summary>
public sealed class RadioTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    private static Radio Radio => Named("Radio").Get<Radio>();

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_turns_the_radio_up_over_the_office_tune_and_tunes_it_to_a_station()
    {
        var shelf = Content.Levels.Office.RadioShelfHeight;
        Pip.Respawn(new(-138, shelf, -32), Quaternion.Euler(0, 0, 0));
        Frames(10);
        Turn(Named("Volume knob"), () => Radio.Volume, to: 0.6f, near: 0.3f);
        Assert.Equal(Radio.RadioState.On, Radio.radioState);
        Seconds(4);
        Assert.Contains(RadioMusic.Office, Host.Audio.Playing);
        Assert.DoesNotContain(OfficeMusic.Event, Host.Audio.Playing);

        // Let go a little before the station: the knob runs on a touch after the web lets go of it.
        Turn(Named("Tuning knob"), () => Radio.Frequency, to: 0.46f, near: 0.02f);
        Assert.InRange(Radio.Frequency, 0.5f - RadioMusic.ClearWithin, 0.5f + RadioMusic.ClearWithin);

        Turn(Named("Volume knob"), () => Radio.Volume, to: 0, near: 0.05f);
        Assert.Equal(Radio.RadioState.Off, Radio.radioState);
        Seconds(2);
        Assert.Contains(OfficeMusic.Event, Host.Audio.Playing);
    }

    /// <summary>Turning a knob from the shelf in front of it: walking south along the wall turns it up.</summary>
    private void Turn(Node knob, Func<float> value, float to, float near)
    {
        TurnKnob(knob, knob.Position + new Vector3(7, 0, -2), Vector3.Back, value, to, near);
        output.WriteLine($"{knob.Name} at {value():0.00}, Pip at {At}");
    }
}
