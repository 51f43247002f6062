using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things, then the sky in the gaps, then whatever is see-through.</summary>
internal sealed class ScenePass(Device device, Host host)
{
    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly DrawList list = new();

    public void Draw(Camera camera, Target target, in View fromSun)
    {
        var world = host.Graphics;
        list.Gather(world, camera.View with { Pixels = target.Size }, camera.Sees);
        Prepare(toTexture: camera.Target is not null, fromSun);

        var sky = camera.Backdrop == Backdrop.Sky ? world.Atmosphere?.Sky : null;
        var solid = 0;
        while (solid < list.Batches.Length && list.Batches[solid].Material.Blend == Blend.Solid)
            solid++;

        device.DrawInto(target);
        device.Clear(camera.Backdrop == Backdrop.Previous ? null : camera.BackdropColor);
        device.Draw(list.Batches[..solid]);
        if (sky is not null)
            device.Cover(sky);
        device.Draw(list.Batches[solid..]);
    }

    private void Prepare(bool toTexture, in View fromSun)
    {
        var values = new FrameValues(list.View) { Time = (float)host.Time.Now, Inked = toTexture ? 0 : 1 };
        values.Light(host.Graphics, fromSun);

        // A texture's first row is its top, the window's is its bottom.
        if (toTexture)
            values.ViewProjection *= UpsideDown;
        device.Gl.FrontFace(toTexture ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.SetFrame(values);

        // In the window's picture alpha is the strength of the outline, which fades behind whatever covers it.
        device.Gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha,
            toTexture ? BlendingFactor.One : BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
    }
}
