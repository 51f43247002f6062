using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The fourth lesson: the seed chest's door opens when a pot weighs down its plate and both levers are thrown.
public static partial class Tutorial
{
    public const string Door = "Demo0.3/Tutorial/Door";

    /// <summary>The seed chest's middle; its door faces south, toward the far table.</summary>
    private static readonly Vector3 Chest = new(82, 0, 18);

    private const float ChestWidth = 46, ChestHeight = 32, ChestDepth = 32, Doorway = 16;

    public static readonly Vector3 InTheChest = Chest + new Vector3(0, 0, 4);

    /// <summary>The weight plate, clear of the chest and the heat mat.</summary>
    public static readonly Vector3 Plate = new(46, 0, -3);

    /// <summary>The pot that is heavy enough for the plate, west of it, to be pulled east along the chest.</summary>
    public static readonly Vector3 HeavyPot = new(30, 0, -3);

    private static void OpenTheChest(Room room)
    {
        var chest = room.Floor.Place(ShedModels.SeedChest(ChestWidth, ChestHeight, ChestDepth, Doorway), at: Chest)
            .MadeOf(Wood);
        chest.Place(ShedModels.SeedTray(Tomato), at: (8, ChestHeight + 1.6f, 4), facing: 10);
        var door = chest.Place(ShedModels.ChestDoor(Doorway).Build(), at: (0, 0, -ChestDepth / 2 - 1.2f));

        var plate = WeightPlate(room, Plate);
        var pot = room.Floor.Place(Crockery.PottedPlant(1.2f, Rose).Loose(3), at: HeavyPot, facing: 30);
        pot.Name = "Heavy pot";
        // A pot drags its foot on the boards: pulled, it follows, and let go, it stops where it is.
        (pot.Get<RigidBody>().Drag, pot.Get<RigidBody>().AngularDrag) = (3, 3);

        // Both levers are pulled toward the west, from the open floor in front of the chest and beside it.
        var turning = TurningLever(room, Chest + new Vector3(-ChestWidth / 2 - 10, 0, -4));
        var sliding = SlidingLever(room, Chest + new Vector3(18, 0, -ChestDepth / 2 - 8));
        var doorTop = door.LocalPosition;
        room.Floor.Add(new Node("Chest door").With(new SlidingDoor
        {
            door = door,
            closedPosition = doorTop,
            openPosition = doorTop + Vector3.Up * (Doorway + 2),
            speed = 12,
            stayOpen = true,
            activatorsTrue = [plate, turning, sliding],
            doorMoveSound = door.Add(new SoundEmitter(PuzzleSounds.DoorMove)),
            doorOpenSound = door.Add(new SoundEmitter(PuzzleSounds.DoorStop)),
        }));

        Goal(room, "In the seed chest", InTheChest, facing: 180);
        LevelCoins.Place(room, 5, InTheChest + new Vector3(-12, 3, 6));
        room.Floor.Place(
            InstructionSign.Template(Door, "Weigh down the plate, throw both levers: the door opens.",
                "Beschwere die Platte, leg beide Hebel um: die Tür geht auf."),
            at: Chest + new Vector3(0, ChestHeight + 6, -4));
    }

    private static WeightButton WeightPlate(Room room, Vector3 at)
    {
        room.Floor.Place(ShedModels.PlateRim(), at: at);
        var plate = room.Floor.Place(ShedModels.WeightPlate().Loose(0.5f), at: at + Vector3.Up * 0.85f);
        // Stiff enough that Pip alone does not press it: the weight of a pot does.
        var rail = new ConfigurableJoint { Axis = Vector3.Up, Limits = (-0.6f, 0), Spring = new(100, 1) };
        plate.Get<RigidBody>().StartsAsleep = false;
        plate.With(rail);
        // The spring gives a unit for every 100 of weight: an eighth under the plate's own, three eighths under Pip's,
        // and to its stop under a pot's.
        return plate.Add(
            new WeightButton { button = rail, activationThreshold = -0.5f, deactivationThreshold = -0.4f });
    }

    /// <summary>A lever that leans east, off, and is thrown over to the west; it stays where it is left.</summary>
    private static RotationLever TurningLever(Room room, Vector3 at)
    {
        room.Floor.Place(ShedModels.LeverBase(), at: at, facing: 90);
        var arm = room.Floor.Place(ShedModels.LeverArm(Tomato).Loose(0.4f), at: at + Vector3.Up * ShedModels.LeverPivot,
            facing: 90, tilt: (30, 0, 0)).Swings(Vector3.Left, (0, 60));
        return arm.Add(new RotationLever
        {
            joint = arm.Get<HingeJoint>(),
            activationAngleThreshold = 45,
            deactivationAngleThreshold = 15,
            moveSound = arm.Add(new SoundEmitter(PuzzleSounds.LeverMove)),
        });
    }

    /// <summary>A handle that slides west along its rail.</summary>
    private static TranslationLever SlidingLever(Room room, Vector3 at)
    {
        room.Floor.Place(ShedModels.SlideRail(12), at: at, facing: 270);
        var handle = room.Floor.Place(ShedModels.SlideHandle(Honey).Loose(0.6f), at: at + Vector3.Up, facing: 270);
        var rail = new ConfigurableJoint { Axis = Vector3.Forward, Limits = (0, 12), Friction = 4 };
        handle.With(rail);
        return handle.Add(new TranslationLever
        {
            lever = rail,
            activationThreshold = 9,
            deactivationThreshold = 8,
            moveSound = handle.Add(new SoundEmitter(PuzzleSounds.LeverMove)),
        });
    }
}
