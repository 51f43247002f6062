/*
 * Runs spinning props through simulated time and compares where they end up. One test turns a
 * plain node and a physics body side by side, so the two components have to agree on what an axis
 * means. The other switches a spinner on late and slows the clock.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Shared;
using static Silkmere.Game.Shared.Spinner;

namespace Silkmere.Game.Tests.Shared;

public class SpinnerTests : Rig
{
    [Theory]
    [InlineData(Axis.X, RotationType.Global, 0, 90, 40)]
    [InlineData(Axis.X, RotationType.Local, 40, 90, 0)]
    [InlineData(Axis.Y, RotationType.Global, 0, 130, 0)]
    [InlineData(Axis.XYZ, RotationType.Local, 0, 90, 0)]
    public void A_prop_turns_about_the_worlds_axis_or_its_own(Axis axis, RotationType type, float x, float y, float z)
    {
        var byNode = Spawn(new ConstantRotation { speed = 40, axis = axis, rotationType = type });
        var byBody = Spawn(
            new SphereCollider(1),
            new RigidBody { UsesGravity = false, AngularDrag = 0 },
            new ConstantRotationRigidbody { speed = 40, axis = axis, rotationType = type });
        // A starting yaw of 90 tells the modes apart: 40 degrees about X ends at Euler(0, 90, 40)
        // in world space but at Euler(40, 90, 0) in the prop's own.
        byNode.Rotation = byBody.Rotation = Quaternion.Euler(0, 90, 0);

        Seconds(1);

        Near.Equal(Quaternion.Euler(x, y, z), byNode.Rotation);
        Near.Equal(byNode.Rotation, byBody.Rotation, degrees: 1);
    }

    [Theory]
    [InlineData(UpdateMode.Normal, 20)]
    [InlineData(UpdateMode.AnimatePhysics, 20)]
    [InlineData(UpdateMode.UnscaledTime, 40)]
    public void A_spinner_waits_to_be_switched_on_and_keeps_to_its_clock(UpdateMode mode, float degrees)
    {
        var spinner = new ConstantRotation { speed = 40, updateMode = mode, activeAtStart = false };
        var prop = Spawn(spinner);
        Seconds(1);

        // The idle second before this must add nothing. From here a scaled clock gives 40 * 0.5 =
        // 20 degrees, an unscaled one 40.
        Host.Time.Scale = 0.5f;
        spinner.SetActive(true);
        Seconds(1);

        Near.Equal(Quaternion.Euler(degrees, 0, 0), prop.Rotation);
    }
}
