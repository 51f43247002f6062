using Silkmere.Engine.Audio;
using Silkmere.Engine.Splines;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>
/// A sound of a place that lies along a path, such as a shore or a row of windows: its emitter stays at the point of
/// the path nearest the player, so that it is heard from where it would be.
/// </summary>
public sealed class AmbienceFollower : Component
{
    /// <summary>Moves the emitter's node along its path.</summary>
    public required SplineProjector splineProjector { get; init; }

    public SoundEmitter? ambienceLoopSound { get; init; }

    /// <summary>From the first frame on, the emitter is where the player hears it.</summary>
    protected override void OnStarted()
    {
        if (GameController.Instance?.Player is { } player)
            splineProjector.Subject = player.Node;
    }
}
