namespace Silkmere.Content.Levels;

// The dart gun and the cork board it shoots at, on the east wall.
public static partial class Office
{
    private static void Darts(Room room)
    {
        room.East.Place(OfficeModels.CorkBoard(60, 40), at: (50, 62, 0));
        room.Floor.Place(OfficeModels.DartGun().Build(), at: (66, 0, -50), facing: 270);
    }
}
