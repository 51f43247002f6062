using Silkmere.Content.Models;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// The first lesson: from where Pip hatches, up the west wall to Marigold on the high shelf.
public static partial class Tutorial
{
    public const string Climb = "Demo0.3/Tutorial/Climb";

    /// <summary>Where Pip hatches: in the south-west corner, clear of the trough, looking up at the shelf.</summary>
    public static readonly Vector3 Hatchery = new(-100, 0, -74);

    /// <summary>The first view: up at Marigold on her shelf, in degrees of heading and of pitch.</summary>
    private const float FirstHeading = 345, FirstPitch = 4;

    /// <summary>Marigold's perch on the high shelf of the west wall.</summary>
    public static readonly Vector3 Shelf = new(-112, 36, -30);

    private static void ClimbToTheShelf(Room room)
    {
        var shelf = room.West.Place(Furniture.Shelf(48), at: (Shelf.Z, Shelf.Y, 0));
        shelf.Place(Crockery.PottedPlant(0.7f, Honey), at: (-20, 0, -7));
        shelf.Place(Crockery.Jar(Terracotta, Leaf).Loose(1), at: (20, 0, -7));
        room.West.Place(Cobwebs.InCorner(14), at: (-88, 118, -1));

        // The cushion that Pip hatched on, just behind where it stands.
        room.Floor.Place(Sleepers.Cushion(Terracotta), at: Hatchery + new Vector3(9, 0, -11), facing: 20);
        Goal(room, "On the high shelf", Shelf, facing: 90);
        LevelCoins.Place(room, 0, Shelf + new Vector3(0, 3, -14));
        LevelCoins.Place(room, 1, new(-118, 24, -46));

        var pip = room.Floor.Place(SpiderTemplate.Player(), at: Hatchery, facing: FirstHeading);
        pip.Add(Gusts.Template());
        Workshop.PlayerCameras(room, pip, facing: FirstHeading);
        room.Floor.FindNamed("Follow rig")!.FindBelow<CameraMouseLook>()!.MouseLook = new(FirstHeading, FirstPitch);
        pip.With(new Role("Pip"));
        var spider = pip.FindBelow<BodyMovement>()!;
        spider.onRespawn.Add(() => LookTheWayOnward(spider));
        room.Floor.Place(
            InstructionSign.Template(Climb, "Walk up the wall to Marigold.", "Lauf die Wand hinauf zu Marigold."),
            at: Hatchery + new Vector3(3, 13, 26));
    }

    /// <summary>
    /// After a checkpoint or a fall, the view looks the way that the spider was put down facing: toward whoever
    /// waits there, or away from what it fell into.
    /// </summary>
    private static void LookTheWayOnward(BodyMovement spider)
    {
        var ahead = spider.Node.Forward with { Y = 0 };
        if (CameraController.Instance?.FollowCameraMouseLook is { } look && ahead.LengthSquared() > 0.01f)
            look.MouseLook = look.MouseLook with { X = MathF.Atan2(ahead.X, ahead.Z) * Scalar.DegreesPerRadian };
    }
}
