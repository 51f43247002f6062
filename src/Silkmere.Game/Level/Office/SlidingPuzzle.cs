using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A tray of fifteen numbered pieces on a four-by-four grid of sockets. The pieces are shuffled into an order that
/// can be solved; the sockets let go while the tray is moved and catch again once it rests; and once every piece
/// sits in its own socket the pieces are fixed to the tray and a last piece can be put in.
/// </summary>
public sealed class SlidingPuzzle : Component
{
    public const int Side = 4, Cells = Side * Side, Empty = Cells - 1;

    public required RigidBody baseRigidbody { get; init; }

    /// <summary>One a cell, row by row from the far side.</summary>
    public required IReadOnlyList<MagneticLock> magneticLocks { get; init; }

    /// <summary>Piece i belongs in socket i.</summary>
    public required IReadOnlyList<MovableObject> puzzlePieces { get; init; }

    public required MagneticLock finalMagneticLock { get; init; }

    public required MagneticObject finalPuzzlePiece { get; init; }

    public Node? puzzleSolved { get; init; }

    /// <summary>Tray speeds: above the first the sockets let go, below the second they catch again.</summary>
    public float moveThreshold { get; init; } = 0.2f;

    public float stopThreshold { get; init; } = 0.1f;

    /// <summary>
    /// How many slides from the solved order the shuffle makes, each a tile slid into the empty cell; 0 draws every
    /// tile's cell at random instead. Slides can always be undone, so their order can always be solved.
    /// </summary>
    public int shuffleMoves { get; init; }

    public EventList onPuzzleFinishedEvent { get; } = [];

    public bool isMoving { get; private set; }

    public bool isSolved { get; private set; }

    /// <summary>For each cell, the piece in it, or <see cref="Empty"/>.</summary>
    public int[] tilePositions { get; } = new int[Cells];

    /// <summary>Where a piece stands in a cell, in the tray's own space: 4 apart, row 0 at the far side.</summary>
    public static Vector3 CellPosition(int cell) => new(4 * (cell % Side) - 6, 1, 6 - 4 * (cell / Side));

    public static bool IsSolvable(int inversions, int emptyRow) => (inversions + emptyRow) % 2 == 1;

    public void CompletePuzzle()
    {
        for (var i = 0; i < puzzlePieces.Count; i++)
            puzzlePieces[i].DisableSafely();
        finalPuzzlePiece.Node.Find<MovableObject>()?.DisableSafely();
        puzzleSolved?.Active = true;
    }

    public void RandomizePuzzlePieces()
    {
        if (shuffleMoves > 0)
        {
            SlideFromSolved();
            return;
        }

        var pool = new List<int>(Enumerable.Range(0, Cells));
        for (var i = 0; i < puzzlePieces.Count; i++)
        {
            var at = Random.Integer(0, pool.Count);
            PositionPiece(puzzlePieces[i], pool[at]);
            tilePositions[pool[at]] = i;
            pool.RemoveAt(at);
        }

        tilePositions[pool[0]] = Empty;
        var emptyRow = Array.IndexOf(tilePositions, Empty) / Side;
        if (!IsSolvable(SumInversions(), emptyRow))
        {
            if (emptyRow == 0)
                SwapPieces(14, 15);
            else
                SwapPieces(0, 1);
        }
    }

    /// <summary>Slides tiles into the empty cell from the solved order, never one straight back.</summary>
    private void SlideFromSolved()
    {
        for (var cell = 0; cell < Cells; cell++)
            tilePositions[cell] = cell;
        var (empty, last) = (Empty, -1);
        Span<int> next = stackalloc int[4];
        for (var move = 0; move < shuffleMoves; move++)
        {
            var count = 0;
            var (row, column) = (empty / Side, empty % Side);
            foreach (var (near, inside) in (ReadOnlySpan<(int, bool)>)[(empty - Side, row > 0),
                         (empty + Side, row < Side - 1), (empty - 1, column > 0), (empty + 1, column < Side - 1)])
            {
                if (inside && near != last)
                    next[count++] = near;
            }

            var from = next[Random.Integer(0, count)];
            (tilePositions[empty], tilePositions[from], last, empty) = (tilePositions[from], Empty, empty, from);
        }

        for (var cell = 0; cell < Cells; cell++)
        {
            if (tilePositions[cell] != Empty)
                PositionPiece(puzzlePieces[tilePositions[cell]], cell);
        }
    }

    /// <summary>How many later cells hold a piece with a lower number than the piece in this cell.</summary>
    public int CountInversions(int index)
    {
        var piece = tilePositions[index];
        if (piece == Empty)
            return 0;

        var count = 0;
        for (var later = index + 1; later < Cells; later++)
        {
            if (tilePositions[later] != Empty && tilePositions[later] < piece)
                count++;
        }

        return count;
    }

    public int SumInversions()
    {
        var sum = 0;
        for (var i = 0; i < Cells; i++)
            sum += CountInversions(i);
        return sum;
    }

    public void PositionPiece(MovableObject puzzlePiece, int positionIndex)
    {
        puzzlePiece.Node.LocalPosition = CellPosition(positionIndex);
        puzzlePiece.Node.SkipBlend();
    }

    public void SwapPieces(int index1, int index2)
    {
        (tilePositions[index1], tilePositions[index2]) = (tilePositions[index2], tilePositions[index1]);
        foreach (var cell in (ReadOnlySpan<int>)[index1, index2])
        {
            if (tilePositions[cell] != Empty)
                PositionPiece(puzzlePieces[tilePositions[cell]], cell);
        }
    }

    /// <summary>Whether every piece lies within half a unit of its own socket.</summary>
    public bool CheckPositions()
    {
        for (var i = 0; i < puzzlePieces.Count; i++)
        {
            if (puzzlePieces[i].Node.Position.DistanceTo(magneticLocks[i].Node.Position) > 0.5f)
                return false;
        }

        return true;
    }

    public void PuzzleFinished()
    {
        Log.Info("Sliding Puzzle solved! You are a genius!");
        isSolved = true;
        onPuzzleFinishedEvent.Invoke();
        Run(Fixing());
    }

    protected override void OnStarted()
    {
        RandomizePuzzlePieces();
        finalMagneticLock.Node.Active = false;
        finalMagneticLock.SetLockableObjects([finalPuzzlePiece]);
    }

    protected override void OnPhysicsStep()
    {
        var speed = baseRigidbody.Velocity.Length();
        if (speed > moveThreshold && !isMoving)
        {
            for (var i = 0; i < magneticLocks.Count; i++)
                magneticLocks[i].DisableMagneticLock();
            isMoving = true;
        }
        else if (speed < stopThreshold && isMoving)
        {
            for (var i = 0; i < magneticLocks.Count; i++)
                magneticLocks[i].EnableMagneticLock();
            isMoving = false;
        }

        if (!isSolved && CheckPositions())
            PuzzleFinished();
    }

    private IEnumerable<Wait> Fixing()
    {
        var count = puzzlePieces.Count;
        for (var i = 0; i < count; i++)
            magneticLocks[i].DisableMagneticLock();
        yield return Wait.Frame;

        for (var i = 0; i < count; i++)
        {
            var (piece, socket) = (puzzlePieces[i].Node, magneticLocks[i].Node);
            piece.Get<RigidBody>().IsKinematic = true;
            (piece.Position, piece.Rotation) = (socket.Position, socket.Rotation);
        }

        yield return Wait.Frame;

        for (var i = 0; i < count; i++)
        {
            var piece = puzzlePieces[i].Node;
            piece.Add(new FixedJoint
            {
                ConnectedBody = baseRigidbody,
                BreakForce = float.PositiveInfinity,
                BreakTorque = float.PositiveInfinity,
                BodiesCollide = false,
            });
            piece.Get<RigidBody>().IsKinematic = false;
        }

        for (var i = 0; i < magneticLocks.Count; i++)
            magneticLocks[i].Node.Destroy();
        finalMagneticLock.Node.Active = true;
    }
}
