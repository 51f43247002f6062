/*
 * Builds the duct with its grille, blades and wind, the control box that ends them, and the tap
 * with its drop. StopTheFan places everything in the room and joins it through one handler on the
 * control unit, while WaterDrop is handed to the spawner as a factory. The lessons later find the
 * control unit, the gate and the wind by type and the goal by its name, so these must stay below
 * the room's floor.
 */
using Silkmere.Content.Models;
using Silkmere.Engine.Cameras;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The sixth lesson: a drop from the dripping tap, carried on the web to the fan's box. The wind stops, and the grille
// of the air duct rises while the camera looks on.
public static partial class Tutorial
{
    /// <summary>
    /// The sign, the lesson, the task and its reward are matched by this one string.
    /// </summary>
    public const string Fan = "Demo0.3/Tutorial/Fan";

    /// <summary>The duct's mouth in the east wall: the middle of its floor.</summary>
    public static readonly Vector3 Duct = new(120, 70, 66);

    /// <summary>
    /// Shell derives the hole in the east wall from this size too, so the two grow together.
    /// </summary>
    private const float DuctSize = 22;

    /// <summary>Marigold waits on the ledge under the duct.</summary>
    public static readonly Vector3 Ledge = new(112, 70, 66);

    public static readonly Vector3 Spout = new(66, 30, 82);

    public static readonly Vector3 FanBox = new(96, 0, 84);

    private static void StopTheFan(Room room)
    {
        // The east wall's own x runs against the room's z, so the duct's z of 66 becomes -66 here,
        // as it does for the opening in Shell.
        var ledge = room.East.Place(Furniture.Shelf(40), at: (-(Duct.Z), Duct.Y, 0));
        ledge.Place(Crockery.PottedPlant(0.6f, Rose), at: (16, 0, -7));
        var mouth = room.Floor.Place(ShedModels.DuctMouth(DuctSize, 60), at: Duct, facing: 90).MadeOf(Metal);
        var grille = mouth.Place(ShedModels.DuctGrille(DuctSize).Build(), at: (0, 0, 3)).With(new DuctGate());
        var blades = mouth.Place(ShedModels.FanBlades(DuctSize / 2 - 1).BuildLook(), at: (0, DuctSize / 2, 24))
            .With(new ConstantRotation { speed = 540, axis = Axis.Z, rotationType = Spinner.RotationType.Local });
        var wind = mouth.Place("Wind", (0, DuctSize / 2, 2), new BoxCollider(new(DuctSize, DuctSize, 16))
        {
            IsTrigger = true,
        }, new WindArea { forceMagnitude = -60, maxVelocity = 30 });
        wind.LocalRotation = Quaternion.Euler(-90, 0, 0);

        var unit = room.Floor.Place(ShedModels.ControlUnit(), at: FanBox, facing: 180).MadeOf(Metal);
        var cutscene = mouth.Add(new CutsceneTrigger
        {
            director = () => VirtualCamera.CloseUp(grille, from: Duct + new Vector3(-45, 10, -28)),
            duration = 2.5f,
        });
        // The handler captures the blades, wind, grille and cutscene, so all four are made before
        // it. StopFan brings about the same end without the camera, so a change to one usually
        // belongs in the other.
        unit.Add(new FanControlUnit()).onTurnedOff.Add(() =>
        {
            blades.Get<ConstantRotation>().SetActive(false);
            wind.Get<WindArea>().SetActive(false);
            grille.Get<DuctGate>().OpenGate();
            cutscene.Play();
        });

        // The north wall stands at z 90, so 8 out from it is the spout's z of 82.
        room.North.Place(ShedModels.Tap(), at: (Spout.X, Spout.Y, -8));
        // The drop waits in a saucer under the tap, so that it neither falls nor rolls away.
        room.Floor.Place(ShedModels.Saucer(), at: Spout with { Y = 0 });
        // The trigger box below is 16 high and centred at 8, so it reaches from the floor to 16
        // and encloses this point at 3.1.
        var spawnAt = room.Floor.Place(new Node("Under the tap"), at: Spout with { Y = 3.1f });
        room.Floor.Place("Drip", Spout with { Y = 8 }, new BoxCollider(new(14, 16, 10)) { IsTrigger = true },
            new WaterOrbSpawnerTutorial { waterOrbTemplate = WaterDrop, waterOrbSpawnPosition = spawnAt });

        Goal(room, "Under the duct", Ledge, facing: 270);
        LevelCoins.Place(room, 7, FanBox + new Vector3(0, 20, -4));
        LevelCoins.Place(room, 8, Ledge + new Vector3(0, 3, 12));
        room.Floor.Place(
            InstructionSign.Template(Fan, "Carry a drop of water on your web to the fan's box.",
                "Trag einen Wassertropfen am Netz zum Kasten des Ventilators."),
            at: (76, 40, 62));
    }

    private static Node WaterDrop()
    {
        var drop = new Model("Water drop") { { Ball(2.4f), Paint.Glass(Color.Hex(0x7FD3F0), 0.7f) } }.Loose(0.5f);
        // Awake from the start, so that physics acts on the drop at once and not only after
        // something touches it.
        drop.Get<RigidBody>().StartsAsleep = false;
        var prompt = drop.Place(Character.InteractionPrompt("Spider/ShootWeb"), at: (0, 5, 0));
        // The colliders are listed once, here, so one added to the drop later would not be among
        // them.
        drop.With(
            new WaterOrbTutorial { buttomPrompt = prompt },
            new MovableObject { colliders = [.. drop.AllBelow<Collider>()] });
        return drop;
    }
}
