using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>Fur on a fluffy surface of a room: a carpet, a rug, a lawn.</summary>
public sealed class Grass : ShellFur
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

    protected override void OnCreated() => Setup();

    protected override void WriteColors(Material material)
    {
        material.Set("_ShellColor", shellColor);
        material.Set("_ShellColorShadow", shellColorShadow);
    }
}
