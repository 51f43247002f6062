using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A spoon catapult that holds a ball of paper in its cup. Its arm, pulled back below the arming angle and let go,
/// throws the ball as it swings up past the release angle; a fresh ball comes a moment later. Without a ball in its
/// cup it does nothing at all, so a swing in the meantime is only a swing.
/// </summary>
public sealed class Catapult : Component
{
    public required RigidBody arm { get; init; }

    public required HingeJoint hingeJointArm { get; init; }

    /// <summary>A loose ball of paper, with a <see cref="MovableObject"/>.</summary>
    public required Func<Node> paperBallTemplate { get; init; }

    public required Node paperBallSpawnPosition { get; init; }

    public float springDefaultArm { get; init; } = 500;

    public float springShootArm { get; init; } = 10000;

    /// <summary>The arm's turn about its local z, in degrees, past which an armed catapult throws.</summary>
    public float armReleaseAngle { get; init; } = 59;

    /// <summary>The arm's turn below which the catapult is armed.</summary>
    public float armArmingAngle { get; init; } = 40;

    public float paperBallRespawnDelay { get; init; } = 1;

    /// <summary>Whatever it throws, as it throws it.</summary>
    public EventList onShootEvent { get; } = [];

    public float armStartingAngle { get; private set; }

    public bool isArmed { get; private set; }

    /// <summary>The ball in the cup, if there is one.</summary>
    public MovableObject? paperBall { get; private set; }

    public FixedJoint? fixedJointPaperBall { get; private set; }

    /// <summary>The arm's turn about its local z, in 0..360.</summary>
    public float ArmAngle => Scalar.Wrap(arm.Node.LocalRotation.EulerAngles.Z, 360);

    public void SetDefaultSpringForce() => SetSpring(springDefaultArm);

    public void SetShootSpringForce() => SetSpring(springShootArm);

    protected override void OnStarted()
    {
        isArmed = false;
        armStartingAngle = ArmAngle;
        SpawnPaperBall();
    }

    protected override void OnFrame()
    {
        // A ball that was taken away, burned or lost counts as none, and a new one comes.
        if (paperBall is { IsAlive: false })
            Forget();
        if (paperBall is null)
            return;

        var angle = ArmAngle;
        if (angle > armStartingAngle + 5)
            return;

        if (isArmed && angle > armReleaseAngle)
            Shoot();
        else if (!isArmed && angle < armArmingAngle)
            isArmed = true;
    }

    private void SpawnPaperBall()
    {
        var spawn = paperBallSpawnPosition;
        var ball = Host.Stage.Spawn(paperBallTemplate(), new Pose(spawn.Position, spawn.Rotation));
        ball.SkipBlend();
        paperBall = ball.Find<MovableObject>();
        if (ball.Find<RigidBody>() is { } body)
            body.UsesGravity = false;
        paperBall?.SetColliderActive(false);
        fixedJointPaperBall = ball.Add(new FixedJoint { ConnectedBody = arm });
    }

    private void Shoot()
    {
        var ball = paperBall!;
        if (ball.Node.Find<RigidBody>() is { } body)
            body.UsesGravity = true;
        ball.SetColliderActive(true);
        fixedJointPaperBall?.Destroy();
        Forget();
        onShootEvent.Invoke();
    }

    /// <summary>The cup is empty; a new ball comes after the delay.</summary>
    private void Forget()
    {
        (paperBall, fixedJointPaperBall, isArmed) = (null, null, false);
        After(paperBallRespawnDelay, SpawnPaperBall);
    }

    private void SetSpring(float strength) => hingeJointArm.Spring = hingeJointArm.Spring with { Strength = strength };
}
