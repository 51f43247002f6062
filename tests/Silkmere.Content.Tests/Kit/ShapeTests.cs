/*
 * Checks the meshes built from the kit's shapes against geometry worked out by hand. One test
 * compares enclosed volume and the direction of faces at each level of detail; the other casts the
 * same ray at the visible triangles and at the physics body. Both take their shapes by name from
 * one table and share the small triangle helpers at the end, so a new entry in the table is tested
 * by both.
 */
using Silkmere.Content.Kit;
using Silkmere.Engine.Graphics;

namespace Silkmere.Content.Tests.Kit;

public sealed class ShapeTests : Rig
{
    /// <summary>
    /// The volumes are those of the ideal solids. The tube is a cylinder of radius 2 and length 10
    /// with a half ball at each end: 125.7 + 33.5 = 159.2. The L has an area of 48 and a depth of
    /// 2, which makes 96.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Shapes = new()
    {
        ["box"] = (Shape.Box(4, 6, 8, bevel: 0.3f), 192),
        ["ball"] = (Shape.Ball(3), 113.1f),
        ["stretched ball"] = (Shape.Ball(3).Stretched(y: 2).Turned(z: 90), 226.2f),
        ["cylinder"] = (Shape.Cylinder(3, 5).Turned(x: 90), 141.4f),
        ["cone"] = (Shape.Lathe(0, (0, -2), (4, -2), (0, 4)), 100.5f),
        ["tube"] = (Shape.Tube(2, (-5, 0, 0), (5, 0, 0)), 159.2f),
        ["hollow ring"] = (Shape.Ring(6, 3).Turned(x: 90).At(6, 0, 0).Hollow(), 266.5f),
        ["clockwise L"] = (Shape.Extrusion(2, 0.1f, (-2, -2), (-2, 6), (2, 6), (2, 2), (6, 2), (6, -2)), 96),
        ["mirrored wedges"] = (Shape.Extrusion(4, 0.1f, (-1, -3), (5, -3), (-1, 3)).Turned(y: 30).BothSides(), 144),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    /// <summary>A mesh with a hole, or with a triangle that faces inward, encloses the wrong volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outward_at_every_level_of_detail(string name)
    {
        var (shape, volume) = Shapes[name];
        // Moved off the origin because a face whose plane passes through it adds nothing to
        // VolumeOf, so its absence would go unnoticed.
        var model = new Model(name) { { shape.At(3, 5, 7), Patterns.Wood.In(Color.White) } };
        var renderer = model.Build().Get<MeshRenderer>();

        // Flat triangles cut inside a curve and bevels shave edges, so more is allowed below the
        // ideal volume than above it.
        Assert.InRange(VolumeOf(renderer.Mesh), volume * 0.97f, volume * 1.01f);
        foreach (var mesh in renderer.Details!.Levels.Select(level => level.Mesh).Append(renderer.Mesh))
        {
            // Coarser levels may lose up to 30% of the volume, but may not swell.
            Assert.InRange(VolumeOf(mesh), volume * 0.7f, volume * 1.01f);
            // The corner normals, taken together, must agree with the winding. The small negative
            // bound lets a triangle of no area pass, whose sum is 0.
            Assert.All(TrianglesOf(mesh), triangle =>
                Assert.True(triangle.Sum(corner => corner.Normal.Dot(Facing(triangle))) > -1e-3f));
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_collides_where_it_is_seen(string name)
    {
        var node = Host.Stage.Spawn(new Model(name) { { Shapes[name].Shape, Color.White } }.Build());
        var triangles = TrianglesOf(node.Get<MeshRenderer>().Mesh).ToList();
        foreach (var direction in new[] { Vector3.Left, Vector3.Right, Vector3.Back })
        {
            // The odd offsets keep the ray off edges shared by two triangles, where the strict
            // test in Distance would miss both.
            var ray = new Ray(new Vector3(0.013f, 0.037f, 0.021f) - direction * 50, direction);
            var seen = triangles.Min(triangle => Distance(ray, triangle));
            // A ray that hits no body counts as -1, which cannot match a visible distance near 50.
            Assert.Equal(seen, Host.Physics.CastRay(ray, 100, LayerMask.All)?.Distance ?? -1, tolerance: 0.2f);
        }
    }

    private static IEnumerable<Vertex[]> TrianglesOf(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index]).Chunk(3);

    private static Vector3 Facing(Vertex[] triangle) =>
        (triangle[1].Position - triangle[0].Position).Cross(triangle[2].Position - triangle[0].Position);

    /// <summary>
    /// Sums signed tetrahedra from the origin to each triangle. For a closed mesh the parts outside
    /// it cancel, wherever it stands.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        TrianglesOf(mesh).Sum(triangle => Facing(triangle).Dot(triangle[0].Position) / 6);

    private static float Distance(Ray ray, Vertex[] triangle)
    {
        var normal = Facing(triangle);
        var distance = normal.Dot(triangle[0].Position - ray.Origin) / normal.Dot(ray.Direction);
        // A miss gives the largest float, so that Min passes over it.
        return Enumerable.Range(0, 3).All(IsInsideEdge) ? distance : float.MaxValue;

        bool IsInsideEdge(int i) => (triangle[(i + 1) % 3].Position - triangle[i].Position)
            .Cross(ray.At(distance) - triangle[i].Position).Dot(normal) > 0;
    }
}
