/*
 * Moves a camera freely about the room and lets it pull loose bodies on a drawn thread. Input
 * events merely record what is wanted: ShootWeb fills or clears held, and Interact sets
 * wantsToTalk. OnFrame then steers, starts a talk and draws the thread, while OnPhysicsStep pulls
 * the held body.
 */
using Silkmere.Engine.Cameras;
using Silkmere.Game.Core;
using static Silkmere.Game.Core.Controls.Spider;

namespace Silkmere.Content.Levels;

/// <summary>Flies round the Workshop and drags props about on a thread, for trying the room out.</summary>
public sealed class Visitor : Component
{
    private const float Speed = 45;
    private const float Earshot = 110;
    private const float Clearance = 2;

    private readonly LineRenderer thread = new() { Points = { default, default }, Width = 0.05f, Enabled = false };
    /// <summary>
    /// Grip is in the body's own space, so it stays on the same spot as the body turns. Distance is
    /// the length of the ray at the catch, and the body is held that far ahead.
    /// </summary>
    private (RigidBody Body, Vector3 Grip, float Distance)? held;
    private Vector3 angles;
    private bool wantsToTalk;

    private static bool IsFree => GameController.Instance?.State == GameController.GameState.Running;

    public static Node Template() => new Node("Visitor").With(new VirtualCamera(), new Visitor());

    protected override void OnCreated()
    {
        // Taken from the node so that the first Steer goes on from the placed view.
        angles = Node.Rotation.EulerAngles;
        Node.Add(thread);
        ShootWeb.Changed.Add(ShootWeb_OnChanged);

        // Only noted here, or the same press would go on to skip the first line.
        Interact.Pressed.Add(this, () => wantsToTalk = IsFree);
    }

    protected override void OnFrame()
    {
        if (IsFree)
            Steer();
        if (wantsToTalk && Host.Stage.Find<Tock>() is { } tock && IsNear(tock.Node))
            tock.Talk();
        // Cleared whether or not anyone was near, so a press counts for one frame and is not saved
        // up until Tock comes by.
        wantsToTalk = false;

        thread.Enabled = held?.Body.IsAlive == true;
        if (thread.Enabled && held is var (body, grip, _))
            (thread.Points[0], thread.Points[1]) = (Node.ToWorld(new(1.2f, -2, 3)), body.Node.DrawnPose * grip);
    }

    protected override void OnPhysicsStep()
    {
        // The body may be destroyed while it is held.
        if (held is not ({ IsAlive: true } body, var grip, var distance))
            return;

        var point = body.Node.ToWorld(grip);
        // A damped spring: 40 for each unit off the mark, less 8 for each unit of speed. At rest 2
        // units off it gives 80, and at 10 units off 400, cut to 150 below. Times the mass that is
        // an even acceleration up to a mass of 5; heavier bodies lag.
        var pull = 40 * (Node.Position + Node.Forward * distance - point) - 8 * body.VelocityAt(point);
        body.AddForce(pull.LimitedTo(150) * MathF.Min(body.Mass, 5), point);
    }

    private void ShootWeb_OnChanged(bool isHeld)
    {
        // Letting go gives a null hit and so clears held, even in a pause.
        var hit = isHeld && IsFree ? Host.Physics.CastRay(new(Node.Position, Node.Forward), 300, LayerMask.All) : null;
        held = hit is { Body: { } body } found ? (body, body.Node.ToLocal(found.Point), found.Distance) : null;
    }

    private void Steer()
    {
        var turn = Look.Value * Time.Delta;
        // The angle is brought into the signed range before the clamp. A pitch of 350 means -10,
        // and would otherwise be clamped to 89.
        angles = new(Math.Clamp(Scalar.SignedAngle(angles.X - turn.Y), -89, 89), angles.Y + turn.X, 0);
        Node.Rotation = Quaternion.Euler(angles);

        // It slides along the first thing in its way, and stops at the second.
        var way = (Node.Rotation * new Vector3(Move.Value.X, 0, Move.Value.Y)
            + Vector3.Up * (FlyUp.Value - FlyDown.Value)) * Speed * Time.Delta;
        if (Obstacle(way) is { } hit)
            way = way.OnPlane(hit.Normal);
        if (Obstacle(way) is null)
            Node.Position += way;
    }

    private bool IsNear(Node other) => other.Position.DistanceTo(Node.Position) < Earshot;

    /// <summary>
    /// The ray reaches past the step by Clearance. At 60 frames a second a full step is 0.75, so it
    /// looks 2.75 ahead.
    /// </summary>
    private Hit? Obstacle(Vector3 way) =>
        Host.Physics.CastRay(new(Node.Position, way), way.Length() + Clearance, LayerMask.All);
}
