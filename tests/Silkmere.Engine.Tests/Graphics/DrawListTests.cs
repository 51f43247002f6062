/*
 * Fills a DrawList from what a camera sees and checks the batches: which renderers share one,
 * which are left out, in what order they come and which mesh stands for them. The constructor
 * spawns the camera, and tests place renderers around it. The Gather helper builds a new list at
 * each call, whereas the allocation test keeps one list so that its memory can be used again.
 */
using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Tests.Graphics;

public sealed class DrawListTests : Rig
{
    private readonly Camera camera = new();

    public DrawListTests() => Spawn(camera);

    [Fact]
    public void Materials_that_differ_only_per_instance_share_a_draw()
    {
        var fur = new Material(new Shader("fur", perInstance: "_ShellIndex")).With("_Density", 100);
        var shells = Enumerable.Range(0, 16).Select(_ => new MeshRenderer(Mesh.Quad, fur)).ToArray();
        Spawn(Vector3.Forward * 10, shells);
        foreach (var (index, shell) in shells.Index())
            shell.OwnMaterial().Set("_ShellIndex", index);

        // _ShellIndex is declared per instance, so sixteen different values still fit one batch,
        // each in Values.X of its instance.
        Assert.Equal(Enumerable.Range(0, 16), Assert.Single(Gather()).Instances.ToArray().Select(i => (int)i.Values.X));

        // _Density is not per instance, so this shell needs a batch of its own: 1 and 15. The
        // shared fur keeps 100, since OwnMaterial changes only the shell's own.
        shells[3].OwnMaterial().Set("_Density", 50);
        Assert.Equal([1, 15], Gather().Select(batch => batch.Instances.Length).Order());
        Assert.Equal(100, fur.GetFloat("_Density"));
    }

    [Fact]
    public void Going_round_a_scene_a_second_time_allocates_nothing()
    {
        // Stacks of many sizes in a ring, seen from all sides, so that their order and their batches change.
        var shader = new Shader("fur", perInstance: "_ShellIndex");
        for (var stack = 0; stack < 12; stack++)
        {
            var fur = new Material(shader).With("_Density", stack);
            // Sizes double from 1 to 64 and start again at 1 with the eighth stack.
            var shells = Enumerable.Range(0, 1 << (stack % 7)).Select(_ => new MeshRenderer(Mesh.Quad, fur));
            Spawn(Quaternion.About(Vector3.Up, 30 * stack) * new Vector3(0, 0, 4), [.. shells]);
        }

        var list = new DrawList();
        // The first round lets the list grow to the size it needs; only the second is measured.
        GoRound();
        var before = GC.GetAllocatedBytesForCurrentThread();
        GoRound();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void GoRound()
        {
            for (var angle = 0; angle < 360; angle += 10)
            {
                camera.Node.Position = Quaternion.About(Vector3.Up, angle) * new Vector3(0, 3, -30);
                camera.Node.LookAt(Vector3.Zero);
                list.Gather(Host.Graphics, camera.View, camera.Sees);
            }
        }
    }

    /// <summary>
    /// A quad reaches half a unit to each side, so at x = 10.5 it begins at 10 and is still in
    /// view, while at 12 it begins at 11.5, outside.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "Default", true)]
    [InlineData(10.5f, 10, "Default", true)]
    [InlineData(12, 10, "Default", false)]
    [InlineData(0, -10, "Default", false)]
    [InlineData(0, 1500, "Default", false)]
    [InlineData(0, 10, "Unseen", false)]
    public void Only_what_the_camera_can_make_out_is_drawn(float x, float z, string layer, bool isDrawn)
    {
        camera.Sees = Layer.Default;
        Spawn(new Vector3(x, 0, z), new MeshRenderer(Mesh.Quad, Material.Plain)).Layer = Layer.Named(layer);
        Assert.Equal(isDrawn, Gather().Length == 1);
    }

    [Fact]
    public void Solid_things_come_first_from_near_to_far_then_see_through_ones_from_far_to_near()
    {
        (int, Blend)[] sheets = [(5, Blend.Glow), (30, Blend.Solid), (20, Blend.SeeThrough), (10, Blend.Solid)];
        foreach (var (distance, blend) in sheets)
        {
            var material = new Material(Shader.Toon) { Blend = blend }.With("_Distance", distance);
            Spawn(Vector3.Forward * distance, new MeshRenderer(Mesh.Quad, material));
        }

        // The glowing sheet is sorted together with the see-through one, so 20 comes before 5
        // after the solid 10 and 30.
        Assert.Equal([10, 30, 20, 5], Gather().Select(batch => batch.Material.GetFloat("_Distance")));
    }

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(200, 0, true)]
    [InlineData(200, 3, false)]
    public void A_simpler_mesh_stands_in_where_its_error_does_not_show(float distance, int quality, bool isSimpler)
    {
        // The error of 0.1 shows at a distance of 10 but not at 200, unless the level at index 3
        // is chosen, which still wants the full mesh there.
        Host.Graphics.Quality = Quality.Levels[quality];
        var simpler = new Mesh(Mesh.Quad.Vertices.ToArray(), [0, 1, 2]);
        var details = new DetailGroup(new DetailLevel(simpler, Error: 0.1f));
        Spawn(Vector3.Forward * distance, details, new MeshRenderer(Mesh.Quad, Material.Plain) { Details = details });
        Assert.Same(isSimpler ? simpler : Mesh.Quad, Assert.Single(Gather()).Mesh);
    }

    [Fact]
    public void Still_scenery_is_merged_where_it_stood_and_the_rest_is_left_alone()
    {
        // Kept across the load, because Gather needs this camera afterwards.
        Host.Stage.Keep(camera.Node);
        Host.Stage.Register(new("Room", scene =>
        {
            for (var x = 0; x < 5; x++)
                scene.Root.Add("Tile", new(x, 0, 10)).Add(new MeshRenderer(Mesh.Quad, Material.Plain)).IsStill = x < 4;
            scene.Root.Children[3].Active = false;
        }));
        Host.Stage.Load("Room");
        Frames();

        var merged = Assert.Single(Gather(), batch => batch.Mesh != Mesh.Quad);
        // Tiles 0 to 2 are merged, hence -0.5 to 2.5. Tile 3 is inactive and left out; tile 4 is
        // not still and remains a quad of its own.
        Assert.Equal(new Bounds(new(-0.5f, -0.5f, 10), new(2.5f, 0.5f, 10)), merged.Mesh.Bounds);
        Assert.Equal(1, Assert.Single(Gather(), batch => batch.Mesh == Mesh.Quad).Instances.Length);
    }

    [Fact]
    public void A_pixel_s_ray_leads_back_to_that_pixel()
    {
        camera.Node.Pose = new(new(1, 2, 3), Quaternion.Euler(20, 70, 10));
        var pixel = new Vector2(100, 600);
        Near.Equal(pixel, camera.ToScreen(camera.RayThrough(pixel).At(25))!.Value, 0.05f);
        Assert.True(camera.Node.ToLocal(camera.RayThrough(pixel).At(1)) is { X: < 0, Y: < 0 });
        // A point behind the camera has no place on the screen.
        Assert.Null(camera.ToScreen(camera.RayThrough(pixel).At(-25)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Particles_come_at_their_rate_and_a_spent_effect_tidies_itself_away(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        var puff = new ParticleSystem
        {
            Burst = 5,
            Rate = 20,
            Duration = 1,
            Lifetime = 2,
            PlaysWhenEnabled = true,
            DestroysNodeWhenDone = true,
        };
        Spawn(Vector3.Forward * 50, puff);

        Seconds(1.5f);
        // 5 at once and 20 during the one second of emission make 25, and none has died by 1.5; 24
        // allows for frame steps. The last, born near 1, lives until about 3, hence 1.5 seconds
        // more.
        Assert.InRange(Assert.Single(Gather()).Instances.Length, 24, 25);
        Assert.Equal(1.5f, Until(() => !puff.IsAlive), 0.1f);
    }

    private Batch[] Gather()
    {
        var list = new DrawList();
        list.Gather(Host.Graphics, camera.View, camera.Sees);
        return list.Batches.ToArray();
    }
}
