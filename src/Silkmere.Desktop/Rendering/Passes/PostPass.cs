namespace Silkmere.Desktop.Rendering;

/// <summary>
/// Holds the 3D picture at its render scale, and takes it from there through ink and effects to full size.
/// </summary>
internal sealed class PostPass(Device device, int width, int height) : IDisposable
{
    /// <summary>Outlines are a pixel wide for about every this many rows of the picture.</summary>
    private const float RowsPerInkPixel = 420;

    private readonly Material ink = new(new Shader("post/ink"));
    private readonly Material smooth = new(new Shader("post/smooth"));
    private readonly Material focus = new(new Shader("post/focus"));
    private readonly Material panini = new(new Shader("post/panini"));
    private readonly Material enlarge = new(new Shader("post/enlarge"));
    private readonly List<Material> chain = [];
    private readonly List<RenderPass> passes = [];

    private readonly TextureBuffer scene = TextureBuffer.WithDepth(device.Gl, width, height);
    private readonly TextureBuffer[] turns =
        [new(device.Gl, new(device.Gl, width, height), null), new(device.Gl, new(device.Gl, width, height), null)];

    private readonly RenderCommands commands = new(device, width, height);

    /// <summary>Where the main camera draws.</summary>
    public Target Scene => scene.Target;

    public void Draw(RenderWorld world, in View view, Target output)
    {
        Plan(world, view);
        GatherPasses(world);
        var enlarges = output.Size != Scene.Size;

        // With passes to run, the effects end in a picture of their own, which the passes draw over.
        var picture = scene.Color;
        for (var i = 0; i < chain.Count; i++)
        {
            device.DrawInto(i == chain.Count - 1 && !enlarges && passes.Count == 0 ? output : turns[i % 2].Target);
            device.Cover(chain[i], picture, scene.Depth);
            picture = turns[i % 2].Color;
        }

        var finished = turns[(chain.Count - 1) % 2];
        if (passes.Count > 0)
            commands.Run(passes, finished, scene.Depth);

        if (enlarges)
        {
            device.DrawInto(output);
            device.Cover(enlarge, picture, scene.Depth);
        }
        else if (passes.Count > 0)
        {
            device.Copy(finished.Target, output);
        }
    }

    public void Dispose()
    {
        commands.Dispose();
        scene.Dispose();
        foreach (var turn in turns)
            turn.Dispose();
    }

    private void Plan(RenderWorld world, in View view)
    {
        var (colors, depthOfField, projection) = world.PostProcessing;
        chain.Clear();
        chain.Add(Inking(world.Ink, colors));
        chain.Add(smooth);

        if (depthOfField is not null)
        {
            focus.Set("_FocusNearness", view.Near / MathF.Max(depthOfField.FocusDistance, view.Near));
            focus.Set("_Blur", 0.02f / MathF.Max(depthOfField.Aperture, 1));
            chain.Add(focus);
        }

        if (projection is not null)
        {
            panini.Set("_Distance", projection.Distance);
            panini.Set("_HalfView", new Vector3(1 / view.Projection.M11, 1 / view.Projection.M22, 0));
            chain.Add(panini);
        }
    }

    private void GatherPasses(RenderWorld world)
    {
        passes.Clear();
        var features = world.Features;
        for (var i = 0; i < features.Count; i++)
        {
            if (features[i].isActive)
                features[i].AddRenderPasses(passes);
        }
    }

    private Material Inking(Color color, ColorAdjustments? colors)
    {
        // The picture is not linear in light, so a stop is less than a doubling of its values.
        var exposure = MathF.Pow(2, (colors?.PostExposure ?? 0) / 2.2f);
        ink.Set("_Ink", color);
        ink.Set("_InkWidth", MathF.Max(1, MathF.Round(height / RowsPerInkPixel)));
        ink.Set("_Filter", (colors?.Filter ?? Color.White) * exposure);
        ink.Set("_Contrast", 1 + (colors?.Contrast ?? 0) / 100);
        ink.Set("_Saturation", 1 + (colors?.Saturation ?? 0) / 100);
        return ink;
    }
}
