using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>An egg fried by the controls alone: a knob pulled round on the web, the egg pulled into the pan.</summary>
public sealed class EggTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_lights_the_burner_under_the_pan_and_pulls_the_egg_into_it()
    {
        var stove = Named("Stove").Position;
        var gas = Named("Stove workings").Get<GasStove>();
        var knob = Host.Stage.All<HingeJoint>().Where(hinge => hinge.Node.Name == "Stove knob").ToList()[3].Node;

        // Along the worktop onto the stove, the web on the back-right burner's knob, and a walk west turns it on.
        WalkTo(stove + new Vector3(-20, 44, -6), near: 4);
        WalkTo(knob.Position + new Vector3(2, 0, 8), near: 2);
        AimAt(knob.ToWorld(new Vector3(2.6f, 2.2f, 0)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        WalkToward(knob.Position + new Vector3(-30, 0, 4), () => gas.AreaIsOn(3), within: 5);
        Release(Mouse.Left);
        output.WriteLine($"Lit from {At}");

        // Off the row of knobs at once, so as not to tread the one just turned back off again.
        WalkTo(stove + new Vector3(0, 44, 6), near: 3);
        Assert.True(gas.AreaIsOn(3), $"The burner went out again; its knob is at {knob.LocalRotation.EulerAngles.Y}");

        // The egg from the back of the stove, past the pan: it lands in the middle, and fries.
        var egg = Named("Egg");
        var pan = Named("Pan");
        var place = pan.FindNamed("Egg place")!.Get<MagneticLock>();
        WalkTo(egg.Position + new Vector3(2, 0, -8), near: 2.5f);
        AimAt(egg.ToWorld(new Vector3(0, 1.8f, 0)));
        Press(Mouse.Left);
        Assert.Equal(egg, WebController.Required.WebTargetObject);
        WalkToward(pan.Position + new Vector3(8, 0, -6), () => place.lockState == MagneticLock.LockState.Locked,
            within: 10);
        Release(Mouse.Left);
        output.WriteLine($"Egg in the pan, Pip at {At}");

        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Fried), within: 8);
        Assert.NotNull(Named("Fried egg"));
        Assert.False(egg.IsAlive);
    }
}
