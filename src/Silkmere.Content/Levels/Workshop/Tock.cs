/*
 * Builds a toy engine that drives itself round a track and lets the player stop it for a talk. The
 * follower added in Template does the moving, and this component merely pauses and resumes it. A
 * press of Interact leads through TalkIfNear to Talk, which halts the engine, spawns a close-up
 * camera and starts the dialogue. When a dialogue ends, DriveOn undoes those steps. The closeUp
 * field carries the camera from one to the other.
 */
using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Splines;
using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>The wind-up engine who circles the rug all day to a tune of his own, and stops for a chat.</summary>
public sealed class Tock : Component
{
    private static readonly Vector3 Middle = new(0, 2.8f, 1);

    /// <summary>How near the player must come to be heard.</summary>
    private const float Earshot = 40;

    private Node? closeUp;

    public static Node Template(Spline track)
    {
        var tock = Toys.Engine().Build().With(
            new RigidBody { IsKinematic = true },
            new SplineFollower(track) { Speed = 9 },
            new SoundEmitter(WorkshopMusic.Toy) { PlaysWhenEnabled = true },
            new Role("Tock"),
            new Tock());
        tock.Place("Steam", (0, 9, 3.4f), Effects.Steam());
        return tock;
    }

    /// <summary>
    /// Checks neither distance nor game state, so callers do that first, as TalkIfNear and Visitor
    /// do.
    /// </summary>
    public void Talk()
    {
        Node.Get<SplineFollower>().IsPaused = true;
        // The viewpoint is given in the engine's own space, so the shot comes from the same side
        // of it wherever on the track it stops.
        closeUp = Host.Stage.Spawn(VirtualCamera.CloseUp(Node, from: Node.ToWorld(new(-14, 8, 24))));
        closeUp.Get<VirtualCamera>().WatchedPoint = Middle;
        GameController.Required.StartDialogue();
        // A SubtitlePanel must already be on the stage, since its absence is not handled here.
        GameController.Required.SetCurrentContinueButton(Host.Stage.Find<SubtitlePanel>()!.ContinueButton);
        Host.Dialogue.Start("Workshop/Tock", Node);
    }

    /// <summary>Sends a camera after him for a while.</summary>
    [ConsoleCommand]
    public void FollowTock(float seconds)
    {
        var seat = Node.Place(new Node("Seat"), at: (0, 9, 0), tilt: (15, 0, 0));
        var camera = Host.Stage.Spawn(new Node("Chase").With(new FollowCamera { Target = seat, Distance = 24 }));
        // The camera is spawned on the stage and the seat hangs under the engine, so destroying
        // one would not remove the other.
        After(seconds, camera.Destroy);
        After(seconds, seat.Destroy);
    }

    protected override void OnCreated()
    {
        // The handler is not told which dialogue ended. It can run when this engine has had no
        // talk yet, hence the null check on closeUp in DriveOn.
        Host.Dialogue.Ended.Add(DriveOn);
        Controls.Spider.Interact.Pressed.Add(this, TalkIfNear);
    }

    private void TalkIfNear()
    {
        // The pattern fails on a missing controller, a missing player or any state but Running, so
        // a press during a dialogue or a pause starts nothing.
        if (GameController.Instance is { State: GameController.GameState.Running, Player: { } player }
            && player.Node.Position.DistanceTo(Node.Position) < Earshot)
        {
            Talk();
        }
    }

    private void DriveOn()
    {
        Node.Get<SplineFollower>().IsPaused = false;
        closeUp?.Destroy();
        GameController.Instance?.EndDialogue();
    }
}
