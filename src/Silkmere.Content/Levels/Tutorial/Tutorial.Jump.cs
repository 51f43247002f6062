using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The second lesson: across the rain-water trough, from pot to pot. The water is deep enough to drown in.
public static partial class Tutorial
{
    public const string Jump = "Demo0.3/Tutorial/Jump";

    /// <summary>The trough runs from the south wall to the north wall between these two x.</summary>
    private const float TroughWest = -84, TroughEast = -24;

    /// <summary>Where the pots stand in the water, in a line with the shelf.</summary>
    private const float PotLine = -40;

    /// <summary>Marigold waits on the far side.</summary>
    public static readonly Vector3 FarBank = new(-10, 0, 16);

    private static void JumpTheTrough(Room room)
    {
        const float width = TroughEast - TroughWest;
        var trough = room.Floor.Place(ShedModels.Trough(180, width), at: ((TroughWest + TroughEast) / 2, 0, 0))
            .MadeOf(Metal);
        var surface = trough.Place(ShedModels.TroughWaterSurface(180, width).Build(),
            at: (0, ShedModels.TroughWater - 0.2f, 0));
        surface.Layer = Layer.Named("Water");
        trough.Place("Water", (0, (1.4f + ShedModels.TroughWater) / 2, 0),
            new BoxCollider(new(width - 3, ShedModels.TroughWater - 1.4f, 178)) { IsTrigger = true }).Tag = "Water";

        // A spider's jump is about 20 long: one from the rim, one from each pot.
        foreach (var x in new[] { -66f, -38f })
            trough.Place(ShedModels.UpturnedPot(), at: (x - (TroughWest + TroughEast) / 2, 0, PotLine)).MadeOf(Stone);
        trough.Place(ShedModels.UpturnedPot(), at: (8, 0, 40), facing: 20).MadeOf(Stone);
        trough.Place(Crockery.PottedPlant(1.4f, Leaf), at: (-8, 0, 62)).MadeOf(Stone);

        Goal(room, "Over the trough", FarBank, facing: 90);
        LevelCoins.Place(room, 2, new(-66, 16, PotLine));
        LevelCoins.Place(room, 3, new(-38, 16, PotLine));
        room.Floor.Place(
            InstructionSign.Template(Jump, "Jump from pot to pot. Mind the water!",
                "Spring von Topf zu Topf. Vorsicht, Wasser!"),
            at: (-88, 14, PotLine + 14));
    }
}
