using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Graphics;

/// <summary>
/// Ground made from a height map: square chunks of triangles, each drawn ever coarser with distance while the coarser
/// one is no more than <see cref="PixelError"/> pixels off, and one collider of the finest triangles to walk on.
/// Each chunk hangs a skirt below its edges, so that two chunks drawn at different detail show no crack between them.
/// </summary>
/// <param name="colouring">The colour of the ground at a place facing a way, which multiplies the material's.</param>
public sealed class Terrain(HeightMap heights, Material material, Func<Vector3, Vector3, Color> colouring) : Component
{
    /// <summary>How far below the ground the skirts hang.</summary>
    private const float SkirtDepth = 4;

    private readonly List<DetailGroup> details = [];
    private float pixelError = 1;

    public HeightMap Heights { get; } = heights;

    /// <summary>How many chunks the ground is cut into along each side.</summary>
    public int ChunksPerSide { get; init; } = 8;

    /// <summary>How many ever coarser stand-ins each chunk has, each with half as many cells a side.</summary>
    public int Coarser { get; init; } = 3;

    /// <summary>How many pixels a coarser chunk may be off by and still be drawn; 1 keeps nearly all detail.</summary>
    public float PixelError
    {
        get => pixelError;
        set
        {
            pixelError = value;
            foreach (var group in details)
                group.PixelError = value;
        }
    }

    /// <summary>The chunks' nodes, in rows from the -z edge, each row from the -x edge.</summary>
    public IReadOnlyList<Node> Chunks { get; private set; } = [];

    protected override void OnCreated()
    {
        var cells = (Heights.Resolution - 1) / ChunksPerSide;
        if (cells * ChunksPerSide != Heights.Resolution - 1 || cells % (1 << Coarser) != 0)
        {
            throw new InvalidOperationException($"A height map of {Heights.Resolution} points a side cannot be cut into"
                + $" {ChunksPerSide} chunks a side with {Coarser} coarser levels.");
        }

        var chunks = new List<Node>();
        for (var row = 0; row < ChunksPerSide; row++)
        {
            for (var column = 0; column < ChunksPerSide; column++)
                chunks.Add(Chunk(column * cells, row * cells, cells));
        }

        Chunks = chunks;
        Node.Add(new Node("Ground").With(new MeshCollider(Surface(0, 0, Heights.Resolution - 1, 1, skirts: false))));
    }

    private Node Chunk(int x, int z, int cells)
    {
        var levels = new DetailLevel[Coarser];
        for (var level = 1; level <= Coarser; level++)
            levels[level - 1] = new(Surface(x, z, cells, 1 << level, skirts: true), ErrorOf(x, z, cells, 1 << level));

        var group = new DetailGroup(levels) { PixelError = pixelError };
        details.Add(group);
        var renderer = new MeshRenderer(Surface(x, z, cells, 1, skirts: true), material) { Details = group };
        return Node.Add(new Node($"Chunk {x / cells}, {z / cells}").With(group, renderer));
    }

    /// <summary>
    /// The triangles of a square of cells from grid point (x, z), every <paramref name="step"/>th point, and skirts.
    /// </summary>
    private Mesh Surface(int x, int z, int cells, int step, bool skirts)
    {
        var side = cells / step + 1;
        var vertices = new List<Vertex>(side * side + (skirts ? 8 * side : 0));
        var indices = new List<int>(6 * (side - 1) * (side - 1) + (skirts ? 24 * side : 0));
        for (var j = 0; j < side; j++)
        {
            for (var i = 0; i < side; i++)
                vertices.Add(Corner(x + i * step, z + j * step));
        }

        for (var j = 0; j < side - 1; j++)
        {
            for (var i = 0; i < side - 1; i++)
            {
                var a = j * side + i;
                indices.AddRange([a, a + side + 1, a + 1, a, a + side, a + side + 1]);
            }
        }

        if (skirts)
        {
            // Along each edge, in the order that keeps the skirt's front facing out of the chunk.
            Skirt(Enumerable.Range(0, side).Select(i => i));
            Skirt(Enumerable.Range(0, side).Select(i => (side - 1) * side + side - 1 - i));
            Skirt(Enumerable.Range(0, side).Select(j => (side - 1 - j) * side));
            Skirt(Enumerable.Range(0, side).Select(j => j * side + side - 1));
        }

        return new Mesh([.. vertices], [.. indices]);

        void Skirt(IEnumerable<int> edge)
        {
            var start = vertices.Count;
            foreach (var top in edge)
            {
                vertices.Add(vertices[top]);
                vertices.Add(vertices[top] with { Position = vertices[top].Position + Vector3.Down * SkirtDepth });
            }

            for (var k = start; k < vertices.Count - 2; k += 2)
                indices.AddRange([k, k + 2, k + 1, k + 1, k + 2, k + 3]);
        }
    }

    /// <summary>A grid point's corner, its texture laid flat over the ground, one repeat every eight cells.</summary>
    private Vertex Corner(int x, int z)
    {
        var (point, normal) = (Heights.Point(x, z), Heights.NormalAt(x, z));
        return new(point, normal, new Vector2(point.X, point.Z) / (8 * Heights.Spacing), colouring(point, normal));
    }

    /// <summary>How far, at most, a chunk's finest ground lies from the coarse ground of every step'th point.</summary>
    private float ErrorOf(int x, int z, int cells, int step)
    {
        var worst = 0f;
        for (var j = 0; j <= cells; j++)
        {
            for (var i = 0; i <= cells; i++)
                worst = Math.Max(worst, Math.Abs(Heights[x + i, z + j] - CoarseHeight(x, z, cells, step, i, j)));
        }

        return worst;
    }

    /// <summary>The coarse triangles' height over point (i, j) of the chunk at grid point (x, z).</summary>
    private float CoarseHeight(int x, int z, int cells, int step, int i, int j)
    {
        var (column, row) = (Math.Min(i / step, cells / step - 1), Math.Min(j / step, cells / step - 1));
        var (cx, cz) = (x + column * step, z + row * step);
        return HeightMap.Across(Heights[cx, cz], Heights[cx + step, cz], Heights[cx, cz + step],
            Heights[cx + step, cz + step], (i - column * step) / (float)step, (j - row * step) / (float)step);
    }
}
