using Silkmere.Content.Models;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The third lesson: from one potting table to the other on the web, over a heat mat that is too hot to touch.
public static partial class Tutorial
{
    public const string Swing = "Demo0.3/Tutorial/Swing";

    /// <summary>The middles of the two tables, which stand with their long sides north to south.</summary>
    private static readonly Vector3 NearTable = new(8, 0, -45), FarTable = new(88, 0, -45);

    /// <summary>A hook in the ceiling over the middle of the gap, to swing from.</summary>
    public static readonly Vector3 Hook = new(50, 128, -45);

    public static readonly Vector3 FarTableTop = FarTable + new Vector3(6, Furniture.TableHeight, 0);

    private static void SwingOverTheMat(Room room)
    {
        var near = room.Floor.Place(Furniture.Table(legs: Moss), at: NearTable, facing: 90).MadeOf(Wood);

        // Two crates against the near table's north end are the way up onto it.
        var step = room.Floor.Place(Furniture.Crate(18), at: NearTable + new Vector3(6, 0, 45), facing: 4).MadeOf(Wood);
        step.Place(Furniture.Crate(18), at: (0, 18, 0), facing: -6).MadeOf(Wood);
        var far = room.Floor.Place(Furniture.Table(legs: Terracotta), at: FarTable, facing: 90).MadeOf(Wood);
        near.Place(ShedModels.SeedTray(Leaf), at: (18, Furniture.TableHeight, -8), facing: 8);
        near.Place(Crockery.PottedPlant(1, Tomato).Loose(6), at: (-20, Furniture.TableHeight, 10));
        far.Place(ShedModels.SeedTray(Moss), at: (-20, Furniture.TableHeight, 12), facing: -4);
        far.Place(ShedModels.WateringCan(Terracotta).Loose(3), at: (22, Furniture.TableHeight, -12), facing: 200);

        // From the south wall to the tables' north ends, and no further: the chest's plate lies beyond.
        var mat = room.Floor.Place(ShedModels.HeatMat(40, 76), at: (50, 0, -52)).MadeOf(Metal);
        var beside = room.Floor.Place(new Node("Beside the heat mat"), at: (20, 0, -12), facing: 90);
        mat.Add(new InstantKillSurface { respawnPosition = beside });
        var lamp = room.Ceiling.Place(ShedModels.HeatLamp(drop: 60), at: (50, 0, -78));
        lamp.Place("Glow", (0, -60, 0), new Lamp { Color = Color.Hex(0xFF8A3C), Intensity = 0.5f, Range = 45 });
        room.Ceiling.Place(ShedModels.Pulley(), at: Hook - new Vector3(0, 130, 0) with { Y = 0 }, tilt: (180, 0, 0));

        Goal(room, "On the far table", FarTableTop, facing: 0);
        LevelCoins.Place(room, 4, Hook + new Vector3(0, -50, 0));
        room.Floor.Place(
            InstructionSign.Template(Swing, "Hold the web on the hook and swing across!",
                "Halte das Netz am Haken und schwing hinüber!"),
            at: NearTable + new Vector3(-6, Furniture.TableHeight + 6, 22));
    }
}
