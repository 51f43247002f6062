using Silkmere.Desktop.Windowing;
using SkiaSharp;

namespace Silkmere.Desktop.Rendering;

/// <summary>
/// Has Skia draw the interface over the finished picture, on our own context and always at full size.
/// </summary>
internal sealed class InterfacePass : IDisposable
{
    private const uint Rgba8 = 0x8058;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private (Target Target, SKSurface? Surface) wrapped;

    public InterfacePass()
    {
        // Skia asks for EGL's functions too, and crashes on what X11 answers to names that it does not know.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Window.FindFunction(name));
        context = GRContext.CreateGl(functions);
    }

    public void Draw(Host host, Target output)
    {
        if (host.UI.IsEmpty)
            return;

        // Skia believes that the context is as it left it, until it is told otherwise.
        context.ResetContext();
        var canvas = SurfaceOn(output).Canvas;
        canvas.Save();
        canvas.Scale(output.Width / host.Display.Size.X);
        host.UI.Draw(canvas);
        canvas.Restore();
        context.Flush();
    }

    public void Dispose()
    {
        wrapped.Surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    private SKSurface SurfaceOn(Target output)
    {
        if (wrapped.Surface is null || wrapped.Target != output)
        {
            wrapped.Surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                output.Width, output.Height, sampleCount: 0, stencilBits: 0,
                new GRGlFramebufferInfo(output.Framebuffer, Rgba8));
            wrapped = (output, SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return wrapped.Surface;
    }
}
