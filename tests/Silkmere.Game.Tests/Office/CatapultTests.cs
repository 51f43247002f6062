using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using OfficeLevel = Silkmere.Content.Levels.Office;

namespace Silkmere.Game.Tests.Office;

/// <summary>The paper-ball catapult and the bin, by the controls alone.</summary>
public sealed class CatapultTests(ITestOutputHelper output) : Hands(OfficeLevel.Scene)
{
    private static Catapult Catapult => Host.Current.Stage.Find<Catapult>()!;

    [Fact]
    public void Pip_pulls_the_spoon_back_on_the_web_lets_go_and_lands_the_ball_in_the_bin()
    {
        var catapult = Catapult.Node;
        var behind = catapult.ToWorld(new Vector3(26, 0, 0)) with { Y = 0 };
        Pip.Respawn(behind, Quaternion.Looking((catapult.Position - behind) with { Y = 0 }));
        Seconds(1);
        Assert.NotNull(Catapult.paperBall);
        var ball = Catapult.paperBall!.Node;
        var cup = ball.Position;

        AimAt(cup);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive, $"The web found nothing at {cup} from {At}.");
        Host.Input.Devices.Set(Key.S, 1);
        // Right down against its stop: a full pull throws the same way every time.
        Until(() => Catapult.ArmAngle < 10, within: 8);
        Assert.True(Catapult.isArmed);
        output.WriteLine($"Pulled back to {Catapult.ArmAngle:0.0} degrees, Pip at {At}");
        Release(Key.S);
        Release(Mouse.Left);
        Until(() => Host.Dialogue.Quests.IsDone(OfficeLevel.Binned), within: 4);
        output.WriteLine($"In the bin at {ball.Position}");

        // A fresh ball waits in the cup for another go.
        Seconds(1.5f);
        Assert.NotNull(Catapult.paperBall);
        Assert.NotEqual(ball, Catapult.paperBall!.Node);
    }
}
