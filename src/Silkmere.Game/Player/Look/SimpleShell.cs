using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>
/// Fur on one part of a spider. The player's is built at once; any other spider's only when its look first asks
/// for it, so that a spider without fur never pays for it.
/// </summary>
public sealed class SimpleShell : ShellFur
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

    protected override void OnCreated()
    {
        if (SpiderBody.Of(Node).IsPlayer)
            Setup();
    }

    protected override void WriteColors(Material material)
    {
        material.Set("_ShellColor", shellColor);
        material.Set("_ShellColorShadow", shellColorShadow);
    }
}
