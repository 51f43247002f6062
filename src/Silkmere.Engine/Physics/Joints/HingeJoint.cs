using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>Lets a body turn about an axis through the anchor: a door, a knob, a fan.</summary>
public sealed class HingeJoint : AxisJoint
{
    private BallSocket pin = null!;
    private HingeAngle hinge = null!;
    private AngularMotor motor = null!;
    private TwistServo servo = null!;

    /// <summary>The range of <see cref="Angle"/>, within -180..180. Without one the hinge spins freely.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, IsRange(value ?? default, 180), this));
    }

    /// <summary>While it is on, it takes the place of the friction.</summary>
    public JointMotor Motor
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, value.IsValid, this));
    }

    /// <summary>How far the body has turned about the axis from its rest pose, in -180..180.</summary>
    public float Angle => Axis.Perpendicular.SignedAngleTo(FromRest.Rotation * Axis.Perpendicular, Axis);

    /// <summary>Sets the body at once at an angle from its rest pose, turned about the anchor.</summary>
    public void PlaceAt(float angle)
    {
        var pivot = Node.ToWorld(Anchor);
        var atRest = Node.Rotation * Quaternion.Inverse(FromRest.Rotation);
        Node.Rotation = atRest * Quaternion.About(Axis, angle);
        Node.Position += pivot - Node.ToWorld(Anchor);
    }

    // The solver's hinge measures a turn by half its angle, and so reports twice the impulse.
    private protected override (float, float) Impulses => (pin.Impulse.Length(), hinge.Impulse.Length() / 2);

    private protected override void Constrain(Quaternion rotation)
    {
        // The solver ends each round with the last, so the drives come first and what must hold comes last.
        (motor, servo, hinge, pin) = (Make<AngularMotor>(), Make<TwistServo>(), Make<HingeAngle>(), MakePin());
        motor.Initialize(rotation * Axis);
        servo.Initialize(rotation * Axis);
        hinge.Initialize(rotation * Axis, AngularLimit.Full);
        hinge.Softness = hinge.LimitSoftness = 0;
    }

    private protected override void SetAnchors(Vector3 connected, Vector3 own) =>
        (pin.Data.LocalAnchor1, pin.Data.LocalAnchor2) = (connected, own);

    private protected override void Tune()
    {
        hinge.Limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;

        var (speed, torque) = Motor.IsOn ? (Motor.Speed, Motor.Torque) : (0, Friction);
        (motor.IsEnabled, motor.MaximumTorque) = (torque > 0, torque);
        motor.TargetVelocity = speed * Scalar.RadiansPerDegree;

        (servo.IsEnabled, servo.Softness, servo.Bias) = (Spring.Acts, Spring.Softness, Spring.Bias);
        (servo.TargetAngle, servo.MaximumTorque) = (JAngle.FromDegree(Spring.Target), float.PositiveInfinity);
    }
}
