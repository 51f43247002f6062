using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// By the south wall, east of the round window: the tall mirror where the village's spiders dress.
public static partial class Hub
{
    /// <summary>Where the mirror stands, its glass toward the room.</summary>
    public static readonly Vector3 AtticMirror = new(55, 0, -98);

    private static void StandingMirror(Room room)
    {
        room.Floor.Place(Mirror.Template(height: 20), at: AtticMirror, facing: 180);
        room.Floor.Place(Furniture.Rug(8, Rose, Cream, Attic, Damson), at: AtticMirror + new Vector3(0, 0, 13));
    }
}
