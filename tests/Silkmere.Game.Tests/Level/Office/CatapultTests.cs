/*
 * Exercises a catapult by setting its arm's local rotation outright and running frames after each
 * angle, so the component sees a swing as a series of angles. The constructor builds the parts and
 * lets them start, and Swing plays a list of angles. The tests then read the held ball, its
 * physics flags and the number of balls in the scene. The arm's body is kinematic, so its hinge
 * spring does not move it between those angles.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Level.Office;

/// <summary>A catapult of plain parts whose arm is turned by hand, resting at 66 degrees about its local z.</summary>
public sealed class CatapultTests : Rig
{
    private readonly Catapult catapult;
    private readonly Node arm;
    private readonly HingeJoint hinge;

    public CatapultTests()
    {
        var frame = Spawn(new Vector3(0, 10, 0));
        arm = frame.Add("Arm", default);
        // Turned before the catapult is added, because the angle it finds at the start is the one
        // it keeps as armStartingAngle.
        arm.LocalRotation = Quaternion.Euler(0, 0, 66);
        arm.With(new RigidBody { IsKinematic = true }, new BoxCollider(new(12, 1, 1)));
        hinge = arm.Add(new HingeJoint { Axis = Vector3.Forward, Spring = new(300, 2) });
        var cup = arm.Add("Cup", new(6, 1, 0));
        catapult = frame.Add(new Catapult
        {
            arm = arm.Get<RigidBody>(),
            hingeJointArm = hinge,
            paperBallTemplate = () =>
            {
                var ball = new Node("Paper ball").With(new RigidBody { Mass = 0.1f }, new SphereCollider(1));
                return ball.With(new MovableObject { colliders = [ball.Get<SphereCollider>()] });
            },
            paperBallSpawnPosition = cup,
        });
        Frames();
    }

    private void Swing(params float[] angles)
    {
        foreach (var angle in angles)
        {
            arm.LocalRotation = Quaternion.Euler(0, 0, angle);
            Frames();
        }
    }

    private int Balls => Host.Stage.Scene.Root.AllBelow<MovableObject>().Count();

    /// <summary>
    /// The second row passes 59 but was never below 40, so the ball stays. The last row arms at 30,
    /// yet its jump to 75 is 9 past the rest of 66, beyond the 5 allowed, and nothing is thrown
    /// although 59 is passed as well.
    /// </summary>
    [Theory]
    [InlineData("pulled right back and let go", new[] { 30f, 20, 50, 62 }, true)]
    [InlineData("pulled to 45, above the arming angle", new[] { 45f, 50, 62 }, false)]
    [InlineData("swung past the release angle the other way first", new[] { 72f, 30, 62 }, true)]
    [InlineData("pushed more than 5 past its rest, and let go from there", new[] { 30f, 75, 80 }, false)]
    public void The_arm_throws_only_once_it_is_armed_below_40_and_swings_up_past_59(
        string how, float[] angles, bool throws)
    {
        Assert.Equal(66, catapult.armStartingAngle, 2);
        // Taken before the swing, because a throw sets paperBall to null and the flags of the
        // thrown ball are still to be read.
        var held = catapult.paperBall!;
        Swing(angles);
        Assert.True(throws == (catapult.paperBall is null), how);
        Assert.Equal(throws, held.Node.Find<RigidBody>()!.UsesGravity);
        Assert.Equal(throws, held.colliders[0].Enabled);
    }

    [Fact]
    public void Without_a_ball_in_its_cup_it_does_nothing_and_the_next_ball_comes_after_the_delay()
    {
        var first = catapult.paperBall!.Node;
        Swing(30, 62);
        Assert.Null(catapult.paperBall);
        Assert.Equal(1, Balls);

        // Pulled back and let go again while the cup is empty: no arming, no throw, and nothing to throw.
        Swing(30, 62, 30);
        Assert.False(catapult.isArmed);
        Assert.Null(catapult.paperBall);
        // These two waits bracket the delay: after 0.8 s there is still one ball, and 0.3 s later
        // there are two.
        Seconds(0.8f);
        Assert.Equal(1, Balls);
        Seconds(0.3f);
        // Balls counts the whole scene, so the two are the thrown ball on its way and the new one
        // in the cup.
        Assert.Equal(2, Balls);
        Assert.NotNull(catapult.paperBall);
        Assert.Null(first.Find<FixedJoint>());
        // At 62 degrees the cup is nearly 16 high, and at 30 still nearly 14, so a ball below 12
        // has really left it.
        Assert.True(first.Position.Y < 12, $"The thrown ball is held still at {first.Position}.");

        // The new ball arrives with the arm already pulled back, and is thrown as it swings up.
        Swing(30, 62);
        Assert.Null(catapult.paperBall);
        Assert.Equal(2, Balls);
    }

    [Fact]
    public void The_springs_swap_strength_and_keep_their_damper_and_target()
    {
        // The hinge starts at 300, which is neither strength, so each call is seen to write its
        // own.
        catapult.SetShootSpringForce();
        Assert.Equal(new JointSpring(10000, 2), hinge.Spring);
        catapult.SetDefaultSpringForce();
        Assert.Equal(new JointSpring(500, 2), hinge.Spring);
    }
}
