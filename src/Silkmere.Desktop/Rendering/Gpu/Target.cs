using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>Somewhere to draw: a framebuffer and its size. Framebuffer 0 is the window.</summary>
internal readonly record struct Target(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
}

/// <summary>A target whose colour, depth or both can be read back as textures.</summary>
internal sealed class TextureBuffer : IDisposable
{
    private readonly GL gl;

    public TextureBuffer(GL gl, GpuTexture? color, GpuTexture? depth)
    {
        var any = color ?? depth ?? throw new ArgumentException("A buffer needs colour or depth.");
        (this.gl, Color, Depth, Target) = (gl, color, depth, new(gl.GenFramebuffer(), any.Width, any.Height));

        // Buffers are made on first use, which may be while another is being drawn into.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, color);
        Attach(FramebufferAttachment.DepthAttachment, depth);
        if (color is null)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    public Target Target { get; }
    public GpuTexture? Color { get; }
    public GpuTexture? Depth { get; }

    public static TextureBuffer WithDepth(GL gl, int width, int height, bool repeats = false) =>
        new(gl, new(gl, width, height, repeats: repeats), new(gl, width, height, InternalFormat.DepthComponent24));

    public void Dispose()
    {
        gl.DeleteFramebuffer(Target.Framebuffer);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, GpuTexture? texture) => gl.FramebufferTexture2D(
        FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture?.Handle ?? 0, 0);
}
