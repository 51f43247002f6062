using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// A bell that swings on its hinge and rings when it swings out far enough, whether a thread pulled it, a spider
/// landed on it or swung into it. It rings again only once it has settled near the middle, so that one pull is one
/// note however long it swings.
/// </summary>
public sealed class Bell : Component
{
    public required HingeJoint hinge { get; init; }

    /// <summary>Its number in the row, told to whoever listens.</summary>
    public int index { get; init; }

    /// <summary>Degrees out from hanging straight: it rings past the higher, and settles below the lower.</summary>
    public Threshold swing { get; init; } = new(4, 14);

    /// <summary>Degrees a second below which it has settled.</summary>
    public float settledSpin { get; init; } = 25;

    public SoundEmitter? ringSound { get; init; }

    public EventList<int> onRung { get; } = [];

    public bool IsOut { get; private set; }

    protected override void OnPhysicsStep()
    {
        var angle = MathF.Abs(hinge.Angle);
        if (IsOut)
        {
            IsOut = !swing.TurnsOff(IsOut, angle) || hinge.Node.Get<RigidBody>().AngularVelocity.Length() > settledSpin;
            return;
        }

        if (!swing.TurnsOn(IsOut, angle))
            return;

        IsOut = true;

        ringSound?.Play();
        onRung.Invoke(index);
    }
}
