using Silkmere.Engine.Physics;
namespace Silkmere.Game.Level.Seasons;

/// <summary>Where ghosts may drift: one that leaves it is gone.</summary>
public sealed class GhostArea : Component
{
    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.FindAbove<Ghost>() is { } ghost)
            ghost.DestroySafely();
    }
}
