using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Core;

/// <summary>The colours that spiders and hats come in. Save files know a colour only by its position.</summary>
public sealed class ColorPaletteSO
{
    public required string displayName { get; init; }

    /// <summary>One for each colour, which it holds as "_ColorLight".</summary>
    public required IReadOnlyList<Material> materials { get; init; }

    public IReadOnlyList<Color> colors { get; private set; } = [];

    /// <summary>Lists the materials' colours, and gives each material a "_ColorShadow" half as bright.</summary>
    public void UpdateColors()
    {
        colors = [.. materials.Select(material => material.GetColor("_ColorLight"))];
        foreach (var (material, light) in materials.Zip(colors))
        {
            var (hue, saturation, value) = light.ToHsv();
            material.Set("_ColorShadow", Color.FromHsv(hue, saturation, value / 2));
        }
    }
}
