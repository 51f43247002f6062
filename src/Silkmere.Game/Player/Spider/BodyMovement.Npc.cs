/*
 * Chooses moveVector for moments when the stick does not drive it. PerformWalking calls NpcWalk at
 * each physics step of a spider that is not the player, and the vector it leaves (X turns, Y
 * walks) feeds CalculateTargetRotation and MoveToTargetTransform. During a conversation
 * LookAtRoutine writes the same vector frame by frame, so NpcWalk keeps its hands off it then.
 * OnFrame calls RespawnFromWater for another spider that is under water.
 */
using Silkmere.Engine.Animation;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

public sealed partial class BodyMovement
{
    /// <summary>
    /// While this is set, CalculateMoveVector returns early, so the stick does not overwrite the
    /// turn that LookAtRoutine is making.
    /// </summary>
    private bool lookAtRoutineActive;
    /// <summary>
    /// Cleared when the call is played and set again only within waitForMeDeactivateDistance, so a
    /// spider hovering around the outer distance does not call over and over.
    /// </summary>
    private bool canSayWaitForMe = true;
    private Routine? lookAtRoutine;

    private static Node? PlayerNode => GameController.Instance?.Player?.Node;

    public void SetPlayerInteraction(PlayerInteraction value) => playerInteraction = value;

    public void SetPlayerInteractionToLookAt() => playerInteraction = PlayerInteraction.LookAt;

    /// <summary>Turns on the spot to face whoever speaks, until it does or the conversation ends.</summary>
    public void OnStartDialogue(Vector3 lookAtPosition)
    {
        // Two routines at once would both write moveVector in every frame, so the earlier one ends
        // first.
        lookAtRoutine?.Stop();
        lookAtRoutine = Run(LookAtRoutine(lookAtPosition));
    }

    /// <summary>Steers another spider: after the one it follows, or round to face the player.</summary>
    public void NpcWalk()
    {
        switch (playerInteraction)
        {
            case PlayerInteraction.LookAt when GameState != GameController.GameState.Dialogue:
                FacePlayer();
                break;
            case PlayerInteraction.Follow when followTarget is { IsAlive: true } target:
                Follow(target);
                break;
            // Reached only in a dialogue, as the first case takes every other LookAt. It leaves
            // moveVector as LookAtRoutine set it; the default case would cancel the turn.
            case PlayerInteraction.LookAt:
                break;
            default:
                moveVector = Vector2.Zero;
                break;
        }
    }

    /// <summary>Lets the legs find their feet before an emote, then goes on in the given state.</summary>
    public void ResetLegs(MovementState movementStateAfter)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            // OnPhysicsStep acts on neither this state nor its body, so walking pauses until the
            // wait is over.
            state = MovementState.ResetLegs;
            ResetAllLegs();
            yield return Wait.Seconds(0.05f);
            state = movementStateAfter;
        }
    }

    private IEnumerable<Wait> LookAtRoutine(Vector3 point)
    {
        var (side, front) = Bearing(point);
        // The side share is also near 0 for a point straight behind, so front must be positive as
        // well.
        if (front > 0 && MathF.Abs(side) < lookAtTolerance)
        {
            moveVector = Vector2.Zero;
            yield break;
        }

        lookAtRoutineActive = true;
        ball?.TurnLocallyTo(Quaternion.Identity, 1);
        while (true)
        {
            (side, front) = Bearing(point);
            // Y stays 0, so the spider turns without walking. With lookAtFactor 2, a side share of
            // 0.25 gives a half turn of the stick, 0.5, while 0.6 gives 1.2 and is cut to 1.
            moveVector = new(Math.Clamp(side * lookAtFactor, -1, 1), 0);
            yield return Wait.Frame;

            var faces = front >= 0 && MathF.Abs(side) <= lookAtTolerance;
            if (faces || GameState != GameController.GameState.Dialogue)
                break;
        }

        moveVector = Vector2.Zero;
        lookAtRoutineActive = false;
        ResetAllLegs();
    }

    private void FacePlayer()
    {
        moveVector = Vector2.Zero;
        ball?.LocalRotation = Quaternion.Identity;
        // Without a player, or with one at lookAtDistance or farther, the zero vector set above
        // stands.
        if (PlayerNode is not { } player || player.Position.DistanceTo(Node.Position) >= lookAtDistance)
            return;

        var (side, front) = Bearing(player.Position);
        var turn = front > 0 && MathF.Abs(side) < lookAtTolerance ? 0 : Math.Clamp(side * lookAtFactor, -1, 1);
        moveVector = new(turn, 0);
    }

    private void Follow(Node target)
    {
        var distance = target.Position.DistanceTo(Node.Position);
        var local = (Node.Rotation.Inverted * (target.Position - Node.Position)).Normalized;
        // Dropping the height and normalizing again gives full speed even toward a target far
        // above: (0.3, 0.87, 0.4) becomes (0.6, 0.8).
        moveVector = distance > minFollowDistance ? new Vector2(local.X, local.Z).Normalized : Vector2.Zero;

        if (distance > waitForMeActivateDistance && canSayWaitForMe)
        {
            canSayWaitForMe = false;
            waitForMeSound?.Play();
        }
        else if (distance < waitForMeDeactivateDistance)
        {
            canSayWaitForMe = true;
        }
    }

    /// <summary>Where a point lies: across the body, as a share of the way; and ahead of it, in units.</summary>
    private (float Side, float Front) Bearing(Vector3 point)
    {
        // Only Side uses the normalized offset. A point 3 units across and 4 ahead gives Side 0.6
        // and Front 4.
        var offset = point - Node.Position;
        return ((Node.Rotation.Inverted * offset.Normalized).X, offset.Dot(Node.Forward));
    }

    /// <summary>Another spider comes straight back out of water, and its splash stays behind.</summary>
    private void RespawnFromWater()
    {
        if (waterSplashSound is { } splash)
            Run(WaterSplashRoutine(splash));
        // This clears isUnderwater, so OnFrame does not come back here until the next dip.
        Respawn(null);
    }

    private IEnumerable<Wait> WaterSplashRoutine(Engine.Audio.SoundEmitter splash)
    {
        var parent = splash.Node.Parent;
        // Without a parent the emitter is not carried off when Respawn moves the body.
        splash.Node.SetParent(null);
        splash.Play();
        yield return Wait.Seconds(2);
        // The old parent may have been destroyed during the wait.
        if (parent is { IsAlive: true })
            splash.Node.SetParent(parent);
    }
}
