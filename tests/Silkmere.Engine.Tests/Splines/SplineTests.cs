/*
 * Tests the geometry of Spline and of the components that read it: SplineProjector, SplineFollower
 * and SplineTube. Expected values come from shapes that can be worked out by hand, such as a
 * circle, or from a dense sampling of the path itself. The path is given in the node's local space
 * while lengths, places and projections are in world space, so several tests move or scale the
 * node.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Splines;
using Silkmere.Engine.Tests.Physics;

namespace Silkmere.Engine.Tests.Splines;

public sealed class SplineTests : Rig
{
    /// <summary>
    /// The gaps are deliberately unequal, about 30 units and then under 4, so a pace that depended
    /// on the spacing of the points would show.
    /// </summary>
    private static readonly Vector3[] Winding =
        [new(0, 0, 0), new(30, 5, 0), new(32, 6, 3), new(20, -8, 25), new(-5, 9, 9)];

    [Fact]
    public void Points_on_a_circle_give_that_circle_wherever_the_node_takes_it()
    {
        var points = Enumerable.Range(0, 12).Select(i => Quaternion.Euler(0, 30 * i, 0) * new Vector3(0, 0, 5));
        var ring = Spawn(new Vector3(0, 7, 0)).Add(new Spline(points) { IsClosed = true });
        ring.Node.LocalScale = new(2);

        // The radius of 5 is doubled by the node's scale, which is set after the spline is added,
        // so the length must be that of a circle of radius 10.
        Assert.Equal(20 * MathF.PI, ring.Length, 0.1f);
        // Shares outside 0 to 1 wrap on a closed path: 1.3 lies at 108 degrees and -0.2 at 288.
        foreach (var share in (float[])[0, 0.1f, 0.62f, 1, 1.3f, -0.2f])
        {
            var around = Quaternion.Euler(0, 360 * share, 0);
            Near.Equal(new Vector3(0, 7, 0) + around * new Vector3(0, 0, 10), ring.AtShare(share).Position, 0.02f);
            Near.Equal(around * Quaternion.Euler(0, 90, 0), ring.AtShare(share).Rotation, 0.5f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Uneven_points_are_all_passed_through_at_an_even_pace_and_projection_finds_the_nearest_place(bool closed)
    {
        var path = Spawn(Vector3.One).Add(new Spline(Winding) { IsClosed = closed });
        for (var i = 0; i < path.Count; i++)
            Near.Equal(Winding[i] + Vector3.One, path.At(path.DistanceOf(i)).Position);

        var places = Enumerable.Range(0, 401).Select(i => path.AtShare(i / 400f).Position).ToList();
        var stride = path.Length / 400;
        // The 401 places bound 400 gaps, and each gap may differ from an even stride by 5 percent.
        Assert.All(places.Zip(places.Skip(1), Vector3.Distance), gap => Assert.Equal(stride, gap, stride * 0.05f));

        var listener = Spawn();
        var emitter = Spawn(new SplineProjector(path) { Subject = listener });
        for (var i = 0; i < 100; i++)
        {
            listener.Position = Host.Random.InBox(new(90));
            Frames();
            // A brute-force search over the sampled places serves as the reference. It can come
            // out slightly farther than the true nearest point, which the tolerance absorbs.
            var nearest = places.Min(place => place.DistanceTo(listener.Position));
            Assert.Equal(nearest, emitter.Position.DistanceTo(listener.Position), 0.05f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0, 3f)]
    [InlineData(0, 3f, 3f)]
    [InlineData(4, 0f, 0f, 4f, 4f)]
    public void Too_few_or_repeated_points_do_no_harm(float length, params float[] places)
    {
        // With 0, 0, 4, 4 the length is 4 and the follower, at speed 10, stops there. Without any
        // length there is no direction to face, so the node keeps looking forward.
        var path = Spawn().Add(new Spline(places.Select(x => new Vector3(x, 0, 0))));
        path.Node.Add(new SplineTube(1, Material.Plain));
        var follower = Spawn(new SplineFollower(path) { Speed = 10 });
        Seconds(1);

        Assert.Equal(length, path.Length, 1e-3f);
        Near.Equal(new(places.LastOrDefault(), 0, 0), follower.Position);
        Near.Equal(length > 0 ? Vector3.Right : Vector3.Forward, follower.Forward);
        Assert.Equal(length, path.Project(new(9, 9, 9)), 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tube_faces_outward_has_no_gap_and_bends_with_its_points_without_allocating(bool closed)
    {
        var path = Spawn(Vector3.One).Add(new Spline { IsClosed = closed });
        var mesh = path.Node.Add(new SplineTube(0.3f, Material.Plain) { PiecesPerPoint = 30 }).Renderer.Mesh;
        // A copy, because the steps below alter it and Winding is shared by the tests.
        Vector3[] links = [.. Winding];
        path.Node.Add(new EachStep(() =>
        {
            links[1].Y += 0.1f;
            path.SetPoints(links);
        }));
        // This also runs the frames in which the steps move the points, so the mesh read below has
        // been rebuilt from them.
        AssertSteadyFramesAllocateNothing();

        var vertices = mesh.Vertices.ToArray();
        // The surface lies 0.3 from the centre line, and the nearest ring may sit a little before
        // or after the point.
        Assert.InRange(vertices.Min(vertex => path.Node.ToWorld(vertex.Position).DistanceTo(links[1])), 0.25f, 0.7f);
        Assert.All(mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3), corners =>
        {
            // The cross product of two edges gives the side the winding faces, which must agree
            // with the normals. Triangles without area give 0 and pass.
            var front = (corners[1].Position - corners[0].Position).Cross(corners[2].Position - corners[0].Position);
            Assert.True(front.Dot(corners[0].Normal + corners[1].Normal + corners[2].Normal) >= 0);
        });

        if (closed)
            Near.Equal(vertices[9].Position, vertices[^18].Position);
    }
}
