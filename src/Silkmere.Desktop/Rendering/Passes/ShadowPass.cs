/*
 * Shadow depths live in two maps of equal size, one for the plan's still batches alone and one
 * that adds the loose batches to them. Each draw updates the plan, redraws the still map if the
 * plan says so, copies its stale tiles into the current map and draws the loose batches there. The
 * current map is bound for shaders at the end, even without a sun.
 */
using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>Keeps the sun's shadow map up to date, by carrying out a <see cref="ShadowPlan"/>.</summary>
internal sealed class ShadowPass : IDisposable
{
    private readonly Device device;
    private readonly ShadowPlan plan = new();
    private readonly TextureBuffer still;
    private readonly TextureBuffer current;

    public ShadowPass(Device device, int size)
    {
        (this.device, Size) = (device, size);
        (still, current) = (NewMap(), NewMap());
        // Only this map is sampled; the other is just copied from.
        current.Depth!.CompareDepths();
    }

    public int Size { get; }

    public View View => plan.View;

    public void Draw(RenderWorld world)
    {
        if (world.Sun is { } sun)
        {
            plan.Update(world, sun);
            CarryOutPlan();
        }

        current.Depth!.Bind(GpuProgram.ShadowMapUnit);
    }

    public void Dispose()
    {
        still.Dispose();
        current.Dispose();
    }

    /// <summary>
    /// Both maps share one format, because OpenGL copies depth only between equal formats.
    /// </summary>
    private TextureBuffer NewMap() => new(device.Gl, null, new(device.Gl, Size, Size, InternalFormat.DepthComponent16));

    private void CarryOutPlan()
    {
        // Something between the sun and the shadow area still casts its shadow into it.
        device.Gl.Enable(EnableCap.DepthClamp);
        device.Gl.FrontFace(FrontFaceDirection.CW);
        device.SetFrame(new(plan.View));
        if (plan.RedrawsStill)
        {
            device.DrawInto(still.Target);
            device.Clear(null);
            device.Draw(plan.Still.Batches);
        }

        device.DrawInto(current.Target);
        // This writes into the target bound just above, and must precede the loose batches or it
        // would erase them.
        RestoreStaleTiles();
        device.Draw(plan.Loose.Batches);
        device.Gl.Disable(EnableCap.DepthClamp);
    }

    private void RestoreStaleTiles()
    {
        var tile = Size / TileSet.Side;
        device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Target.Framebuffer);
        for (var row = 0; row < TileSet.Side; row++)
        {
            var span = plan.Stale.SpanOf(row);
            if (span == default)
                continue;

            // Limits are exclusive: with tiles of 256, columns 2 to 5 copy x from 512 to 1280.
            var (left, right) = (span.Column * tile, span.ColumnLimit * tile);
            var (bottom, top) = (span.Row * tile, span.RowLimit * tile);
            device.Gl.BlitFramebuffer(
                left, bottom, right, top, left, bottom, right, top,
                ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
    }
}
