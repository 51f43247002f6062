/*
 * Draws a frame in a fixed order, since later steps can show what earlier ones made: the shadow
 * map, the cameras that fill textures, the main camera by way of an off-screen buffer, then the
 * interface on top. The scene, shadow and post passes work through one shared Device, whose
 * BeginFrame and EndFrame enclose the drawing. Capture runs the same Draw into a buffer of its
 * own. The shadow and post passes are kept between frames and made anew when their size changes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Silkmere.Desktop.Rendering;

/// <summary>Draws a host's frame: shadows, the cameras that fill textures, the main one, and the interface.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Host host;
    private readonly Device device;
    private readonly ScenePass scene;
    private readonly InterfacePass screens = new();
    private ShadowPass? shadows;
    private PostPass? post;

    public FrameRenderer(GL gl, Host host)
    {
        this.host = host;
        device = new(gl, host.Graphics);
        scene = new(device, host);
        host.Stage.SceneUnloaded.Add(Forget);
    }

    public void Draw(Target output)
    {
        var world = host.Graphics;
        device.BeginFrame();
        var fromSun = DrawShadows(world);
        for (var i = 0; i < world.Cameras.Count; i++)
        {
            if (world.Cameras[i].Target is { } texture)
                scene.Draw(world.Cameras[i], device.BufferOf(texture).Target, fromSun);
        }

        if (world.MainCamera is { } camera)
        {
            // Whole numbers of at least 1, so that PostPassFor's casts lose nothing and its size
            // check holds from frame to frame: 1920 by 1080 at a scale of 0.75 gives 1440 by 810.
            var pass = PostPassFor(Vector2.Max(Vector2.Round(output.Size * world.RenderScale), Vector2.One));
            scene.Draw(camera, pass.Scene, fromSun);
            pass.Draw(world, camera.View, output);
        }
        else
        {
            device.DrawInto(output);
            device.Clear(Color.Black);
        }

        screens.Draw(host, output);
        world.LastFrame = device.EndFrame();
    }

    /// <summary>Draws the frame at any size, away from the window, and reads it back.</summary>
    public unsafe SKBitmap Capture(int width, int height)
    {
        using var buffer = new TextureBuffer(device.Gl, new(device.Gl, width, height), null);
        Draw(buffer.Target);

        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        device.DrawInto(buffer.Target);
        for (var row = 0; row < height; row++)
        {
            var pixels = (void*)picture.GetAddress(0, height - 1 - row);
            device.Gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    public void Dispose()
    {
        // Unsubscribe first, or a later unload would call into a disposed device. The device goes
        // last, after the passes built on it.
        host.Stage.SceneUnloaded.Remove(Forget);
        screens.Dispose();
        shadows?.Dispose();
        post?.Dispose();
        device.Dispose();
    }

    private void Forget(Scene _) => device.Forget();

    private View DrawShadows(RenderWorld world)
    {
        // With no pass yet the size is null, which differs from any number, so the first frame
        // makes one too.
        if (shadows?.Size != world.Quality.ShadowSize)
        {
            shadows?.Dispose();
            shadows = new(device, world.Quality.ShadowSize);
        }

        shadows.Draw(world);
        return shadows.View;
    }

    private PostPass PostPassFor(Vector2 size)
    {
        if (post?.Scene.Size != size)
        {
            post?.Dispose();
            post = new(device, (int)size.X, (int)size.Y);
        }

        return post;
    }
}
