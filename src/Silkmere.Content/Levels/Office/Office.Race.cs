namespace Silkmere.Content.Levels;

// The ring race, which starts at the flag on the floor.
public static partial class Office
{
    private static void Race(Room room) => room.Floor.Place(OfficeModels.StartFlag().Build(), at: (-26, 0.5f, -34));
}
