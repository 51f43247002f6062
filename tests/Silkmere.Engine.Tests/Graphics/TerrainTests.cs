/*
 * Checks a terrain and its height map in three ways: heights between grid points, the ground that
 * rays hit, and the meshes chosen for drawing. Tests spawn a Terrain on rolling or flat ground,
 * then read its chunks, cast rays or gather a DrawList. The camera from the constructor matters
 * only where something is drawn.
 */
using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Tests.Graphics;

public sealed class TerrainTests : Rig
{
    /// <summary>Rolling hills 20 high over a square 400 across: 65 points a side, 8 chunks of 8 cells.</summary>
    private static readonly HeightMap Hills =
        new(65, 400, (x, z) => 10 + 10 * MathF.Sin(x / 37) * MathF.Cos(z / 29));

    private readonly Camera camera = new();

    public TerrainTests() => Spawn(camera);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-200, -200)]
    [InlineData(199.9f, 37.3f)]
    [InlineData(-13.1f, 88.8f)]
    public void Between_the_grid_points_a_sloping_plane_is_kept_exactly(float x, float z)
    {
        // 17 points over 400 lie 25 apart, so the last two sample places fall between them. The
        // normal of y = 3 + 0.2x - 0.1z points along (-0.2, 1, 0.1).
        var plane = new HeightMap(17, 400, (px, pz) => 3 + 0.2f * px - 0.1f * pz);
        Assert.Equal(3 + 0.2f * x - 0.1f * z, plane.HeightAt(x, z), 0.001f);
        Assert.True(plane.NormalAt(5, 5).DistanceTo(new Vector3(-0.2f, 1, 0.1f).Normalized) < 1e-5f);
    }

    [Fact]
    public void Walking_ground_lies_where_the_height_map_says_and_ends_at_its_edges()
    {
        Spawn(new Terrain(Hills, Material.Plain, (_, _) => Color.White));
        Frames();

        // The fixed seed repeats the same 50 places, kept 5 short of the edges at 200. Rays start
        // at 50, well above hills that reach 20 at most.
        var random = new RandomSource(7);
        for (var i = 0; i < 50; i++)
        {
            var (x, z) = (random.Range(-195, 195), random.Range(-195, 195));
            var hit = Host.Physics.CastRay(new(new(x, 50, z), Vector3.Down), 100, LayerMask.All);
            Assert.Equal(Hills.HeightAt(x, z), Assert.NotNull(hit).Point.Y, 0.01f);
        }

        Assert.Null(Host.Physics.CastRay(new(new(205, 50, 0), Vector3.Down), 100, LayerMask.All));
    }

    [Fact]
    public void Flat_ground_is_drawn_coarse_at_once_and_hills_only_from_further_off()
    {
        var flat = Spawn(new Terrain(new HeightMap(65, 400, (_, _) => 2), Material.Plain, (_, _) => Color.White))
            .Get<Terrain>();
        // An error of 0 means that a coarser mesh loses nothing, so it can be used at any
        // distance.
        Assert.All(flat.Chunks, chunk =>
            Assert.All(chunk.Get<DetailGroup>().Levels, level => Assert.Equal(0, level.Error)));

        var hills = Spawn(new Terrain(Hills, Material.Plain, (_, _) => Color.White)).Get<Terrain>();
        foreach (var chunk in hills.Chunks)
        {
            var errors = chunk.Get<DetailGroup>().Levels.Select(level => level.Error).ToList();
            Assert.True(errors[0] > 0, $"{chunk} is as good coarse as fine.");
            // Levels run from finer to coarser, so their errors must not fall along the list.
            Assert.Equal(errors.Order(), errors);
        }
    }

    [Fact]
    public void The_pixel_error_chooses_how_coarse_the_chunks_are_drawn()
    {
        var terrain = Spawn(new Terrain(Hills, Material.Plain, (_, _) => Color.White) { PixelError = 0 })
            .Get<Terrain>();
        camera.Node.Position = new(0, 60, -260);
        camera.Node.LookAt(Vector3.Zero);
        var fine = terrain.Chunks.Select(chunk => chunk.Get<MeshRenderer>().Mesh).ToHashSet();
        var (everything, drawn) = Drawn();
        // There are 64 chunks; the range leaves room for up to 16 that the camera does not see.
        Assert.InRange(drawn.Count, 48, 64);
        Assert.All(drawn, mesh => Assert.Contains(mesh, fine));

        terrain.PixelError = 1;
        var (detailed, _) = Drawn();
        // A larger allowed error gives coarser chunks: at 50, fewer than a third of the triangles
        // drawn at 1.
        terrain.PixelError = 50;
        var (rough, _) = Drawn();
        Assert.True(everything > detailed && detailed > 3 * rough, $"{everything}, {detailed}, {rough} triangles.");

        (int Triangles, List<Mesh> Meshes) Drawn()
        {
            var list = new DrawList();
            list.Gather(Host.Graphics, camera.View, camera.Sees);
            var meshes = list.Batches.ToArray().Select(batch => batch.Mesh).ToList();
            return (meshes.Sum(mesh => mesh.Indices.Length / 3), meshes);
        }
    }
}
