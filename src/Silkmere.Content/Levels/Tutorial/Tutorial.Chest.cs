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

    public static readonly Vector3 Plate = new(58, 0, -4);

    /// <summary>The pot that is heavy enough for the plate, west of it.</summary>
    public static readonly Vector3 HeavyPot = new(36, 0, 4);

    private static void OpenTheChest(Room room)
    {
        var chest = room.Floor.Place(ShedModels.SeedChest(ChestWidth, ChestHeight, ChestDepth, Doorway), at: Chest)
            .MadeOf(Wood);
        chest.Place(ShedModels.SeedTray(Tomato), at: (8, ChestHeight + 1.6f, 4), facing: 10);
        var door = chest.Place(ShedModels.ChestDoor(Doorway).Build(), at: (0, 0, -ChestDepth / 2 - 1.2f));

        var plate = WeightPlate(room, Plate);
        room.Floor.Place(Crockery.PottedPlant(1.2f, Rose).Loose(3), at: HeavyPot, facing: 30).Name = "Heavy pot";

        var turning = TurningLever(room, Chest + new Vector3(-ChestWidth / 2 - 6, 0, -4));
        var sliding = SlidingLever(room, Chest + new Vector3(ChestWidth / 2 + 7, 0, -10));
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
        var plate = room.Floor.Place(ShedModels.WeightPlate().Loose(0.5f), at: at + Vector3.Up * 1.4f);
        // Stiff enough that Pip alone does not press it: the weight of a pot does.
        var rail = new ConfigurableJoint { Axis = Vector3.Up, Limits = (-1.2f, 0), Spring = new(300, 10) };
        plate.Get<RigidBody>().StartsAsleep = false;
        plate.With(rail);
        // The plate sinks a fifth of a unit under its own weight, and to its stop under a pot's.
        return plate.Add(
            new WeightButton { button = rail, activationThreshold = -0.6f, deactivationThreshold = -0.45f });
    }

    private static RotationLever TurningLever(Room room, Vector3 at)
    {
        room.Floor.Place(ShedModels.LeverBase(), at: at, facing: 90);
        var arm = room.Floor.Place(ShedModels.LeverArm(Tomato).Loose(0.4f), at: at + Vector3.Up * 2, facing: 90,
            tilt: (0, 0, 20));
        var hinge = new HingeJoint { Axis = Vector3.Forward, Limits = (-40, 40), Friction = 6 };
        arm.With(hinge);
        return arm.Add(
            new RotationLever
            {
                joint = hinge,
                activationAngleThreshold = 25,
                deactivationAngleThreshold = -25,
                moveSound = arm.Add(new SoundEmitter(PuzzleSounds.LeverMove)),
            });
    }

    private static TranslationLever SlidingLever(Room room, Vector3 at)
    {
        room.Floor.Place(ShedModels.SlideRail(12), at: at);
        var handle = room.Floor.Place(ShedModels.SlideHandle(Honey).Loose(0.6f), at: at + Vector3.Up);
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
