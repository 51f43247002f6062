using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

// The hologram's projector, on a crate in the north-west of the room.
public static partial class Office
{
    private static void Hologram(Room room)
    {
        var stand = room.Floor.Place(Furniture.Crate(24), at: (-70, 0, 46), facing: 15);
        stand.Place(OfficeModels.HologramBase().Build(), at: (0, 24, 0));
    }
}
