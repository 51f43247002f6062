/*
 * Copies the main camera's rotation, not the direction to its position: enabling snaps the node to
 * it, then either frames or physics steps, as updateMode picks, turn it there gradually.
 */
using Silkmere.Game.Shared;

namespace Silkmere.Game.Characters;

/// <summary>Keeps a sign or a bubble turned to the camera, at a limited speed.</summary>
public sealed class AlwaysFaceCamera : Component
{
    public bool yAxisOnly { get; init; }

    public bool rotate180 { get; init; }

    /// <summary>Unscaled, it turns in a pause too.</summary>
    public UpdateMode updateMode { get; init; } = UpdateMode.Normal;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 180;

    protected override void OnEnabled()
    {
        if (Target() is { } target)
            Node.Rotation = target;
    }

    protected override void OnFrame()
    {
        if (updateMode != UpdateMode.AnimatePhysics)
            Turn(updateMode == UpdateMode.UnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (updateMode == UpdateMode.AnimatePhysics)
            Turn(Time.Delta);
    }

    private void Turn(float seconds)
    {
        // At 180 degrees a second, a step of 0.02 seconds turns it by 3.6 degrees at most.
        if (Target() is { } target)
            Node.Rotation = Node.Rotation.TurnedTowards(target, rotationSpeed * seconds);
    }

    private Quaternion? Target()
    {
        // With no main camera there is no target, and both callers leave the rotation alone.
        if (Host.Graphics.MainCamera?.Node is not { } eye)
            return null;

        if (yAxisOnly)
        {
            var flat = eye.Forward with { Y = 0 };
            // A camera looking straight up or down leaves no level direction to normalise, so
            // world forward stands in.
            var facing = flat == Vector3.Zero ? Vector3.Forward : flat.Normalized;
            return Quaternion.Looking(rotate180 ? -facing : facing);
        }

        // Passing the camera's up keeps its roll in the reversed view.
        return rotate180 ? Quaternion.Looking(-eye.Forward, eye.Up) : eye.Rotation;
    }
}
