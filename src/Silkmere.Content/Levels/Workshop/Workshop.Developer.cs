/*
 * Gives the developer components a toy each in the room, so that they can be seen working.
 * DeveloperToys calls Stand for a spot before a wall with a sign above it, and passes the node to
 * the method that builds the toy there. Positions inside those methods are therefore relative to
 * the stand, and a toy can be moved along its wall by changing x alone. The toys share no state.
 */
using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The developer components, each at work in a toy along the south or the east wall.
public static partial class Workshop
{
    private static void DeveloperToys(Room room)
    {
        // The boards, and with them the walls and all the furniture.
        room.Floor.MadeOf(Wood).With(new LevelContainer());
        // The sign's second line comes from nameof, so it follows when a component is renamed.
        BeetleUnderGlass(Stand(room.South, x: 0, "Beetle", nameof(DynamicMovement)));
        JellyOnAPlate(Stand(room.South, x: -58, "Jelly", nameof(GooglyBody)));
        JackInTheBox(Stand(room.South, x: 90, "Jack", nameof(ConstantVelocity)));
        Windmill(Stand(room.East, x: -70, "Windmill", nameof(ConstantRotation)));
        RecordPlayer(Stand(room.East, x: -46, "Gramophone", nameof(ConstantRotationRigidbody)));
        Stopwatch(Stand(room.East, x: -24, "Stopwatch", nameof(TestTimer)));
        MirroredCat(Stand(room.East, x: 22, "Cat", nameof(MirrorTransforms)));
        room.Floor.Add(TrialButtons.Screen());
    }

    /// <summary>A place on the floor before a wall, under a sign.</summary>
    private static Node Stand(Node wall, float x, string toy, string component)
    {
        var sign = wall.Place(WidgetPanel.Sign(toy), at: (x, 32, -0.3f));
        // The second label makes the sign taller. It grows upward from its lower edge, so it does
        // not come down over the toy.
        sign.Label(component, size: 36).Alignment = Anchor.Center;
        // The sign becomes 18 units wide. The closest stands are 22 apart, so neighbouring signs
        // do not overlap.
        sign.LocalScale = new(1.5f);
        // The toy's node is 11 units out from the wall and not under the sign, so the sign's scale
        // does not reach it.
        return wall.Place(toy, at: (x, 0, -11), new TeleportationPoint());
    }

    /// <summary>It goes wherever the player steers, up the panes too.</summary>
    private static void BeetleUnderGlass(Node stand)
    {
        stand.Place(Curios.GlassCase()).MadeOf(Glass);
        // With its turning axes frozen, knocks cannot topple the beetle, and turning is left to
        // DynamicMovement. It reads the same actions as Pip.
        stand.Place(Curios.Beetle().Build(), at: (0, 4.4f, 0), facing: 130).MadeOf(Metal).With(
            new RigidBody { Mass = 1, FrozenAxes = Axes.Turn },
            new DynamicMovement
            {
                movementSpeed = 9,
                rotationSpeed = 140,
                jumpForce = 450,
                suctionForce = 30,
                moveInputAction = Controls.Spider.Move,
                jumpInputAction = Controls.Spider.Jump,
            });
    }

    private static void JellyOnAPlate(Node stand)
    {
        // The mould belongs to the loose plate, so the jelly goes where the plate goes. It has a
        // node of its own so that the scale of 2.4 enlarges the jelly and not the plate.
        var mould = stand.Place(Curios.Plate().Loose(2)).MadeOf(Glass).Add("Mould", new(0, 1.6f, 0));
        mould.LocalScale = new(2.4f);
        mould.Add(new GooglyBody { body = mould.Place(Curios.Jelly().BuildLook()) });
    }

    /// <summary>Jack only ever wants to go up, and his spring holds him back.</summary>
    private static void JackInTheBox(Node stand)
    {
        stand.Place(Curios.JacksBox());
        // He starts 2 units above the spring's fixed end.
        var jack = stand.Place(Curios.Jack().Loose(1), at: (0, 9, 0)).HangsOnSpring(from: stand, at: (0, 7, 0));
        // Loose has given Jack his body. Freezing the turns and two of the moves leaves him just
        // up and down, the line along which the velocity and the spring work against each other.
        jack.Get<RigidBody>().FrozenAxes = Axes.Turn | Axes.MoveX | Axes.MoveZ;
        jack.MadeOf(Plastic).With(new ConstantVelocity { constantVelocity = Vector3.Up * 3 });
    }

    private static void Windmill(Node stand)
    {
        stand.Place(Curios.Windmill()).MadeOf(Stone);
        // The sails are built as a look without a body, so ConstantRotation turns the node itself.
        // The record below has a body and needs the other component.
        stand.Place(Curios.Sails().BuildLook(), at: (0, 17, -5)).With(new ConstantRotation
        {
            speed = 45,
            axis = Axis.Z,
            rotationType = Spinner.RotationType.Local,
            randomStartingRotation = true,
        });
    }

    private static void RecordPlayer(Node stand)
    {
        stand.Place(Curios.RecordPlayer());
        stand.Place(Curios.Record().Build(), at: (-1, 3.9f, 0)).MadeOf(Plastic).With(
            new RigidBody { Mass = 20, FrozenAxes = Axes.Move | Axes.TurnX | Axes.TurnZ },
            new ConstantRotationRigidbody { speed = 60, axis = Axis.Y });
        // The spool lies on the record but is not its child, so it is carried round by contact
        // alone.
        stand.Place(Tools.Spool(Colors.Leaf).Loose(0.5f), at: (-4.6f, 4.5f, 0));
    }

    private static void Stopwatch(Node stand)
    {
        stand.Place(Curios.Stopwatch()).MadeOf(Metal).With(new TestScript());
        // At a scale of 0.04 the canvas of 220 by 90 comes to 8.8 by 3.6 units in the room.
        var face = stand.Place(
            "Face", at: (0, 6, -1.9f), new WorldCanvas { Size = new(220, 90), Scale = 0.04f }, new Theme());
        face.Part("Digits", Element.Filling(), new Label { FontSize = 58, Color = Theme.Night }, new TestTimer());
    }

    /// <summary>Only its one side is posed by hand.</summary>
    private static void MirroredCat(Node stand)
    {
        var cat = stand.Place(Curios.Cat()).With(new MaxwellCat());
        // Pair returns the component, so the matching mirror call can be made at once, while the
        // room is being built.
        Pair(Curios.CatEar(), at: (2, 12.4f, -0.8f), tilt: (0, -15, -24)).MirrorEar();
        Pair(Curios.CatLeg(), at: (1.5f, 5.6f, -2.6f), tilt: (14, 0, 6)).MirrorLeg();
        stand.Add(new Waypoint { followTarget = cat });

        // The first limb gets the given place and tilt. The second is placed without either and is
        // left for the mirror call to pose.
        MirrorTransforms Pair(Model limb, Point at, Point tilt) => stand.Add(new MirrorTransforms
        {
            source = stand.Place(limb.BuildLook(), at, tilt: tilt),
            mirror = stand.Place(limb.BuildLook()),
        });
    }
}
