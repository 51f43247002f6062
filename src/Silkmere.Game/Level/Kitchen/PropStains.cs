using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>
/// Shows how burned and how dirty a prop is, by darkening its renderers' own tint, so that props which share a
/// material are still drawn together.
/// </summary>
internal static class PropStains
{
    private static readonly Color Char = Color.Hex(0x2A1A12);
    private static readonly Color Grime = Color.Hex(0x7A6A4E);

    public static void Show(Node prop, IReadOnlyList<MeshRenderer> renderers)
    {
        var burned = prop.Find<BurnableObject>()?.burnAmount ?? 0;
        var dirty = Math.Clamp(prop.Find<CleanableObject>()?.DirtAmount ?? 0, 0, 1);
        var tint = Color.White.Mix(Char, burned * 0.85f).Mix(Grime, dirty * 0.6f);
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Tint = tint;
    }
}
