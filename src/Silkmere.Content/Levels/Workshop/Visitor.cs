using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Input;

namespace Silkmere.Content.Levels;

/// <summary>
/// A camera that flies round the Workshop and drags props about on a thread, for trying the room out.
/// </summary>
public sealed class Visitor : Component
{
    private const float Speed = 45;
    private const float Earshot = 110;
    private const float Clearance = 2;
    private const float DegreesPerPixel = 0.12f;

    private static readonly ActionMap Map = new("Visitor");
    private static readonly VectorAction Move = Map.Vector("Move", Pad.LeftStick).Bind(Key.W, Key.A, Key.S, Key.D);
    private static readonly VectorAction Look = Map.Vector("Look", Mouse.Delta).Bind(Pad.RightStick, scale: 1200);
    private static readonly ButtonAction Grab = Map.Button("Grab", Mouse.Left, Pad.RightTrigger);
    private static readonly ButtonAction Talk = Map.Button("Talk", Key.E, Pad.West);

    private readonly LineRenderer thread = new() { Points = { default, default }, Width = 0.05f, Enabled = false };
    private (RigidBody Body, Vector3 Grip, float Distance)? held;
    private Vector3 angles;

    public static Node Template() => new Node("Visitor").With(new VirtualCamera(), new Visitor());

    protected override void OnCreated()
    {
        angles = Node.Rotation.EulerAngles;
        Node.Add(thread);
        Host.Input.SwitchTo(Map);
        Host.Input.PointerCaptured = true;
        Grab.Changed.Add(Grab_OnChanged);
        Talk.Pressed.Add(Talk_OnPressed);
    }

    protected override void OnFrame()
    {
        var turn = Look.Value * DegreesPerPixel * Time.Delta;
        angles = new(Math.Clamp(Scalar.SignedAngle(angles.X - turn.Y), -89, 89), angles.Y + turn.X, 0);
        Node.Rotation = Quaternion.Euler(angles);
        Fly((Node.Right * Move.Value.X + Node.Forward * Move.Value.Y) * Speed * Time.Delta);

        thread.Enabled = held?.Body.IsAlive == true;
        if (thread.Enabled && held is var (body, grip, _))
            (thread.Points[0], thread.Points[1]) = (Node.ToWorld(new(1.2f, -2, 3)), body.Node.DrawnPose * grip);
    }

    protected override void OnPhysicsStep()
    {
        if (held is not ({ IsAlive: true } body, var grip, var distance))
            return;

        var point = body.Node.ToWorld(grip);
        var pull = 40 * (Node.Position + Node.Forward * distance - point) - 8 * body.VelocityAt(point);
        body.AddForce(pull.LimitedTo(150) * MathF.Min(body.Mass, 5), point);
    }

    private void Grab_OnChanged(bool isHeld)
    {
        var hit = isHeld ? Host.Physics.CastRay(new(Node.Position, Node.Forward), 300, LayerMask.All) : null;
        held = hit is { Body: { } body } found ? (body, body.Node.ToLocal(found.Point), found.Distance) : null;
    }

    private void Talk_OnPressed()
    {
        if (Host.Dialogue.IsTalking)
            Host.Stage.Find<SubtitlePanel>()?.Continue();
        else if (Host.Stage.Find<Tock>() is { } tock && tock.Node.Position.DistanceTo(Node.Position) < Earshot)
            tock.Talk();
    }

    /// <summary>Slides along the first thing in the way, and stops at the second.</summary>
    private void Fly(Vector3 way)
    {
        if (Obstacle(way) is { } hit)
            way = way.OnPlane(hit.Normal);
        if (Obstacle(way) is null)
            Node.Position += way;
    }

    private Hit? Obstacle(Vector3 way) =>
        Host.Physics.CastRay(new(Node.Position, way), way.Length() + Clearance, LayerMask.All);
}
