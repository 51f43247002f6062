using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>
/// Draws batches with OpenGL, and keeps the GPU's copies of the meshes, textures and shaders they use.
/// </summary>
internal sealed partial class Device : IDisposable
{
    private readonly RenderWorld world;
    private readonly ResourceCache<Mesh, GpuMesh> meshes;
    private readonly List<Instance> instances = [];
    private readonly uint instanceBuffer;
    private readonly uint frameBuffer;
    private DrawCount count;

    public Device(GL gl, RenderWorld world)
    {
        (Gl, this.world) = (gl, world);
        meshes = new(mesh => new(gl, mesh));
        pictures = new(picture => new(gl, picture.Width, picture.Height, repeats: picture.Repeats));
        buffers = new(texture => TextureBuffer.WithDepth(gl, texture.Width, texture.Height, texture.Repeats));
        (instanceBuffer, frameBuffer) = (gl.GenBuffer(), gl.GenBuffer());
    }

    public GL Gl { get; }

    /// <summary>
    /// Puts back the state that drawing relies on, whatever else has used the context since the last frame.
    /// </summary>
    public void BeginFrame()
    {
        count = default;
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        for (uint unit = 0; unit <= GpuProgram.ShadowMapUnit; unit++)
            Gl.BindSampler(unit, 0);
    }

    public DrawCount EndFrame()
    {
        meshes.EndFrame();
        pictures.EndFrame();
        buffers.EndFrame();
        return count;
    }

    public void DrawInto(Target target)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>Copies the colour of one target into another of the same size, pixel for pixel.</summary>
    public void Copy(Target source, Target destination)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination.Framebuffer);
        Gl.BlitFramebuffer(
            0, 0, source.Width, source.Height, 0, 0, destination.Width, destination.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        DrawInto(destination);
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    public void Clear(Color? color)
    {
        Gl.DepthMask(true);
        if (color is var (r, g, b, a))
            Gl.ClearColor(r * a, g * a, b * a, a);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void SetFrame(in FrameValues values)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        Gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), BufferUsageARB.StreamDraw);
    }

    public void Draw(ReadOnlySpan<Batch> batches)
    {
        instances.Clear();
        foreach (var batch in batches)
            instances.AddRange(batch.Instances);
        Upload(CollectionsMarshal.AsSpan(instances));

        Gl.Enable(EnableCap.DepthTest);
        var first = 0;
        foreach (var batch in batches)
        {
            if (Use(batch.Material))
                Draw(batch.Mesh, batch.Section, first, batch.Instances.Length);
            first += batch.Instances.Length;
        }
    }

    /// <summary>Covers the target with a material. A picture and a depth are read as "_Picture" and "_Depth".</summary>
    public void Cover(Material material, GpuTexture? picture = null, GpuTexture? depth = null)
    {
        Upload([default]);
        Switch(EnableCap.DepthTest, picture is null);
        if (!Use(material, picture, depth))
            return;

        Gl.Disable(EnableCap.CullFace);
        Draw(Mesh.Quad, Mesh.Quad.Sections[0], 0, 1);
    }

    /// <summary>Releases what a scene that is gone has left on the GPU.</summary>
    public void Forget()
    {
        meshes.Dispose();
        pictures.Dispose();
        buffers.Dispose();
    }

    public void Dispose()
    {
        Forget();
        Gl.DeleteBuffers([instanceBuffer, frameBuffer]);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Upload(ReadOnlySpan<Instance> all)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, all, BufferUsageARB.StreamDraw);
    }

    private void Draw(Mesh mesh, MeshSection section, int firstInstance, int copies)
    {
        meshes[mesh].Draw(section, instanceBuffer, firstInstance, copies);
        count = new(count.Draws + 1, count.Triangles + section.IndexCount / 3 * copies);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
