namespace Silkmere.Content.Levels;

// The paper-ball catapult on the floor, the bin it aims at, and the desk fan.
public static partial class Office
{
    private static void Catapult(Room room)
    {
        room.Floor.Place(OfficeModels.Catapult().Build(), at: (18, 0.5f, 6), facing: 270);
        room.Floor.Place(OfficeModels.Bin().Build(), at: (104, 0, 48));
        room.Floor.Place(OfficeModels.DeskFan().Loose(1.5f),
            at: DeskAt + new Vector3(-40, OfficeModels.DeskHeight + 1.2f, -8), facing: 160);
    }
}
