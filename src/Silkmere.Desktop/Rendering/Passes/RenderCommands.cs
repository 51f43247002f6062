namespace Silkmere.Desktop.Rendering;

/// <summary>
/// Runs the passes that the game's render features add, over named pictures of the frame's size. Borrowed pictures
/// come from a pool that lasts as long as the size, so that a steady frame makes none.
/// </summary>
internal sealed class RenderCommands(Device device, int width, int height) : IRenderCommands, IDisposable
{
    private readonly Dictionary<string, TextureBuffer> named = [];
    private readonly List<TextureBuffer> pool = [];
    private TextureBuffer camera = null!;
    private GpuTexture? depth;

    /// <summary>Runs the passes over the camera's picture, in the order of their events.</summary>
    /// <param name="picture">The camera's picture, which the passes may draw back into.</param>
    public void Run(List<RenderPass> passes, TextureBuffer picture, GpuTexture? sceneDepth)
    {
        (camera, depth) = (picture, sceneDepth);
        named[RenderPass.CameraPicture] = camera;
        SortByEvent(passes);
        foreach (var pass in passes)
            Try(pass, static (pass, commands) => pass.Execute(commands));
        foreach (var pass in passes)
            Try(pass, static (pass, commands) => pass.FrameCleanup(commands));

        // Whatever a pass forgot to give back goes back now.
        foreach (var (name, buffer) in named)
        {
            if (buffer != camera)
                pool.Add(buffer);
        }

        named.Clear();
    }

    /// <remarks>A picture that exists already, such as the camera's, is left as it is.</remarks>
    public void GetTemporary(string name, bool pointFiltering = false)
    {
        if (named.ContainsKey(name))
            return;

        TextureBuffer buffer;
        if (pool.Count > 0)
        {
            buffer = pool[^1];
            pool.RemoveAt(pool.Count - 1);
        }
        else
        {
            buffer = new(device.Gl, new(device.Gl, width, height), null);
        }

        buffer.Color!.UsePointFiltering(pointFiltering);
        named[name] = buffer;
    }

    public void Blit(string source, string destination, Material? material = null)
    {
        if (material is null)
        {
            device.Copy(Buffer(source).Target, Buffer(destination).Target);
            return;
        }

        device.DrawInto(Buffer(destination).Target);
        device.Cover(material, Buffer(source).Color, depth);
    }

    public void ReleaseTemporary(string name)
    {
        if (named.Remove(name, out var buffer))
        {
            if (buffer == camera)
                named[name] = camera;
            else
                pool.Add(buffer);
        }
    }

    public void Dispose()
    {
        foreach (var buffer in pool)
            buffer.Dispose();
        pool.Clear();
    }

    private static void SortByEvent(List<RenderPass> passes)
    {
        // Insertion sort: few passes, and those of one event keep the order in which they were added.
        for (var i = 1; i < passes.Count; i++)
        {
            var pass = passes[i];
            var j = i - 1;
            for (; j >= 0 && passes[j].renderPassEvent > pass.renderPassEvent; j--)
                passes[j + 1] = passes[j];
            passes[j + 1] = pass;
        }
    }

    private TextureBuffer Buffer(string name) => named.TryGetValue(name, out var buffer)
        ? buffer
        : throw new InvalidOperationException($"No picture is named \"{name}\" in this frame.");

    private void Try(RenderPass pass, Action<RenderPass, RenderCommands> step)
    {
        try
        {
            step(pass, this);
        }
        catch (Exception exception)
        {
            Log.Failure($"The render pass \"{pass.profilerTag}\"", exception);
        }
    }
}
