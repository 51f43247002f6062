using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using static Silkmere.Content.Levels.Kitchen;
using static Silkmere.Content.Levels.KitchenModels;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The east wall's blender by the controls alone: the knob turned on the web, bananas from the dispenser.
/// </summary>
public sealed class BlenderTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Blender Blender => Named("Blender").Get<Blender>();

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_turns_the_blender_to_blend_and_stands_on_the_dispenser_until_three_bananas_are_blended()
    {
        Pip.Respawn(new(134, 44, 2), Quaternion.Euler(0, 90, 0));
        Frames(10);
        TurnKnob(to: 0.5f);
        Assert.Equal((Blender.BlenderState.On, Blender.BlenderMode.Spin), (Blender.blenderState, Blender.blenderMode));

        // Up the dispenser's front beside the blender and onto the button on its top that keeps bananas coming.
        WalkTo(new(138, 44, -5), near: 2);
        WalkToward(new(150, 90, -5), () => At.Y > 83, within: 15);
        output.WriteLine($"Up the dispenser at {At}");
        var button = Named("Bananas").FindBelow<RigidBody>()!.Node;
        var dispenser = Named("Banana dispenser").Get<BananaSpawner>();
        WalkToward(button.Position, () => ((At - button.Position) with { Y = 0 }).Length() < 1.6f);
        // A loose prop is stood on once it is landed on: a hop on the spot.
        Seconds(0.5f);
        Tap(Key.Space);
        Frames(5);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 3);
        Seconds(0.5f);
        Assert.True(dispenser.continuousIsPressed, $"Pip is at {At}, the button at {button.Position}.");
        Until(() => Host.Dialogue.Quests.IsDone(Blended), within: 12);
        Assert.True(Host.Dialogue.Variables.Number(FruitsBlended) >= FruitsToBlend);
    }

    [Fact]
    public void Pip_climbs_the_cork_cannon_into_its_mouth_and_is_fired_out_of_it()
    {
        var cannon = Named("Cork cannon");
        var barrel = Named("Barrel");
        var fired = 0;
        barrel.Get<PlayerCannon>().onPlayerYeetedEvent.Add(() => fired++);

        // In front of the cannon on the worktop, up the chopping board that leans on its mouth, and in.
        Pip.Respawn(cannon.ToWorld(new Vector3(0, 0.5f, -15.5f)), cannon.Rotation);
        Frames(10);
        WalkToward(barrel.Position, () => fired > 0, within: 6);
        output.WriteLine($"Fired from {At}");
        var from = At;
        Seconds(0.5f);
        Assert.Equal(1, fired);
        Assert.True(At.Y > from.Y + 8, $"Pip went from {from} only to {At}.");
    }

    [Fact]
    public void Pip_turns_the_blender_to_its_top_step_climbs_into_the_jug_and_is_thrown_out()
    {
        var thrown = 0;
        Blender.onPlayerYeetedEvent.Add(() => thrown++);
        Pip.Respawn(new(134, 44, 2), Quaternion.Euler(0, 90, 0));
        Frames(10);
        TurnKnob(to: 1);
        Assert.Equal((Blender.BlenderState.On, Blender.BlenderMode.Yeet), (Blender.blenderState, Blender.blenderMode));

        var mouth = Jug;
        IntoTheJug(until: () => thrown > 0);
        var from = At;
        Until(() => Pip.State == BodyMovement.MovementState.Jumping, within: 1);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 6);
        output.WriteLine($"Thrown from {from} onto {Pip.TargetTransform.Parent?.Name} at {At}");

        // Out over the rim and onto whatever it hit, and the blender itself still stands where it stood.
        Assert.True(At.Y > Jug.Y + 2 || ((At - Jug) with { Y = 0 }).Length() > JugInside, $"Pip only got to {At}.");
        Assert.True(Jug.DistanceTo(mouth) < 1, $"The jug's mouth went from {mouth} to {Jug}.");
    }

    [Fact]
    public void Pip_climbs_into_the_still_jug_and_picks_up_the_coin_by_the_blade()
    {
        var coins = CoinController.Required.CurrentCoinAmount;
        Pip.Respawn(new(134, 44, 22), Quaternion.Euler(0, 90, 0));
        Frames(10);
        IntoTheJug(until: () => CoinController.Required.CurrentCoinAmount > coins);
        Assert.Equal(Blender.BlenderState.Off, Blender.blenderState);
    }

    /// <summary>The middle of the jug's mouth.</summary>
    private static Vector3 Jug => Named("Blender").ToWorld(new(0, BlenderBaseHeight + JugHeight + 1.6f, 0));

    /// <summary>
    /// A hop onto the blender's front from the worktop, up the glass to the rim, over it, down the inside of the glass
    /// (S, as on any wall) to the floor of the jug, and a walk toward its middle until a thing is so.
    /// </summary>
    private void IntoTheJug(Func<bool> until)
    {
        var blender = Named("Blender");

        // Beside the knob, which is no ground to climb over.
        WalkTo(blender.ToWorld(new(-5.5f, 0, -16)) with { Y = At.Y }, near: 1.5f);
        WalkToward(blender.ToWorld(new(-5.5f, 0, 0)), () => (At - blender.Position).Dot(blender.Forward) > -8.5f);
        HopToward(blender.ToWorld(new(-5.5f, 12, -6)));
        WalkToward(blender.ToWorld(new(-5.5f, 40, -6)), () => At.Y > Jug.Y - 0.5f, within: 10);
        output.WriteLine($"On the rim at {At}");
        WalkToward(Jug, () => Vector3.Dot(Pip.Root.Up, ((Jug - At) with { Y = 0 }).Normalized) > 0.8f, within: 5);
        Press(Key.S);
        Until(() => Pip.Root.Up.Y > 0.7f, within: 6);
        Release(Key.S);
        output.WriteLine($"On the jug's floor at {At}");
        WalkToward(Jug with { Y = At.Y }, until, within: 6);
    }

    /// <summary>The web on the knob's pointer, and a walk along the worktop until the knob reads the value.</summary>
    private void TurnKnob(float to)
    {
        var knob = Named("Blender knob");
        AimAt(knob.ToWorld(new(0, 1.8f, -1.3f)));
        Press(Mouse.Left);
        Frames(10);
        Assert.Equal(knob, WebController.Required.WebTargetObject);
        var start = Blender.KnobValue;
        WalkToward(At + new Vector3(0, 0, to > start ? 40 : -40), () => Math.Abs(Blender.KnobValue - to) < 0.1f,
            within: 6);
        Release(Mouse.Left);
        Frames(10);
        output.WriteLine($"Knob from {start:0.00} to {Blender.KnobValue:0.00}, Pip at {At}");
    }
}
