namespace Silkmere.Content.Levels;

// What stands on the desk to be played with: the desk lamp.
public static partial class Office
{
    private static void DeskToys(Room room) =>
        room.Floor.Place(OfficeModels.DeskLamp().Loose(2),
            at: DeskAt + new Vector3(42, OfficeModels.DeskHeight + 1.2f, 10), facing: 20);
}
