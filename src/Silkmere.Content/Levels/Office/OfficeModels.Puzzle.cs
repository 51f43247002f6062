using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The sliding puzzle: a walnut tray with a rim, fifteen numbered tiles and a last one with a picture on it.
public static partial class OfficeModels
{
    /// <summary>How much bigger than its plan the puzzle is built: its cells are 4 apart in its own space.</summary>
    public const float PuzzleScale = 2;

    /// <summary>A low square walnut tray, 16 across inside, its floor's top at 0.75 and its rim's at 1.3.</summary>
    public static Model PuzzleTray() => new("Puzzle tray")
    {
        { Box(18, 0.4f, 18, 0.15f).At(0, 0.55f, 0), Patterns.Wood.In(Walnut) },
        { Box(16, 0.02f, 16, 0f).At(0, 0.76f, 0).Trim(), Walnut.Darker(0.45f) },
        { Box(18, 0.9f, 1, 0.3f).At(0, 0.85f, 8.5f).BothEnds(), Patterns.Wood.In(Walnut.Darker(0.1f)) },
        { Box(1, 0.9f, 16, 0.3f).At(8.5f, 0.85f, 0).BothSides(), Patterns.Wood.In(Walnut.Darker(0.1f)) },
        { Ball(0.35f).At(8.5f, 1.35f, 8.5f).BothSides().BothEnds().Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>A thin tile of the puzzle, its bottom a quarter below its origin: teal, with a paler face.</summary>
    public static Model PuzzleTile(Color face) => new("Puzzle tile")
    {
        { Box(3.8f, 0.45f, 3.8f, 0.15f).At(0, -0.02f, 0), Paint.Glossy(Teal) },
        { Box(3, 0.06f, 3, 0.02f).At(0, 0.21f, 0).Trim(), face },
    };

    /// <summary>The last tile: honey, with a star on it.</summary>
    public static Model PuzzleStarTile() => new("Star tile")
    {
        { Box(3.8f, 0.45f, 3.8f, 0.15f).At(0, -0.02f, 0), Paint.Glossy(Honey) },
        { Star(1.3f, 0.2f).Turned(x: 90).At(0, 0.25f, 0).Trim(), Paint.Glossy(Tomato) },
    };
}
