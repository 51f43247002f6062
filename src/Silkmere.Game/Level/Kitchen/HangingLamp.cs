using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>A lamp whose bulb glows while it is switched on, with a cone of light under it.</summary>
public sealed class HangingLamp : Component
{
    public required MeshRenderer lamp { get; init; }

    /// <summary>The section of the lamp's mesh that is its bulb.</summary>
    public int lightBulbMaterialIndex { get; init; }

    public required Material lightBulbOnMaterial { get; init; }

    public required Material lightBulbOffMaterial { get; init; }

    public Node? lightRay { get; init; }

    public void SwitchOn() => Show(lightBulbOnMaterial, lit: true);

    public void SwitchOff() => Show(lightBulbOffMaterial, lit: false);

    private void Show(Material bulb, bool lit)
    {
        var materials = lamp.Materials;
        materials[lightBulbMaterialIndex] = bulb;
        lamp.Materials = materials;
        lightRay?.Active = lit;
    }
}
