/*
 * Contact callbacks keep the normal of the last surface reported, and input callbacks keep the
 * movement and jump input. Each physics step turns these into forces, a velocity and a rotation. A
 * zero normal means airborne.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Core;

/// <summary>A first try at walking on any surface: a rigid body that sucks itself onto whatever it touches.</summary>
public sealed class DynamicMovement : Component
{
    private Vector2 moveInput;
    private bool wantsToJump;
    private Vector3 contactNormal;

    public required float movementSpeed { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed { get; init; }

    public required float jumpForce { get; init; }

    public required float suctionForce { get; init; }

    public required VectorAction moveInputAction { get; init; }

    public required ButtonAction jumpInputAction { get; init; }

    private RigidBody Body => field ??= Node.Get<RigidBody>();

    private Vector3 Weight => Host.Physics.Gravity * Body.Mass;

    protected override void OnCreated()
    {
        moveInputAction.Changed.Add(this, value => moveInput = value);
        jumpInputAction.Changed.Add(this, isHeld => wantsToJump = isHeld);
    }

    protected override void OnContactBegan(Contact contact) => OnContactStayed(contact);

    protected override void OnContactStayed(Contact contact)
    {
        contactNormal = contact.Normal;
        // The step cancels this body's own weight while it clings, so what it touches is made to
        // bear it here.
        contact.Body?.AddForce(Weight, Node.Position);
    }

    /// <summary>
    /// If another contact lasts, OnContactStayed sets the normal again.
    /// </summary>
    protected override void OnContactEnded(Collider other) => contactNormal = Vector3.Zero;

    protected override void OnPhysicsStep()
    {
        // In the air this pushes by zero, yet uses up the request. Clearing the normal makes the
        // rest of the step airborne, without suction against the jump.
        if (wantsToJump)
        {
            Body.AddForce(contactNormal * jumpForce);
            (wantsToJump, contactNormal) = (false, Vector3.Zero);
        }

        var isTouching = contactNormal != Vector3.Zero;
        if (isTouching)
            Body.AddForce(-Weight - contactNormal * suctionForce);

        var up = isTouching ? contactNormal : Vector3.Up;
        var forward = Node.Right.Cross(up);
        // Only airborne vertical speed is carried over, and the limit below caps it too.
        var falling = isTouching ? Vector3.Zero : Body.Velocity.Along(Vector3.Up);
        Body.Velocity = (falling + forward * moveInput.Y * movementSpeed).LimitedTo(movementSpeed);

        // At a rotationSpeed of 90, full input over 0.02 seconds turns 1.8 degrees.
        var turn = Quaternion.About(up, moveInput.X * rotationSpeed * Time.Delta);
        Node.Rotation = Quaternion.Looking(turn * forward, up);
    }
}
