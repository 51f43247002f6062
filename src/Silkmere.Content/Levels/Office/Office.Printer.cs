namespace Silkmere.Content.Levels;

// The printer on its side table by the east wall.
public static partial class Office
{
    private static void Printer(Room room)
    {
        var table = room.Floor.Place(OfficeModels.SideTable().Build(), at: (126, 0, 16), facing: 90);
        table.Place(OfficeModels.Printer().Build(), at: (0, OfficeModels.SideTableHeight, 0));
    }
}
