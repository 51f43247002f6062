namespace Silkmere.Game.Level;

/// <summary>What kind of piece a socket takes. Sockets and pieces of one kind find each other by themselves.</summary>
public enum MagneticObjectType
{
    None = 0,
    Toast = 1,
    PowerPlug = 2,
    Egg = 3,
    Floor = 4,
    Stairs = 5,
    StraightWallNoWindows = 6,
    StraightWallWithDoor = 7,
    CornerWallWithOneWindow = 8,
    CornerWallWithTwoWindows = 9,
    Roof = 10,
    FloorThin = 11,
    ChristmasOrnament = 12,
    ChristmasStar = 13,
    SlidingPuzzlePiece = 14,
    PlushieHead = 15,
    PlushieArm = 16,
    PlushieLeg = 17,
    PlushieTail = 18,
    PlushieEar = 19,
}
