/*
 * Each setter corrects its palette index through Valid, stores it in the matching default index
 * field, and has Dye turn it into a material and a light and shadow pair. Put lays the shared
 * material on plain renderers, while fur takes the pair as values, since its shells have materials
 * of their own. In arachnophobia mode the body, leg and joint setters colour the ball and its fur
 * instead. The fluffiness setters pass the stored indices back in when fur comes or goes, so the
 * stored index must always be one that can be painted again.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// The colour of each part. Renderers share the palette's materials, so spiders of one colour are drawn together.
public sealed partial class SpiderCustomization
{
    public void SetBodyColor(int index)
    {
        // The corrected index goes into both the field and the parameter. With 12 colours, 12 or
        // -1 becomes the default look's index; with no palette the index is kept unchecked.
        defaultBodyColorIndex = index = Valid(index, DefaultLook.BodyColor);
        var (material, light, shadow) = Dye(index);
        if (Arachnophobia)
        {
            PaintBall("_BodyColorLight", light, "_BodyColorShadow", shadow);
            if (bodyFluffEnabled)
                BallFur?.UpdateBodyColors(light, shadow);
            return;
        }

        if (material is null)
            return;

        // Only the renderers of the current fluff state are painted. The other set keeps its old
        // material until SetBodyFluffiness switches state and calls this again.
        if (bodyFluffEnabled)
        {
            foreach (var renderer in bodyFluffyMeshRenderers)
            {
                Put(renderer, material);
                renderer.Node.Find<SimpleShell>()?.UpdateColors(light, shadow);
            }
        }
        else
        {
            foreach (var renderer in bodyMeshRenderers)
                Put(renderer, material);
        }
    }

    public void SetAbdomenColor(int index)
    {
        defaultAbdomenColorIndex = index = Valid(index, DefaultLook.AbdomenColor);
        // The index is already stored here, so the choice is kept even when nothing can be
        // painted.
        if (abdomenMeshRenderer is null || Dye(index) is not ({ } material, var light, var shadow))
            return;

        Put(abdomenMeshRenderer, material);
        if (abdomenEnabled)
            abdomenMeshRenderer.Node.Find<SimpleShell>()?.UpdateColors(light, shadow);
    }

    public void SetLegColor(int index)
    {
        defaultLegColorIndex = index = Valid(index, DefaultLook.LegColor);
        var (material, light, shadow) = Dye(index);
        if (Arachnophobia)
        {
            PaintBall("_LegColorLight", light, "_LegColorShadow", shadow);
            if (bodyFluffEnabled)
                BallFur?.UpdateLegColors(light, shadow);
            return;
        }

        foreach (var renderer in legs)
        {
            if (material is not null)
                Put(renderer, material);
            // UpdateColors builds missing shells, so a leg without fluff must not reach it.
            if (legFluffEnabled)
                renderer.Node.Find<SimpleShell>()?.UpdateColors(light, shadow);
        }
    }

    public void SetJointColor(int index)
    {
        defaultJointColorIndex = index = Valid(index, DefaultLook.JointColor);
        var (material, light, shadow) = Dye(index);
        if (Arachnophobia)
        {
            PaintBall("_JointColorLight", light, "_JointColorShadow", shadow);
            if (bodyFluffEnabled)
                BallFur?.UpdateJointColors(light, shadow);
            return;
        }

        foreach (var renderer in joints)
        {
            if (material is not null)
                Put(renderer, material);
            if (renderer.Node.Find<SimpleShell>() is not { } fur)
                continue;

            if (jointFluffEnabled)
                fur.UpdateColors(light, shadow);
            else
                fur.DisableFluff();
        }
    }

    private SimpleShellArachnophobia? BallFur => arachnophobiaMeshRenderer?.Node.Find<SimpleShellArachnophobia>();

    private static void Put(MeshRenderer renderer, Material material)
    {
        if (renderer.Materials.Length > 0)
            renderer.Materials[0] = material;
    }

    /// <summary>A place that names no colour of the palette is taken as the default look's.</summary>
    private int Valid(int index, int fallback) =>
        colorPalette is not { } palette || (uint)index < palette.materials.Count ? index : fallback;

    private (Material? Material, Color Light, Color Shadow) Dye(int index)
    {
        // The cast makes a negative index huge, so one comparison rejects both ends. Callers still
        // get white and mid-grey with the null material, which is enough to colour fur or the
        // ball.
        if (colorPalette is not { } palette || (uint)index >= palette.materials.Count)
            return (null, Color.White, new Color(0.5f, 0.5f, 0.5f));

        var material = palette.materials[index];
        return (material, material.GetColor("_ColorLight"), material.GetColor("_ColorShadow"));
    }

    private void PaintBall(string lightName, Color light, string shadowName, Color shadow)
    {
        if (arachnophobiaMeshRenderer is null)
            return;

        var own = arachnophobiaMeshRenderer.OwnMaterial();
        own.Set(shadowName, shadow);
        own.Set(lightName, light);
    }
}
