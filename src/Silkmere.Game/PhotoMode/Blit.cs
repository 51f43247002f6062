/*
 * Filters the camera's picture once rendering is done. `Create` builds the pass around the
 * material, `AddRenderPasses` queues it, and the pass then draws the picture through the material
 * in `Execute` and gives its temporaries back in `FrameCleanup`.
 */
using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Photos;

/// <summary>Draws the whole finished picture through a material: the photo mode's filters.</summary>
public sealed class Blit : RenderFeature
{
    public Material? blitMaterial { get; init; }

    public BlitRenderPass? blitRenderPass { get; private set; }

    public override void Create() => blitRenderPass = new BlitRenderPass(blitMaterial)
    {
        renderPassEvent = RenderPass.AfterRendering,
        profilerTag = name,
    };

    public override void AddRenderPasses(List<RenderPass> passes)
    {
        // Without a material, or before `Create` has run, no pass is queued and the picture goes
        // without this filter.
        if (blitMaterial is null || blitRenderPass is null)
        {
            Log.Error("Blit is missing it's Material. Make sure you have assigned a material in the renderer");
            return;
        }

        passes.Add(blitRenderPass);
    }
}

/// <summary>Takes the camera's picture through the material into a picture of its own, and copies it back.</summary>
public sealed class BlitRenderPass(Material? blitMaterial) : RenderPass
{
    private const string temporaryColorTexture = "_TemporaryColorTexture";
    private const string destinationTexture = RenderPass.CameraPicture;

    public Material? blitMaterial { get; } = blitMaterial;

    public string source { get; init; } = RenderPass.CameraPicture;

    public override void Execute(IRenderCommands commands)
    {
        commands.GetTemporary(destinationTexture, pointFiltering: true);
        commands.GetTemporary(temporaryColorTexture);
        // A picture should not be read and written in the same draw, hence the detour; only this
        // first copy uses the material, so the filter is applied once.
        commands.Blit(source, temporaryColorTexture, blitMaterial);
        commands.Blit(temporaryColorTexture, source);
    }

    public override void FrameCleanup(IRenderCommands commands)
    {
        // Releases the same two names that `Execute` requested; keep the pairs matched.
        commands.ReleaseTemporary(destinationTexture);
        commands.ReleaseTemporary(temporaryColorTexture);
    }
}
