/*
 * Swaps a renderer's whole material array when HalloweenController raises
 * OnActivateHalloweenEffects, which comes from ActivateHalloweenEffects and not from
 * StartHalloween.
 */
using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level.Seasons;

/// <summary>Dressed for Christmas from the start, and for Halloween once its effects begin.</summary>
public abstract class SeasonalMaterials : Component
{
    public required MeshRenderer meshRenderer { get; init; }

    public required Material[] christmasMaterials { get; init; }

    public required Material[] halloweenMaterials { get; init; }

    protected override void OnStarted()
    {
        meshRenderer.Materials = christmasMaterials;
        HalloweenController.Instance?.OnActivateHalloweenEffects += Spook;
    }

    /// <summary>
    /// Without this the controller's event would keep a reference to the destroyed component and
    /// still call Spook on it.
    /// </summary>
    protected override void OnDestroyed() => HalloweenController.Instance?.OnActivateHalloweenEffects -= Spook;

    private void Spook() => meshRenderer.Materials = halloweenMaterials;
}
