using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

// Velocities, forces and points are the world's. Forces and impulses do nothing to a kinematic body.
public sealed partial class RigidBody
{
    // Beyond anything in play; they keep a mistake from growing into infinity. The spin is in radians a second.
    private const float TopSpeed = 2000;
    private const float TopSpin = 100;

    private Vector3 force;
    private Vector3 torque;

    // What the body will start with, while it is not running.
    private Vector3 firstVelocity;
    private Vector3 firstAngularVelocity;

    /// <summary>Of the centre of mass.</summary>
    public Vector3 Velocity
    {
        get => Solver is null ? firstVelocity : IsSleeping ? Vector3.Zero : Solver.Velocity;
        set
        {
            if (!Valid.Is(value, this))
                return;

            if (Solver is null)
                firstVelocity = value;
            else if (WakeFor(value))
                Solver.Velocity = value.LimitedTo(TopSpeed);
        }
    }

    /// <summary>Along the axis of the spin, in degrees a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver is null ? firstAngularVelocity
            : IsSleeping ? Vector3.Zero : (Vector3)Solver.AngularVelocity * Scalar.DegreesPerRadian;
        set
        {
            if (!Valid.Is(value, this))
                return;

            if (Solver is null)
                firstAngularVelocity = value;
            else if (WakeFor(value))
                Solver.AngularVelocity = (value * Scalar.RadiansPerDegree).LimitedTo(TopSpin);
        }
    }

    private bool IsLoose => Solver is not null && !IsKinematic;

    /// <summary>How fast the part of the body at a point moves.</summary>
    public Vector3 VelocityAt(Vector3 point) =>
        Velocity + (AngularVelocity * Scalar.RadiansPerDegree).Cross(point - WorldCenterOfMass);

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 push)
    {
        if (Valid.Is(push, this) && IsLoose && WakeFor(push))
            force += push;
    }

    /// <inheritdoc cref="AddForce(Vector3)"/>
    public void AddForce(Vector3 push, Vector3 at)
    {
        if (!Valid.Is(push + at, this))
            return;

        AddForce(push);
        AddTorque((at - WorldCenterOfMass).Cross(push));
    }

    /// <summary>Twists for the length of the next physics step.</summary>
    public void AddTorque(Vector3 twist)
    {
        if (Valid.Is(twist, this) && IsLoose && WakeFor(twist))
            torque += twist;
    }

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Valid.Is(impulse, this) && !IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddImpulse(Vector3 impulse, Vector3 at)
    {
        if (!Valid.Is(impulse + at, this))
            return;

        AddImpulse(impulse);
        AddAngularImpulse((at - WorldCenterOfMass).Cross(impulse));
    }

    public void AddAngularImpulse(Vector3 impulse)
    {
        if (!Valid.Is(impulse, this) || !IsLoose)
            return;

        world.Sync();
        AngularVelocity += SpinFrom(impulse) * Scalar.DegreesPerRadian;
    }

    /// <summary>A force away from a point that fades to nothing at a radius; upward at the very point.</summary>
    public void AddExplosion(float strength, Vector3 center, float radius)
    {
        var away = WorldCenterOfMass - center;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        AddForce(direction * strength * Scalar.Share(radius, 0, away.Length()));
    }

    /// <summary>Hands over this step's forces. The solver's own way of adding them acts a step late.</summary>
    internal void BeginStep()
    {
        ref var data = ref Solver!.Data;
        (before, isRoused) = (Solver.Pose, false);
        if (!IsKinematic)
        {
            var push = UsesGravity ? force + world.Gravity * Mass : force;
            data.Velocity = ((Vector3)data.Velocity).LimitedTo(TopSpeed);
            data.AngularVelocity = ((Vector3)data.AngularVelocity).LimitedTo(TopSpin);
            data.DeltaVelocity = (push * (Vector3)data.InverseMassVector * PhysicsWorld.Substep).LimitedTo(TopSpeed);
            data.DeltaAngularVelocity = (SpinFrom(torque) * PhysicsWorld.Substep).LimitedTo(TopSpin);
        }

        force = torque = Vector3.Zero;
    }

    private Vector3 SpinFrom(Vector3 impulse) => JVector.Transform(impulse, Solver!.Data.InverseInertiaWorld);

    private void StartMoving()
    {
        (Velocity, AngularVelocity) = (firstVelocity, firstAngularVelocity);
        firstVelocity = firstAngularVelocity = Vector3.Zero;
        isNew = true;
        RequestPreparation();
    }
}
