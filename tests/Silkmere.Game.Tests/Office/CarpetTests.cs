using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>The office's carpet by the controls alone: its handle drawn out on the web lengthens the pile.</summary>
public sealed class CarpetTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    [Fact]
    public void Pip_draws_the_handle_out_on_the_web_and_the_pile_grows_while_the_yarn_runs_down()
    {
        var carpet = Host.Stage.Find<Carpet>()!;
        var handle = Host.Stage.FindNamed("Carpet handle")!;
        var (pile, ball) = (carpet.shellLength, carpet.yarnBall!.LocalScale.X);
        Pip.Respawn(handle.Position with { Y = 0, Z = handle.Position.Z - 14 }, Quaternion.Euler(0, 0, 0));
        Seconds(1);
        Pull(handle.Position + Vector3.Up, () => carpet.shellLength > 4, within: 12);
        output.WriteLine($"Pile {pile} to {carpet.shellLength}, the handle at {handle.LocalPosition}, Pip at {At}");
        Seconds(1);
        Assert.True(carpet.shellLength > 4);
        Assert.True(carpet.yarnBall.LocalScale.X < ball * 0.6f);

        // It stays drawn out, and Pip walks round it into the deep pile.
        WalkTo(new Vector3(-12, At.Y, At.Z), near: 3, within: 15);
        WalkTo(carpet.Node.Position with { Y = At.Y }, near: 4, within: 15);
        Assert.True(carpet.shellLength > 4);
    }
}
