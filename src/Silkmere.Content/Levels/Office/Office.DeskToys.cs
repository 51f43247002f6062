using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Shared;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// What stands about to be played with: the desk lamp with its rocker and pull chain, the ball cradle on the desk,
// and the toy car on the floor.
public static partial class Office
{
    private const float RockerTilt = 12, CradlePitch = 2.5f;

    private static void DeskToys(Room room)
    {
        DeskLamp(room, DeskAt + new Vector3(48, DeskHeight, 14));
        Cradle(room, DeskAt + new Vector3(34, DeskHeight, 4));
        ToyCar(room, new Vector3(-92, 0, 30));
    }

    /// <summary>
    /// The lamp on the desk: stood on at its back end, the rocker on its base tips over and the lamp comes on; at its
    /// front, off again. A tug on the chain under the shade tips the rocker over for Pip.
    /// </summary>
    private static void DeskLamp(Room room, Vector3 at)
    {
        var stand = room.Floor.Place(OfficeModels.DeskLamp(), at: at, facing: 20);
        var beam = stand.Place(LampBeam().BuildLook(), at: LampShade);
        var light = stand.Place("Desk lamp light", LampShade + new Vector3(0, -6, -2),
            new Lamp { Color = Lamplight, Intensity = 0.6f, Range = 45 }).Get<Lamp>();

        var rocker = stand.Place(LampRockerSwitch().Loose(0.2f), at: LampRocker);
        var rockerBody = rocker.Get<RigidBody>();
        (rockerBody.UsesGravity, rockerBody.StartsAsleep) = (false, false);
        var hinge = rocker.Add(
            new HingeJoint { Axis = Vector3.Right, Limits = (-RockerTilt, RockerTilt), Friction = 1 });
        LooseProps.Movable(rocker, gravityMultiplier: 2);

        var lamp = rocker.Add(new OfficeDeskLamp
        {
            button = rockerBody,
            lightRay = beam,
            onThreshold = RockerTilt / 2,
            offThreshold = -RockerTilt / 2,
        });
        var click = rocker.Add(new SoundEmitter(ToySounds.LampSwitch));
        lamp.onLampSwitchedOn.Add(() => (beam.Active, light.Enabled) = (true, true));
        lamp.onLampSwitchedOff.Add(() => (beam.Active, light.Enabled) = (false, false));
        lamp.onLampSwitchedOn.Add(click.Play);
        lamp.onLampSwitchedOff.Add(click.Play);
        light.Enabled = false;

        var bead = stand.Place(ChainBead().Loose(0.1f), at: (2.6f, 14, -7));
        var beadBody = bead.Get<RigidBody>();
        (beadBody.UsesGravity, beadBody.StartsAsleep) = (false, false);
        bead.Add(new ConfigurableJoint
        {
            Axis = Vector3.Down,
            Limits = (0, 3),
            Spring = new(Strength: 4, Damper: 1, Target: 0),
        });
        var chain = bead.Add(new PullButton { axis = Axis.XYZ, pressDistance = 1.8f, releaseDistance = 0.6f });
        chain.onButtonPressedEvent.Add(() => hinge.PlaceAt(lamp.lampIsOn ? -RockerTilt : RockerTilt));
    }

    /// <summary>Five steel balls in a row on threads; a ball pulled aside and let go clicks into the others.</summary>
    private static void Cradle(Room room, Vector3 at)
    {
        const int count = 5;
        var length = CradlePitch * (count - 1);
        var frame = room.Floor.Place(CradleFrame(length + CradlePitch), at: at);
        var top = at + new Vector3(length / 2, 13, 0);
        var balls = new Node[count];
        var rings = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var hang = top + Vector3.Left * (CradlePitch * i);
            rings[i] = room.Floor.Place(CradleRing().BuildLook(), at: hang);
            var ball = balls[i] = room.Floor.Place(CradleBall().Loose(0.4f), at: hang);
            ball.Name = $"Cradle ball {i + 1}";
            var body = ball.Get<RigidBody>();
            (body.StartsAsleep, body.AngularDrag) = (false, 0.1f);
            ball.Add(new HingeJoint { Axis = Vector3.Forward });
            ball.Add(new MovableObject
            {
                colliders = [.. ball.AllBelow<Collider>().Where(collider => !collider.IsTrigger)],
                collisionSound = ball.Add(new SoundEmitter(ToySounds.CradleClick)),
                minSpeedForCollisionSound = 2,
                maxSpeedForCollisionSound = 25,
                collisionCooldownDuration = 0.05f,
            });
        }

        frame.Add(new NewtonsCradle
        {
            firstBall = balls[0],
            otherBalls = balls[1..],
            otherRings = rings[1..],
            distanceBetweenBalls = CradlePitch,
        });
    }

    /// <summary>A toy police car: its motor whirs as it is pulled along, and it wails when it goes fast.</summary>
    private static void ToyCar(Room room, Vector3 at)
    {
        var car = room.Floor.Place(OfficeModels.ToyCar().Loose(1.5f), at: at, facing: 120);
        var body = car.Get<RigidBody>();
        (body.Drag, body.AngularDrag) = (0.6f, 2);
        car.Add(new ToyCarMoveSound
        {
            moveSound = car.Add(new SoundEmitter(ToySounds.ToyCar)),
            hasSiren = true,

            // Speeds that a car pulled on the web reaches.
            minVelocityMoveSound = 4,
            maxVelocityMoveSound = 60,
            velocitySirenOn = 45,
            velocitySirenOff = 32,
        });
    }
}
