using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>A shaft of light, which turns eerie when the house's Halloween begins.</summary>
public sealed class LightRay : Component
{
    public Material? lightRayMaterialHalloween { get; init; }

    public MeshRenderer meshRenderer { get; private set; } = null!;

    /// <summary>For the Halloween effects, when they begin.</summary>
    public void OnActivateHalloweenEffects()
    {
        if (lightRayMaterialHalloween is { } eerie)
            meshRenderer.Materials = [eerie];
    }

    protected override void OnCreated() => meshRenderer = Node.Get<MeshRenderer>();

    protected override void OnStarted() =>
        Seasons.HalloweenController.Instance?.OnActivateHalloweenEffects += OnActivateHalloweenEffects;

    protected override void OnDestroyed() =>
        Seasons.HalloweenController.Instance?.OnActivateHalloweenEffects -= OnActivateHalloweenEffects;
}
