using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;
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
        DeskFan(room);
    }

    /// <summary>The desk fan's place on the desk and the way that it faces, a little east of south.</summary>
    /// <remarks>Read when asked, since the desk's place may be set up after these in this partial class.</remarks>
    public static Vector3 FanAt => DeskAt + new Vector3(-44, DeskHeight, -4);

    public static Vector3 FanSwitchAt => DeskAt + new Vector3(-50, DeskHeight, 8);

    public const float FanFacing = -20;

    /// <summary>How far the fan's wind reaches in front of its cage.</summary>
    private const float WindReach = 56;

    /// <summary>
    /// The fan on the desk by Quill: its head turns on its stand, on the web, and its wind blows off the front of the
    /// desk, hard enough to carry paper and a spider that jumps into it. It waits switched off; the button behind it
    /// turns it on, and off again, each time a spider stands on it.
    /// </summary>
    private static void DeskFan(Room room)
    {
        room.Floor.Place(DeskFanStand(), at: FanAt, facing: FanFacing);
        var head = room.Floor.Place(DeskFanHead().Loose(0.8f), at: FanAt + Vector3.Up * FanNeck, facing: FanFacing);
        var cage = head.Get<RigidBody>();
        head.Add(new HingeJoint { Axis = Vector3.Up, Friction = 8 });
        var blade = head.Place(DeskFanBlade().BuildLook(), at: (0, FanMiddle, -0.4f))
            .Add(new ConstantRotation { axis = Axis.Z, rotationType = Spinner.RotationType.Local });

        // The wind blows along its node's up, which is the cage's front.
        var way = Quaternion.Between(Vector3.Up, Vector3.Back);
        var breeze = head.Add("Breeze", new(0, FanMiddle, -2)).Add(new ParticleSystem
        {
            Rate = 14,
            Area = new(FanRadius, FanRadius, 0.5f),
            Spread = 4,
            Speed = (28, 36),
            Lifetime = (1.2f, 1.6f),
            Size = (0.12f, 0.2f),
            Streak = 0.05f,
            Colors = (Color.White with { A = 0.5f }, Mint with { A = 0.35f }),
        });
        breeze.Node.LocalRotation = way;
        // It spreads as it goes, down onto the desk and over its edge.
        var air = head.Add("Wind", new(0, FanMiddle - 6, -2 - WindReach / 2));
        air.LocalRotation = way;
        var wind = air.With(new BoxCollider(new(FanRadius * 2, WindReach, 32)) { IsTrigger = true })
            .Add(new WindArea
            {
                forceMagnitude = 70,
                maxVelocity = 32,
                activeAtStart = false,
                windParticleSystem = breeze,
            });

        var fan = head.Add(new DeskFan
        {
            cage = cage,
            blade = blade,
            windArea = wind,
            activeAtStart = false,
            cageStartRotation = new(0, FanFacing, 0),
            bladeRotationSpeed = 900,
        });
        var hum = head.Add(new SoundEmitter(OfficeSounds.FanHum));
        fan.onTurnedOnEvent.Add(hum.Play);
        fan.onTurnedOffEvent.Add(() => hum.Stop());

        // A sheet in its way, for the wind to take.
        room.Floor.Place(Sheet().Loose(0.1f), at: FanAt + Quaternion.Euler(0, FanFacing, 0) * new Vector3(0, 0, -13),
            facing: 12);
        FanSwitch(room, fan);
    }

    private static void FanSwitch(Room room, DeskFan fan)
    {
        room.Floor.Place(FanSwitchBox(), at: FanSwitchAt, facing: FanFacing);
        room.Floor.Place(new Model("Fan cord")
        {
            { Tube(0.3f, (0, 0.3f, -4.6f), (0, 0.3f, -8), (3, 0.3f, -10)).Trim(), Ink },
        }, at: FanSwitchAt, facing: FanFacing);

        // Soft enough that a spider's weight holds it down, and paper's does not.
        var button = room.Floor.Place(FanButton().Loose(0.1f), at: FanSwitchAt + new Vector3(0, 1.1f, 0));
        LooseProps.Movable(button, gravityMultiplier: 1);
        var rail = new ConfigurableJoint { Axis = Vector3.Up, Limits = (-0.3f, 0), Spring = new(20, 1) };
        var press = button.With(rail).Add(
            new WeightButton { button = rail, activationThreshold = -0.25f, deactivationThreshold = -0.15f });
        var click = button.Add(new SoundEmitter(HouseholdSounds.SwitchClick));
        press.OnActivate.Add(fan.ToggleOnOff);
        press.OnActivate.Add(click.Play);
        press.OnDeactivate.Add(click.Play);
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
