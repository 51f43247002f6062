using Jitter2.Dynamics.Constraints;

namespace Silkmere.Engine.Physics;

/// <summary>
/// Holds a body fast but for the freedoms that it is given: limits make it a slider (a drawer, a push button), and a
/// swing makes it a ball joint (the link of a chain).
/// </summary>
public sealed class ConfigurableJoint : AxisJoint
{
    private PointOnLine rail = null!;
    private LinearMotor brake = null!;
    private LinearAxisServo servo = null!;
    private FixedAngle? brace;
    private ConeLimit? cone;

    /// <summary>The range of <see cref="Travel"/>.</summary>
    public (float Min, float Max) Limits
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, IsRange(value, float.MaxValue), this));
    }

    /// <summary>How many degrees the axis may tilt, up to 180. Any swing also lets the body twist.</summary>
    public float Swing
    {
        get;
        set => ReconnectIf(Valid.Set(ref field, value, value is >= 0 and <= 180, this));
    }

    /// <summary>How far the body has slid along the axis from its rest pose.</summary>
    public float Travel => FromRest.Position.Dot(Axis);

    private protected override (float, float) Impulses =>
        (rail.Impulse.Length(), brace?.Impulse.Length() ?? MathF.Abs(cone?.Impulse ?? 0));

    private protected override void Constrain(Quaternion rotation)
    {
        var axis = rotation * Axis;
        (brake, servo) = (Make<LinearMotor>(), Make<LinearAxisServo>());
        brake.Initialize(axis, axis);
        servo.Initialize(axis, Vector3.Zero, Vector3.Zero);

        brace = Swing == 0 ? MakeBrace() : null;
        cone = Swing is > 0 and < 180 ? Make<ConeLimit>() : null;
        cone?.Initialize(axis, AngularLimit.FromDegree(0, Swing));
        cone?.Softness = 0;

        rail = Make<PointOnLine>();
        rail.Initialize(axis, Vector3.Zero, Vector3.Zero);
        rail.Softness = rail.LimitSoftness = 0;
    }

    private protected override void SetAnchors(Vector3 connected, Vector3 own)
    {
        (rail.Data.LocalAnchor1, rail.Data.LocalAnchor2) = (connected, own);
        (servo.Data.LocalAnchor1, servo.Data.LocalAnchor2) = (connected, own);
    }

    private protected override void Tune()
    {
        (rail.Data.Min, rail.Data.Max) = Limits;
        (brake.IsEnabled, brake.MaximumForce) = (Friction > 0, Friction);
        (servo.IsEnabled, servo.Softness, servo.Bias) = (Spring.Acts, Spring.Softness, Spring.Bias);
        (servo.TargetPosition, servo.MaximumForce) = (Spring.Target, float.PositiveInfinity);
    }
}
