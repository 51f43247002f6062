namespace Silkmere.Content.Levels;

// Quill's safe in the south-east corner, and the sliding puzzle on the south wall.
public static partial class Office
{
    private static void Safe(Room room) =>
        room.Floor.Place(OfficeModels.Safe().Build(), at: (118, 0, -92), facing: 180);

    private static void Puzzle(Room room) => room.South.Place(OfficeModels.PuzzleFrame(), at: (-60, 64, 0));
}
