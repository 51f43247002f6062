using Silkmere.Game.Level;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// A tub of water to swim in, or to walk on with the setting for it, and a plate too hot to touch.
public static partial class Workshop
{
    /// <summary>Between the cupboard and the end of the bench, against the west wall.</summary>
    private static readonly Point TubPlace = (-96, 0, 42);

    private static void Hazards(Room room)
    {
        var tub = room.Floor.Place(Models.Hazards.Tub(), at: TubPlace).MadeOf(Wood);
        var level = 2.2f + Models.Hazards.TubWater;
        var surface = tub.Place(Models.Hazards.TubWaterSurface().Build(), at: (0, level - 0.2f, 0));
        surface.Layer = Layer.Named("Water");
        tub.Place("Water", (0, (2.2f + level) / 2, 0), new BoxCollider(new(15, level - 2.2f, 15)) { IsTrigger = true })
            .Tag = "Water";

        var plate = room.Floor.Place(Models.Hazards.HotPlate(), at: (-86, 0, -48)).MadeOf(Metal);
        var safeSpot = room.Floor.Place(new Node("Beside the hot plate"), at: (-66, 0, -48), facing: 90);
        plate.Add(new InstantKillSurface { respawnPosition = safeSpot });
    }
}
