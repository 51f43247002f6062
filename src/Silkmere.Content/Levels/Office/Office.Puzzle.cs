using Silkmere.Game.Level;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// The sliding puzzle, in its tray on the floor by the south wall: tiles that slide when the web pulls them.
public static partial class Office
{
    /// <summary>Where the tray lies, row 0 toward the wall, far enough out for Pip to pull from either side.</summary>
    public static readonly Vector3 PuzzleAt = new(48, -0.35f * PuzzleScale, -79);

    private static void Puzzle(Room room)
    {
        var tray = room.Floor.Place(PuzzleTray().Build(), at: PuzzleAt, facing: 180);
        tray.LocalScale = new Vector3(PuzzleScale);
        var trayBody = tray.With(new RigidBody { IsKinematic = true }).Get<RigidBody>();

        var pieces = new MovableObject[SlidingPuzzle.Empty];
        var holds = new MagneticObject[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var tile = tray.Place(PuzzleTile(Cream).Loose(0.3f), at: SlidingPuzzle.CellPosition(i));
            tile.Name = $"Tile {i + 1}";
            Slides(tile);
            // Pulled out of its cell, a tile must be free to drop into the next one, a cell's width on.
            holds[i] = tile.Add(new MagneticObject { magneticAnchors = [tile.Add("Anchor")], cooldownDuration = 0.2f });
            var number = Engraved(tile, "Number", $"{i + 1}", at: (0, 0.25f, 0), size: 60, scale: 0.055f, fontSize: 46);
            tile.Add(new SlidingPuzzlePiece { realNumber = number });
            pieces[i] = LooseProps.Movable(tile);
        }

        var sockets = new MagneticLock[SlidingPuzzle.Cells];
        for (var i = 0; i < sockets.Length; i++)
            sockets[i] = Socket(tray, $"Cell {i + 1}", i, holds);

        var starAt = new Vector3(PuzzleAt.X - 28, 0.3f, PuzzleAt.Z + 34);
        var star = room.Floor.Place(PuzzleStarTile().Loose(0.3f), at: starAt, facing: 20);
        var starHold = star.Add(new MagneticObject { magneticAnchors = [star.Add("Anchor")] });
        var last = Socket(tray, "Star's place", SlidingPuzzle.Empty, [starHold]);

        var puzzle = tray.Add(new SlidingPuzzle
        {
            baseRigidbody = trayBody,
            magneticLocks = sockets,
            puzzlePieces = pieces,
            finalMagneticLock = last,
            finalPuzzlePiece = starHold,

            // Pulling tiles about on the web is slow work: Quill's puzzle is only a few slides from done.
            shuffleMoves = 4,
        });
        tray.Add(new TaskCheck(Slid, () => puzzle.isSolved));
    }

    /// <summary>Free to slide over the tray's floor, and nothing else: no lifting, no turning.</summary>
    private static void Slides(Node tile)
    {
        var body = tile.Get<RigidBody>();
        (body.UsesGravity, body.StartsAsleep, body.Drag) = (false, false, 4);
        body.FrozenAxes = Axes.MoveY | Axes.Turn;
    }

    /// <summary>A cell of the tray: it takes whichever tile is slid into it, and holds it until it is pulled.</summary>
    private static MagneticLock Socket(Node tray, string name, int cell, IReadOnlyList<MagneticObject> fits)
    {
        // The reach is on the socket's own node: what enters it is told to that node and the tray's, no other.
        var socket = tray.Place(name, SlidingPuzzle.CellPosition(cell), new MagneticLock
        {
            lockableObjects = fits,
            distanceThreshold = 1.2f * PuzzleScale,
            angleThreshold = 181,
            breakForce = 8,
            cooldownDuration = 0.6f,
        }, new SphereCollider(1.5f) { IsTrigger = true });
        return socket.Get<MagneticLock>();
    }
}
