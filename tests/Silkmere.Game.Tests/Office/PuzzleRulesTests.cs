/*
 * Checks the sliding puzzle's rules on the live level, mostly by setting its state directly
 * instead of playing it. Shuffles and fixed arrangements are judged twice, by the puzzle's own
 * inversion rule and by the separate parity count in Solvable, so a mistake in one shows up as a
 * disagreement. The other tests move tiles or the tray through physics and run frames, because the
 * finish, the sockets and the moving state are read only after the game has stepped.
 */
using Silkmere.Game.Level;
using static Silkmere.Game.Level.SlidingPuzzle;

namespace Silkmere.Game.Tests.Office;

/// <summary>The sliding puzzle's rules: shuffles that can be solved, an exact finish, sockets that wait.</summary>
public sealed class PuzzleRulesTests() : GameRig(Content.Levels.Office.Scene, story: true)
{
    private static SlidingPuzzle Puzzle => Host.Current.Stage.Find<SlidingPuzzle>()!;

    [Fact]
    public void Every_shuffle_holds_each_tile_once_and_can_be_solved()
    {
        for (var shuffle = 0; shuffle < 1000; shuffle++)
        {
            Puzzle.RandomizePuzzlePieces();
            var tiles = Puzzle.tilePositions;
            Assert.Equal(Enumerable.Range(0, Cells), tiles.Order());
            Assert.True(Solvable(tiles), string.Join(" ", tiles));
            Assert.True(IsSolvable(Puzzle.SumInversions(), Array.IndexOf(tiles, Empty) / Side));
            // No frame runs after the shuffle, so the pieces must already stand where the array
            // puts them. The gap is skipped.
            for (var cell = 0; cell < Cells; cell++)
            {
                if (tiles[cell] != Empty)
                    Assert.Equal(CellPosition(cell), Puzzle.puzzlePieces[tiles[cell]].Node.LocalPosition);
            }
        }
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 }, true)] // solved
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14, 13, 15 }, false)] // two tiles prised out
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 12, 13, 14, 11 }, true)] // a tile slid down
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 15, 13, 14 }, true)] // two slid right
    [InlineData(new[] { 15, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 0 }, false)]
    public void The_rule_agrees_with_the_parity_of_the_moves(int[] tiles, bool solvable)
    {
        // Copied into the puzzle's own array because SumInversions takes no arguments and reads
        // the puzzle's state.
        tiles.CopyTo(Puzzle.tilePositions, 0);
        Assert.Equal(solvable, Solvable(tiles));
        Assert.Equal(solvable, IsSolvable(Puzzle.SumInversions(), Array.IndexOf(tiles, Empty) / Side));
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.45f, true)]
    public void The_puzzle_is_finished_once_when_every_tile_lies_within_half_a_unit_of_its_own_cell(
        float off, bool finished)
    {
        var finishes = 0;
        // Counts calls, so a finish raised again during the half second below would fail the test.
        Puzzle.onPuzzleFinishedEvent.Add(() => finishes++);
        foreach (var socket in Puzzle.magneticLocks)
            socket.DisableMagneticLock();
        Frames(2);
        for (var i = 0; i < Puzzle.puzzlePieces.Count; i++)
        {
            var tile = Puzzle.puzzlePieces[i].Node;
            tile.Get<Engine.Physics.RigidBody>().IsKinematic = true;
            // Only tile 7 is shifted: 0.6 lies outside the half unit allowed and 0.45 inside it.
            // Being kinematic, the tiles stay exactly where they are put.
            tile.Position = Puzzle.magneticLocks[i].Node.Position + (i == 7 ? new Vector3(off, 0, 0) : default);
        }

        Seconds(0.5f);
        Assert.Equal(finished ? 1 : 0, finishes);
        Assert.Equal(finished, Puzzle.isSolved);
        if (finished)
        {
            Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Office.Slid));
            Assert.True(Puzzle.finalMagneticLock.Node.Active);
            Assert.All(Puzzle.puzzlePieces, tile => Assert.NotNull(tile.Node.Find<Engine.Physics.FixedJoint>()));
        }
    }

    [Fact]
    public void A_tile_slid_into_the_empty_cell_is_taken_by_its_socket_and_held_there()
    {
        Seconds(1);
        var empty = Array.IndexOf(Puzzle.tilePositions, Empty);
        // Takes the left neighbour, or the right one when the gap is in the first column, so the
        // tile is always in the gap's row: gap 6 gives cell 5, gap 8 gives cell 9.
        var from = empty % Side > 0 ? empty - 1 : empty + 1;
        var tile = Puzzle.puzzlePieces[Puzzle.tilePositions[from]];
        var body = tile.Node.Get<Engine.Physics.RigidBody>();
        var socket = Puzzle.magneticLocks[empty];
        var toward = (socket.Node.Position - tile.Node.Position).Normalized;

        // Shoved until its own cell lets go of it, as the web's pull does.
        Until(() =>
        {
            // The push is renewed only while the socket is free; after that the socket must draw
            // the tile in by itself.
            if (socket.lockState == MagneticLock.LockState.Free)
                body.Velocity = toward * 10;
            return socket.lockState == MagneticLock.LockState.Locked;
        }, within: 2);
        Assert.Same(tile.Node, socket.connectedObject!.Node);
        Seconds(1);
        Assert.True(tile.Node.Position.DistanceTo(socket.Node.Position) < 0.1f);
    }

    [Fact]
    public void The_sockets_let_go_while_the_tray_moves_faster_than_a_fifth_and_catch_once_it_is_under_a_tenth()
    {
        var tray = Puzzle.baseRigidbody;
        var start = tray.Node.Position;
        (float Speed, bool Moving)[] steps = [(0.15f, false), (0.3f, true), (0.15f, true), (0.05f, false)];
        // 0.15 comes twice on purpose. Between the two thresholds the tray keeps its last state:
        // still after rest, moving after 0.3.
        foreach (var (speed, moving) in steps)
        {
            for (var step = 0; step < 10; step++)
            {
                // The target adds up in its own variable, so the commanded speed doesn't depend on
                // how closely the body follows.
                start += new Vector3(speed * FrameTime, 0, 0);
                tray.MoveTo(start);
                Frames();
            }

            Assert.Equal(moving, Puzzle.isMoving);
            var off = Puzzle.magneticLocks.All(socket => socket.lockState == MagneticLock.LockState.Disabled);
            Assert.Equal(moving, off);
        }
    }

    /// <summary>
    /// Whether the tiles can be slid home, by the parity of the arrangement (counting the empty cell as a tile)
    /// against the parity of the empty cell's distance from its home in the corner.
    /// </summary>
    private static bool Solvable(int[] tiles)
    {
        var (swaps, seen) = (0, new bool[Cells]);
        for (var start = 0; start < Cells; start++)
        {
            var length = 0;
            // Follows a cycle from each cell to the home cell of the tile lying there, until it
            // meets a cell already seen.
            for (var at = start; !seen[at]; at = tiles[at], length++)
                seen[at] = true;
            // A cycle of n tiles takes n - 1 swaps. A start already seen has length 0, which Max
            // keeps from counting as -1.
            swaps += Math.Max(0, length - 1);
        }

        var empty = Array.IndexOf(tiles, Empty);
        var distance = Side - 1 - empty % Side + (Side - 1 - empty / Side);
        // Each slide is one swap and moves the gap one cell, so both parities flip together. With
        // 13 and 14 exchanged there is 1 swap at distance 0, which can't be solved; a tile slid
        // down gives 1 and 1, which can.
        return swaps % 2 == distance % 2;
    }
}
