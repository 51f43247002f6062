using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

// The dusty old webs in the corners under the ceiling.
public static partial class Office
{
    private static void OldWebs(Room room)
    {
        room.North.Place(Cobwebs.InCorner(26), at: (-149, 128, -1));
        room.East.Place(Cobwebs.InCorner(22), at: (-109, 128, -1));
        room.South.Place(Cobwebs.InCorner(30), at: (-149, 128, -1));
        room.West.Place(Cobwebs.InCorner(20), at: (-109, 128, -1));
    }
}
