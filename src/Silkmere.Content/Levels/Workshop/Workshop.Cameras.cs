/*
 * Builds the cameras for a playable spider and joins them up. One real camera carries the
 * director, and the follow camera and the free look are virtual cameras beside it. The wardrobe
 * has a real camera of its own. The parts are made first and passed to CameraController at the
 * end, since it needs references to them. The player's actions are handed to the components that
 * read them.
 */
using Silkmere.Engine.Cameras;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Content.Levels;

public static partial class Workshop
{
    /// <summary>What the camera keeps out of: the room and its furniture, and the props that ask for it.</summary>
    private static readonly LayerMask CameraObstacles = Layer.Default | Layer.Named("WebbedObjectWithCameraCollision");

    /// <summary>The game's camera behind Pip, turned by the player's look, and the free look beside it.</summary>
    internal static void PlayerCameras(Room room, Node pip, float facing)
    {
        // The small trigger sphere lets the camera take part in trigger contacts, as with water,
        // without bumping into things. Being kinematic, the body is not moved by forces.
        var eye = room.Floor.Place("Camera", default,
            new Camera(), new CameraDirector(), new RigidBody { IsKinematic = true, UsesGravity = false },
            new SphereCollider(0.2f) { IsTrigger = true },
            new CameraWaterTrigger { globalVolumeProfiles = [PictureProfiles.Global] });

        // The rig follows the spider and its child takes the player's look, so following and
        // turning stay on separate nodes.
        var rig = room.Floor.Place("Follow rig", default, new FollowTarget
        {
            followFollowType = FollowTarget.FollowType.Spider,
        });
        // The look starts at the same facing as Pip, so the first view is from behind, tilted by
        // 15 degrees.
        var look = rig.Add("Look").With(new CameraMouseLook
        {
            lookInputAction = Controls.Spider.Look,
            MouseLook = new(facing, -15),
        });

        // The anchor is found by name, so renaming that node in Pip's model breaks the link
        // without a compile error.
        var follow = new FollowCamera { Target = look, Anchor = pip.FindNamed("Root"), Obstacles = CameraObstacles };
        room.Floor.Place("Follow camera", default, follow, new CameraZoom
        {
            virtualCamera = follow,

            // Pip walks at 15 units a second: a little further back when it moves, not out of sight.
            mobileMaxZoom = 16,
        },
            new CameraFovZoom { virtualCamera = follow, zoomInputAction = Controls.Spider.Zoom });

        var flight = room.Floor.Place("Free look", default);
        var flightEye = flight.Add("Eye");
        var freeLook = new VirtualCamera { Priority = 20 };
        flightEye.With(freeLook, new CameraMouseLook { lookInputAction = Controls.Spider.Look });
        // The eye alone is switched off. FreeLookCamera sits on its parent, which stays active and
        // holds a reference to the eye.
        flightEye.Active = false;
        flight.With(new FreeLookCamera
        {
            lookTarget = flightEye,
            obstacles = CameraObstacles,
            moveInputAction = Controls.Spider.Move,
            upInputAction = Controls.Spider.FlyUp,
            downInputAction = Controls.Spider.FlyDown,
            speedInputAction = Controls.Spider.FlySpeed,
        });

        var wardrobe = room.Floor.Place("Wardrobe camera", default, PreviewIsland.Camera());
        // These must be the very instances built above, not fresh ones, or the controller would
        // act on cameras that nothing else uses.
        room.Floor.Place("Cameras", default, new CameraController
        {
            mainCamera = eye.Get<Camera>(),
            wardrobeCamera = wardrobe.Get<Camera>(),
            followVirtualCamera = follow,
            freeLookVirtualCamera = freeLook,
            followCameraFollowTarget = rig.Get<FollowTarget>(),
            followCameraMouseLook = look.Get<CameraMouseLook>(),
            inputTransform = room.Floor.Place("Input frame", default),
            freeLookCameraInputAction = Controls.Spider.FreeLook,
        });
    }
}
