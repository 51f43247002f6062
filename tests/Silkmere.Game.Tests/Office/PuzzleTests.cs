using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using static Silkmere.Game.Level.SlidingPuzzle;

namespace Silkmere.Game.Tests.Office;

/// <summary>The sliding puzzle by the controls alone: each tile of the level's shuffle pulled into the gap.</summary>
public sealed class PuzzleTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    // Where Pip stands to pull, in the tray's axes: off it on the room's side, a little to the side a tile is to go.
    private const float Out = 15, Aside = 10;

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
        Pip.Respawn(tray.ToWorld(new Vector3(0, 0, Out + 4)) with { Y = 0 }, tray.Rotation);
        Seconds(0.5f);
        foreach (var (from, to) in slides)
        {
            // From the room's side a tile is drawn toward Pip, or sideways with the row in front stopping it.
            var piece = Puzzle.puzzlePieces[tiles[from]].Node;
            var socket = Puzzle.magneticLocks[to];
            var along = CellPosition(to) - CellPosition(from);
            var stand = new Vector3(CellPosition(to).X + MathF.Sign(along.X) * Aside, 0, Out);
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
