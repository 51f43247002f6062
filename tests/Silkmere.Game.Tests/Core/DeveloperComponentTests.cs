/*
 * Tries out small components one at a time: a walker that clings to walls, a wobbling body, a
 * mirroring tool and a timer. Each test sets up only the nodes it needs, lets time pass or calls
 * the tool, and compares positions, turns or text. Two of them stop the game's time to see what a
 * pause does.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Core;

public class DeveloperComponentTests : Rig
{
    [Fact]
    public void The_suction_walker_jumps_lands_and_climbs_a_wall()
    {
        Controls.SwitchTo(Controls.Spider.Map);
        SpawnFloor();
        // The wall's near face is at z = 19, so the walker with its radius of 1 meets it at z =
        // 18.
        Spawn(new Vector3(0, 0, 20), new BoxCollider(new(100, 100, 2)));
        var walker = Spawn(
            Vector3.Up,
            new SphereCollider(1),
            new RigidBody { FrozenAxes = Axes.Turn },
            new DynamicMovement
            {
                movementSpeed = 10,
                rotationSpeed = 90,
                jumpForce = 500,
                suctionForce = 30,
                moveInputAction = Controls.Spider.Move,
                jumpInputAction = Controls.Spider.Jump,
            });
        Seconds(0.2f);

        Tap(Key.Space);
        Until(() => walker.Position.Y > 2, within: 0.5f);
        // At rest its centre is 1 above the floor, so below 1.1 it has landed.
        Until(() => walker.Position.Y < 1.1f, within: 1);
        // At a speed of 10 four seconds make up to 40 units: about 18 to the wall, and the rest
        // goes up it.
        Hold(Key.W, 4);
        // With the key let go it must still cling to the wall, its up pointing away from the wall.
        Seconds(1);

        Assert.InRange(walker.Position.Y, 10, 30);
        Near.Equal(Vector3.Back, walker.Up, 0.02f);
    }

    [Fact]
    public void A_googly_body_rests_low_flies_up_when_dropped_and_survives_a_pause()
    {
        var carrier = Spawn();
        var body = carrier.Add("Body", Vector3.Right);
        carrier.Add(new GooglyBody { body = body });
        Seconds(2);
        Near.Equal(new(1, -0.25f, 0), body.LocalPosition, 0.02f);

        // A frame in which no time passes must not spoil the motion that follows.
        Host.Time.Scale = 0;
        Frames();
        Host.Time.Scale = 1;
        carrier.Position += Vector3.Down;
        Frames();

        // The carrier drops by 1 in a single frame, which throws the body from its low end at
        // -0.25 to its high end at 0.25.
        Near.Equal(new Vector3(1, 0.25f, 0), body.LocalPosition);
    }

    [Fact]
    public void A_mirrored_leg_faces_as_in_a_mirror_and_a_mirrored_ear_the_other_way()
    {
        var source = new Node("Left") { LocalPose = new(new(2, 3, 4), Quaternion.Euler(10, 20, 30)) };
        var tool = new MirrorTransforms { source = source, mirror = new("Right") };

        tool.MirrorLeg();
        Near.Equal(new Vector3(-2, 3, 4), tool.mirror.Position);
        // Mirroring left to right flips x and the turns about y and z, and leaves the turn about x
        // alone.
        Near.Equal(Quaternion.Euler(10, -20, -30), tool.mirror.Rotation);

        tool.MirrorEar();
        // Worked out from the source again and not from the leg's result, with a half turn about
        // its own upright axis added.
        Near.Equal(Quaternion.Euler(10, -20, -30) * Quaternion.Euler(0, 180, 0), tool.mirror.Rotation);
    }

    [Fact]
    public void The_timer_counts_on_through_a_pause()
    {
        var label = Spawn(new Element(), new Label(), new TestTimer()).Get<Label>();
        // The label must still reach 1.5, so the timer runs on real time and not on the game's.
        Host.Time.Scale = 0;

        Seconds(1.5f);

        Assert.Equal("1.5", label.Text);
    }
}
