using Silkmere.Content.Sounds;
using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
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

    /// <summary>The web on a knob's pointer, and a walk along the shelf until the knob reads the value.</summary>
    private void Turn(Node knob, Func<float> value, float to, float near)
    {
        WalkTo((knob.Position + new Vector3(-7, 0, 2)) with { Y = At.Y }, near: 1.5f);
        AimAt(knob.ToWorld(new(0, 1.4f, -1.1f)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        var start = value();
        WalkToward(At + new Vector3(0, 0, to > start ? 40 : -40), () => Math.Abs(value() - to) < near, within: 6);
        Release(Mouse.Left);
        Frames(10);
        output.WriteLine($"{knob.Name} from {start:0.00} to {value():0.00}, Pip at {At}");
    }
}
