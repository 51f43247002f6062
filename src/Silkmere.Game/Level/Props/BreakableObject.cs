using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A prop that shatters when it is hit hard enough: its pieces, hidden in it till then, fly apart, and whatever was
/// inside it comes out.
/// </summary>
public sealed class BreakableObject : Component
{
    public bool canBreak { get; set; } = true;

    /// <summary>How hard a blow breaks it: the speed at which the two things meet times the impulse between them.
    /// </summary>
    public float breakThreshold { get; init; } = 300;

    /// <summary>The push that throws each piece out from the middle.</summary>
    public float breakPopForce { get; init; } = 1;

    /// <summary>Nodes under the prop, hidden until it breaks.</summary>
    public IReadOnlyList<Node> brokenPieces { get; init; } = [];

    /// <summary>Made where the prop was when it breaks.</summary>
    public Func<Node>? objectInside { get; init; }

    public SoundEmitter? breakSound { get; init; }

    public EventList onBreakEvent { get; } = [];

    public MovableObject movableObject { get; private set; } = null!;

    public RigidBody rb { get; private set; } = null!;

    public bool isBroken { get; private set; }

    public void SetBreakable(bool value) => canBreak = value;

    public void Break()
    {
        if (isBroken)
            return;

        var (velocity, spin) = (rb.Velocity, rb.AngularVelocity);
        var middle = rb.Node.Position;
        var dirt = Node.Find<CleanableObject>();
        for (var i = 0; i < brokenPieces.Count; i++)
        {
            var piece = brokenPieces[i];
            piece.Active = true;
            piece.SetParent(null);
            if (piece.Find<RigidBody>() is { } body)
            {
                (body.Velocity, body.AngularVelocity) = (velocity, spin);
                body.AddExplosion(breakPopForce, middle, 10);
            }

            if (dirt is not null && piece.Find<CleanableObject>() is { } pieceDirt)
                pieceDirt.SetDirtAmount(dirt.DirtAmount);
        }

        if (objectInside is not null)
            LetOut(objectInside(), velocity, spin);

        breakSound?.Play();
        onBreakEvent.Invoke();
        movableObject.DestroySafely();
        isBroken = true;
    }

    protected override void OnCreated()
    {
        movableObject = Node.Get<MovableObject>();
        for (var i = 0; i < brokenPieces.Count; i++)
            brokenPieces[i].Active = false;
    }

    protected override void OnStarted() => rb = movableObject.Node.Get<RigidBody>();

    protected override void OnContactBegan(Contact contact)
    {
        if (canBreak && breakThreshold < contact.RelativeVelocity.Length() * MathF.Abs(contact.Impulse))
            Break();
    }

    /// <summary>It comes out a little small, and grows to its size.</summary>
    private void LetOut(Node inside, Vector3 velocity, Vector3 spin)
    {
        var size = inside.LocalScale.X;
        Host.Stage.Spawn(inside, new(rb.Node.Position, rb.Node.Rotation));
        inside.LocalScale = Vector3.One * (0.9f * size);
        inside.ScaleTo(Vector3.One * size, 2);
        if (inside.Find<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (velocity / 2, spin / 2);
    }
}
