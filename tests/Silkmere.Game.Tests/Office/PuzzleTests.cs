using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using static Silkmere.Game.Level.SlidingPuzzle;

namespace Silkmere.Game.Tests.Office;

/// <summary>The sliding puzzle by the controls alone: each tile of the level's shuffle pulled into the gap.</summary>
public sealed class PuzzleTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    // Where Pip stands to pull, in the tray's axes: this far off its rows and to the side, and where it goes round.
    private const float Out = 11, Aside = 10, Round = 14;

    private static SlidingPuzzle Puzzle => Host.Current.Stage.Find<SlidingPuzzle>()!;

    [Fact]
    public void Pip_pulls_the_tiles_one_at_a_time_into_the_gap_until_every_one_is_home()
    {
        Seconds(1);
        var tiles = (int[])Puzzle.tilePositions.Clone();
        var slides = Slides(tiles);
        Assert.InRange(slides.Count, 1, 8);
        Assert.False(Puzzle.isSolved);

        var tray = Puzzle.Node;
        var facingTheTray = tray.Rotation * Quaternion.Euler(0, 180, 0);
        Pip.Respawn(tray.ToWorld(new Vector3(0, 0, -Out - 4)) with { Y = 0 }, facingTheTray);
        Seconds(0.5f);
        foreach (var (from, to) in slides)
        {
            var piece = Puzzle.puzzlePieces[tiles[from]].Node;
            var socket = Puzzle.magneticLocks[to];

            // Off the tray on the side the tile goes, and aside where it goes along its row, which stops it going
            // more than one cell; round the tray's corner first when on the other side.
            var along = CellPosition(to) - CellPosition(from);
            var side = along.Z == 0 ? -1 : MathF.Sign(along.Z);
            var stand = new Vector3(CellPosition(to).X + MathF.Sign(along.X) * Aside, 0, side * Out);
            if (MathF.Sign(tray.ToLocal(At).Z) != side)
            {
                const float corner = -Round; // the end away from the bookcase
                WalkTo(tray.ToWorld(new Vector3(corner, 0, -side * Out)) with { Y = At.Y }, near: 2, within: 10);
                WalkTo(tray.ToWorld(new Vector3(corner, 0, side * Out)) with { Y = At.Y }, near: 2, within: 10);
            }

            WalkTo(tray.ToWorld(stand) with { Y = At.Y }, near: 1.5f, within: 10);
            output.WriteLine($"{piece.Name} from cell {from} to {to}, Pip at {tray.ToLocal(At)}");
            Pull(piece.Position + Vector3.Up * 0.5f, () => socket.connectedObject?.Node == piece, within: 10);
            Frames(10);
            (tiles[to], tiles[from]) = (tiles[from], Empty);
        }

        Until(() => Puzzle.isSolved, within: 2);
        Seconds(1);
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Office.Slid));
    }

    /// <summary>The fewest slides, each a tile's cell and the gap's, that put every tile in its own cell.</summary>
    private static List<(int From, int To)> Slides(int[] start)
    {
        var before = new Dictionary<string, (string Was, int From, int To)?> { [string.Join(",", start)] = null };
        var queue = new Queue<int[]>([start]);
        var solved = string.Join(",", Enumerable.Range(0, Cells));
        while (!before.ContainsKey(solved))
        {
            var tiles = queue.Dequeue();
            var gap = Array.IndexOf(tiles, Empty);
            foreach (var from in (int[])[gap - Side, gap + Side, gap % Side > 0 ? gap - 1 : -1,
                         gap % Side < Side - 1 ? gap + 1 : -1])
            {
                if (from is < 0 or >= Cells)
                    continue;
                var next = (int[])tiles.Clone();
                (next[gap], next[from]) = (next[from], Empty);
                if (before.TryAdd(string.Join(",", next), (string.Join(",", tiles), from, gap)))
                    queue.Enqueue(next);
            }
        }

        var slides = new List<(int, int)>();
        for (var at = solved; before[at] is { } step; at = step.Was)
            slides.Insert(0, (step.From, step.To));
        return slides;
    }
}
