using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>The desk lamp by the controls alone: on by standing on its rocker, off by a tug on its chain.</summary>
public sealed class DeskToysTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    [Fact]
    public void Pip_steps_onto_the_back_of_the_lamps_rocker_and_the_lamp_comes_on_then_off_from_its_front()
    {
        var lamp = Host.Stage.Find<OfficeDeskLamp>()!;
        var rocker = lamp.button.Node;
        Assert.False(lamp.lampIsOn);
        Assert.False(lamp.lightRay!.Active);

        // From the desk in front of the lamp onto the rocker's front end, which tips down: the lamp comes on.
        var from = rocker.ToWorld(new Vector3(0, 0, -14)) with { Y = Content.Levels.OfficeModels.DeskHeight };
        Pip.Respawn(from, Quaternion.Looking((rocker.Position - from) with { Y = 0 }));
        Seconds(0.5f);
        WalkToward(rocker.ToWorld(new Vector3(0, 1, -1.2f)), () => lamp.lampIsOn, within: 6);
        output.WriteLine($"On at {rocker.ToLocal(At)}, the rocker at {lamp.ButtonAngle}");
        Assert.True(lamp.lightRay.Active);

        // Back onto the desk, and a tug on the chain under the shade tips the rocker back: the lamp goes off.
        WalkTo(from, near: 2, within: 6);
        var bead = Host.Stage.Find<PullButton>()!;
        Pull(bead.Node.Position, () => !lamp.lampIsOn, within: 6);
        output.WriteLine($"Off at {rocker.ToLocal(At)}, the rocker at {lamp.ButtonAngle}");
        Assert.False(lamp.lightRay.Active);
    }
}
