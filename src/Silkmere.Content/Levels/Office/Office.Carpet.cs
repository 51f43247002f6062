using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// The carpet in the middle of the room.
public static partial class Office
{
    private static void Carpet(Room room) =>
        room.Floor.Place(Furniture.Rug(48, Teal, Cream, Walnut, Teal.Darker(0.2f)), at: (0, 0, -10));
}
