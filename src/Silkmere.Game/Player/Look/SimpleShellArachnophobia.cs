using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>
/// Fur on the ball that stands in for the spider in arachnophobia mode. Its mesh says by the colour of each vertex
/// which of the spider's colours it takes: red the body's, green the legs', blue the joints'.
/// </summary>
public sealed class SimpleShellArachnophobia : ShellFur
{
    /// <summary>What the shells take from the ball's own material, to be shaded and patterned alike.</summary>
    private static readonly string[] CopiedValues =
        ["_SmoothstepCutoff", "_SmoothstepRange", "_PosterizePower", "_TilingLegTexture", "_TilingJointTexture"];

    private static readonly string[] CopiedTextures = ["_LegTexture", "_JointTexture"];

    public Color bodyColorLight { get; set; } = Color.White;
    public Color bodyColorShadow { get; set; } = new(0.5f, 0.5f, 0.5f);
    public Color legColorLight { get; set; } = Color.White;
    public Color legColorShadow { get; set; } = new(0.5f, 0.5f, 0.5f);
    public Color jointColorLight { get; set; } = Color.White;
    public Color jointColorShadow { get; set; } = new(0.5f, 0.5f, 0.5f);

    public void UpdateBodyColors(Color light, Color shadow)
    {
        Setup();
        (bodyColorLight, bodyColorShadow) = (light, shadow);
        WritePair("_BodyColorLight", light, "_BodyColorShadow", shadow);
    }

    public void UpdateLegColors(Color light, Color shadow)
    {
        Setup();
        (legColorLight, legColorShadow) = (light, shadow);
        WritePair("_LegColorLight", light, "_LegColorShadow", shadow);
    }

    public void UpdateJointColors(Color light, Color shadow)
    {
        Setup();
        (jointColorLight, jointColorShadow) = (light, shadow);
        WritePair("_JointColorLight", light, "_JointColorShadow", shadow);
    }

    protected override void OnCreated() => Setup();

    /// <summary>Fur of length 0 is hidden, so that a bald ball costs nothing.</summary>
    protected override bool ShowsAtLength(float length) => length > 0;

    protected override void WriteColors(Material material)
    {
        material.Set("_BodyColorLight", bodyColorLight);
        material.Set("_BodyColorShadow", bodyColorShadow);
        material.Set("_LegColorLight", legColorLight);
        material.Set("_LegColorShadow", legColorShadow);
        material.Set("_JointColorLight", jointColorLight);
        material.Set("_JointColorShadow", jointColorShadow);
    }

    protected override void WriteMore(Material material)
    {
        if (Node.Find<MeshRenderer>() is not { } ball)
            return;

        var own = ball.OwnMaterial();
        foreach (var name in CopiedValues)
        {
            if (own.Has(name))
                material.Set(name, own.GetFloat(name));
        }

        foreach (var name in CopiedTextures)
        {
            if (own.GetTexture(name) is { } texture)
                material.Set(name, texture);
        }

        material.Set("_ByPart", 1);
    }

    private void WritePair(string lightName, Color light, string shadowName, Color shadow)
    {
        WriteAll(lightName, light);
        WriteAll(shadowName, shadow);
    }
}
