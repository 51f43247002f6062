using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>Fur in one pair of colours, a light and a shadow: a spider's part, or a fluffy surface.</summary>
public abstract class OneColourFur : ShellFur
{
    public Color shellColor { get; set; } = Color.White;

    public Color shellColorShadow { get; set; } = new(0.5f, 0.5f, 0.5f);

    public void UpdateColors(Color light, Color shadow)
    {
        Setup();
        (shellColor, shellColorShadow) = (light, shadow);
        WriteAll("_ShellColor", light);
        WriteAll("_ShellColorShadow", shadow);
    }

    protected override void WriteColors(Material material)
    {
        material.Set("_ShellColor", shellColor);
        material.Set("_ShellColorShadow", shellColorShadow);
    }
}
