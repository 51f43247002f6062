namespace Silkmere.Engine.Graphics;

/// <summary>A block of tiles, from its first column and row up to, but without, its limits.</summary>
public readonly record struct TileRange(int Column, int Row, int ColumnLimit, int RowLimit)
{
    internal uint ColumnBits => (1u << ColumnLimit) - (1u << Column);
}

/// <summary>Some of the tiles that a square picture is cut into.</summary>
public sealed class TileSet
{
    /// <summary>The number of tiles along each side.</summary>
    public const int Side = 16;

    private readonly uint[] rows = new uint[Side];

    internal static TileRange Whole => new(0, 0, Side, Side);

    /// <summary>The tiles of one row from the first that is in the set to the last; empty when none is.</summary>
    public TileRange SpanOf(int row) => rows[row] == 0
        ? default
        : new(BitOperations.TrailingZeroCount(rows[row]), row, BitOperations.Log2(rows[row]) + 1, row + 1);

    /// <summary>The tiles that a box in clip space covers.</summary>
    internal static TileRange Under(Bounds clip)
    {
        return new(Tile(clip.Min.X, 0), Tile(clip.Min.Y, 0), Tile(clip.Max.X, 1), Tile(clip.Max.Y, 1));

        static int Tile(float place, int extra) => (int)Math.Clamp((place + 1) / 2 * Side + extra, 0, Side);
    }

    internal void Clear() => Array.Clear(rows);

    internal void Add(TileRange range)
    {
        for (var row = range.Row; row < range.RowLimit; row++)
            rows[row] |= range.ColumnBits;
    }

    /// <summary>Whether a block shares a tile with the spans of the rows.</summary>
    internal bool Touches(TileRange range)
    {
        for (var row = range.Row; row < range.RowLimit; row++)
        {
            if ((SpanOf(row).ColumnBits & range.ColumnBits) != 0)
                return true;
        }

        return false;
    }
}
