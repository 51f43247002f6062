using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Level;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// The paper-ball catapult on the floor, the bin it aims at, and the desk fan.
public static partial class Office
{
    public static readonly Vector3 CatapultAt = new(64, 0.5f, -4), BinAt = new(104, 0, 48);

    /// <summary>The arm's resting turn about its axle, against the padded bar.</summary>
    public const float ArmRest = 66;

    /// <summary>
    /// The arm's springs, in torque for each radian, while the web pulls it and once it lets go: the soft one lets a
    /// spider pull the spoon right down against its stop, and from there the stiff one throws the ball into the bin.
    /// </summary>
    private const float ArmSpringWhilePulled = 150, ArmSpring = 400;

    private static void Catapult(Room room)
    {
        // It throws toward its -x, which faces the bin.
        var toBin = (BinAt - CatapultAt) with { Y = 0 };
        var facing = Scalar.DegreesPerRadian * MathF.Atan2(toBin.Z, -toBin.X);
        var catapult = room.Floor.Place(CatapultBase().Build(), at: CatapultAt, facing: facing);
        var arm = catapult.Place(CatapultArm().Loose(0.6f), at: CatapultPivot, tilt: (0, 0, ArmRest));
        var body = arm.Get<RigidBody>();
        body.StartsAsleep = false;
        var hinge = arm.Add(new HingeJoint
        {
            Axis = Vector3.Forward,
            Limits = (6 - ArmRest, 3),
            Spring = new(Strength: ArmSpring, Damper: 2, Target: 0),
        });
        var handle = LooseProps.Movable(arm);
        var cup = arm.Add("Cup", new(CatapultReach, 0.6f - 1.6f, 0));
        var workings = catapult.Add(new Catapult
        {
            arm = body,
            hingeJointArm = hinge,
            paperBallTemplate = LoosePaperBall,
            paperBallSpawnPosition = cup,
            springDefaultArm = ArmSpringWhilePulled,
            springShootArm = ArmSpring,
        });

        // Soft while the web holds the spoon, so that a spider can pull it back; stiff again once it lets go.
        handle.onMainWebAttached.Add(workings.SetDefaultSpringForce);
        handle.onMainWebReleased.Add(workings.SetShootSpringForce);
        var thwack = catapult.Add(new SoundEmitter(OfficeSounds.CatapultThrow));
        workings.onShootEvent.Add(thwack.Play);

        var bin = room.Floor.Place(Bin().Build(), at: BinAt);
        bin.Place("Inside", new(0, 8, 0), new BoxCollider(new(11, 12, 11)) { IsTrigger = true },
            new SoundEmitter(OfficeSounds.BinRustle), new Basket());
        room.Floor.Place(OfficeModels.DeskFan().Loose(1.5f),
            at: DeskAt + new Vector3(-40, DeskHeight + 1.2f, -8), facing: 160);
    }

    private static Node LoosePaperBall()
    {
        var ball = PaperBall().Loose(0.1f);
        LooseProps.Movable(ball);
        return ball;
    }
}

/// <summary>The bin: a ball of paper that drops into it does the job.</summary>
internal sealed class Basket : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name != "Paper ball")
            return;

        Node.Get<SoundEmitter>().Play();
        if (!Host.Current.Dialogue.Quests.IsDone(Office.Binned))
            Host.Current.Dialogue.Quests.Set(Office.Binned, QuestState.Success);
    }
}
