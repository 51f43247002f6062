/*
 * Drives the desk toys through set angles, offsets and speeds, and after each step checks the
 * state they show and, for some, the events they raised. Most of the tests step through values on
 * both sides of a switching point, in an order that matters, because each expected state also
 * depends on the one before it. The constructor loads the sound bank that the toy car's emitter
 * plays from, and the car tests share the helper Car, which builds a complete car and runs it in.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Tests.Level;

/// <summary>The desk toys: the lamp's rocker, a pull button, the cradle's row, the toy car's motor and siren.</summary>
public sealed class DeskToysTests : Rig
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the bank is loaded before Car makes an emitter
    /// for the event in it.
    /// </summary>
    public DeskToysTests() =>
        Host.Audio.Load(new SoundBank
        {
            Buses = [Buses.Master, Buses.Sounds, Buses.Game],
            Events = [ToySounds.ToyCar],
        });

    /// <summary>
    /// The first row starts off: 5 changes nothing, 12 switches on, 0 keeps it on, -12 switches
    /// off, and 5 then leaves it off. The second row puts the switching points between 8 and 12 on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 5f, 12, 0, -12, 5 }, new[] { false, true, true, false, false })]
    [InlineData(true, new[] { 0f, -8, -12, 8, 12 }, new[] { true, true, false, false, true })]
    public void The_lamp_follows_its_button_past_each_threshold_and_stays_as_it_is_between(
        bool onAtStart, float[] angles, bool[] on)
    {
        var beam = new Node("Beam");
        var button = Spawn(
            new RigidBody { IsKinematic = true }, new HingeJoint { Axis = Vector3.Right, Limits = (-20, 20) });
        var lamp = Spawn(new OfficeDeskLamp
        {
            button = button.Get<RigidBody>(),
            lightRay = beam,
            lampIsOnAtStart = onAtStart,
        }).Get<OfficeDeskLamp>();
        // The handlers are added before the first frames, so whatever the lamp raises in those
        // frames reaches the beam.
        lamp.onLampSwitchedOn.Add(() => beam.Active = true);
        lamp.onLampSwitchedOff.Add(() => beam.Active = false);
        Frames();
        Assert.Equal((onAtStart, onAtStart), (lamp.lampIsOn, beam.Active));
        // Starting on or off also sets the rocker, which must lie at the matching end of the
        // hinge's limits.
        Assert.Equal(onAtStart ? 20 : -20, lamp.ButtonAngle, 0.01f);

        for (var i = 0; i < angles.Length; i++)
        {
            // The body is kinematic, so physics does not swing it away from the angle set here.
            button.LocalRotation = Quaternion.Euler(angles[i], 0, 0);
            Frames();
            Assert.Equal((on[i], on[i]), (lamp.lampIsOn, beam.Active));
        }
    }

    /// <summary>
    /// On one axis the offset counts with its sign, so -0.1 along Z does not press. On XYZ the
    /// whole length counts in any direction: (-0.07, 0.07, 0) is about 0.099 long and presses,
    /// though neither part would be enough alone.
    /// </summary>
    [Theory]
    [InlineData(Axis.Y, 0, 0.1f, 0, true)]
    [InlineData(Axis.Y, 0, 0.08f, 0, false)]
    [InlineData(Axis.Y, 0.1f, 0, 0, false)]
    [InlineData(Axis.X, 0.1f, 0, 0, true)]
    [InlineData(Axis.Z, 0, 0, -0.1f, false)]
    [InlineData(Axis.XYZ, 0, 0, -0.1f, true)]
    [InlineData(Axis.XYZ, -0.07f, 0.07f, 0, true)]
    public void A_pull_button_is_pressed_past_its_distance_along_its_axis_and_released_only_well_back(
        Axis axis, float x, float y, float z, bool pressed)
    {
        var node = Spawn(new Vector3(3, 2, 1), new PullButton { axis = axis });
        var button = node.Get<PullButton>();
        var (presses, releases) = (0, 0);
        button.onButtonPressedEvent.Add(() => presses++);
        button.onButtonReleasedEvent.Add(() => releases++);
        Frames();

        // Offsets are added to where the button rests, at (3, 2, 1) and not the origin, so a
        // button that measured from zero would fail.
        var rest = node.LocalPosition;
        node.LocalPosition = rest + new Vector3(x, y, z);
        Frames(2);
        Assert.Equal((pressed, pressed ? 1 : 0), (button.isPressed, presses));

        // Back to 0.06 of the way keeps it pressed; inside 0.05 lets it go.
        node.LocalPosition = rest + new Vector3(x, y, z).Normalized * 0.06f;
        Frames();
        Assert.Equal(pressed, button.isPressed);
        node.LocalPosition = rest + new Vector3(x, y, z).Normalized * 0.04f;
        Frames();
        // A button that was never pressed must not report a release when it comes back close to
        // its rest.
        Assert.Equal((false, pressed ? 1 : 0), (button.isPressed, releases));
    }

    [Fact]
    public void The_cradle_lays_its_balls_and_rings_out_in_a_row_to_the_left_of_its_first()
    {
        var first = Spawn(new Vector3(4, 10, -2));
        Node[] balls = [new("Ball 2"), new("Ball 3"), new("Ball 4")];
        Node[] rings = [new("Ring 2"), new("Ring 3"), new("Ring 4")];
        foreach (var node in balls.Concat(rings))
            first.Add(node);
        var cradle = Spawn(new NewtonsCradle
        {
            firstBall = first,
            otherBalls = balls,
            otherRings = rings,
            distanceBetweenBalls = 2.5f,
        }).Get<NewtonsCradle>();
        cradle.UpdateBallPositions();
        for (var k = 0; k < balls.Length; k++)
        {
            // The balls run toward lower x at 1.5, -1 and -3.5, with y and z those of the first
            // ball, and each ring shares the place of its ball.
            var at = new Vector3(4 - 2.5f * (k + 1), 10, -2);
            Assert.True(balls[k].Position.DistanceTo(at) < 1e-4f, $"{balls[k].Name} at {balls[k].Position}");
            Assert.True(rings[k].Position.DistanceTo(at) < 1e-4f);
        }
    }

    [Fact]
    public void The_siren_comes_on_above_90_stays_on_down_to_70_and_goes_off_below_it()
    {
        var car = Car(hasSiren: true);
        (float Speed, bool On)[] drive = [(85, false), (100, true), (80, true), (71, true), (69, false), (80, false)];
        foreach (var (speed, on) in drive)
        {
            car.HandleSiren(speed);
            Assert.Equal(on, car.sirenActive);
            Assert.Equal(on ? 1 : 0, car.moveSound!.Instance.Get(ToyCarMoveSound.SirenParameter));
        }
    }

    /// <summary>
    /// The second row is (75 - 20) / (130 - 20) = 0.5 of the range, and 0.5 times 0.632 is 0.316.
    /// The last row has a range of zero width, which must give 0 and not the result of a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(130, 20, 130, 0.632f)] // a second at full speed: 1 - 1/e of the way
    [InlineData(75, 20, 130, 0.316f)] // half speed, half as far
    [InlineData(10, 20, 130, 0)] // below the lowest speed it stays silent
    [InlineData(130, 50, 50, 0)] // equal bounds mean no sound at all
    public void The_motor_eases_toward_the_share_of_its_speed_range(
        float speed, float min, float max, float after)
    {
        var car = Car(hasSiren: false, min, max);
        // The velocity is set once for the whole second; gravity is off in Car, so the body does
        // not pick up speed by falling.
        car.rb.Velocity = new Vector3(speed, 0, 0);
        Seconds(1);
        Assert.Equal(after, car.velocityParameter, 0.02f);
        Assert.Equal(after > 0.01f, car.isMoving);
        Assert.Equal(after > 0.01f, car.moveSound!.IsPlaying);
    }

    [Fact]
    public void A_car_without_a_sound_says_so()
    {
        // The body is supplied, so the sound is the one thing left out.
        Spawn(new RigidBody { UsesGravity = false }, new ToyCarMoveSound());
        Frames();
        ExpectError("Field 'moveSound' not assigned!");
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the emitter is already on the node when the
    /// car joins it.
    /// </summary>
    private ToyCarMoveSound Car(bool hasSiren, float min = 20, float max = 130)
    {
        var node = new Node("Toy car").With(new RigidBody { UsesGravity = false });
        var car = node.Add(new ToyCarMoveSound
        {
            moveSound = node.Add(new SoundEmitter(ToySounds.ToyCar)),
            hasSiren = hasSiren,
            minVelocityMoveSound = min,
            maxVelocityMoveSound = max,
        });
        // The node goes under a spawned parent only when it is complete, then gets its frames
        // before a test touches it.
        Spawn(default(Vector3)).Add(node);
        Frames();
        return car;
    }
}
