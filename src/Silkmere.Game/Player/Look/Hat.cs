using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>Recolours a hat from the look palette, in up to two slots of materials.</summary>
public sealed class Hat : Component
{
    public IReadOnlyList<MeshRenderer> meshRenderers { get; set; } = [];

    public ColorPaletteSO? colorPalette { get; set; }

    /// <summary>0, 1 or 2.</summary>
    public int numberOfColors { get; set; } = 2;

    /// <summary>The material slots of each renderer that take colour 1.</summary>
    public int[] color1MaterialIndices { get; set; } = [0];

    public int defaultColor1Index { get; set; }

    /// <summary>The material slots of each renderer that take colour 2.</summary>
    public int[] color2MaterialIndices { get; set; } = [1];

    public int defaultColor2Index { get; set; }

    /// <summary>The palette's colour of <see cref="defaultColor1Index"/>, for whoever reads the values.</summary>
    public Color defaultColor1 { get; private set; }

    /// <inheritdoc cref="defaultColor1"/>
    public Color defaultColor2 { get; private set; }

    public int DefaultColor1Index => defaultColor1Index;

    public int DefaultColor2Index => defaultColor2Index;

    public int NumberOfColors => numberOfColors;

    /// <summary>Sets one slot (0 or 1) to a place in the palette, and repaints both.</summary>
    public void SetHatColor(int slot, int index)
    {
        if (meshRenderers.Count == 0 || numberOfColors == 0)
            return;

        if (slot == 0)
            defaultColor1Index = index;
        else
            defaultColor2Index = index;

        foreach (var renderer in meshRenderers)
        {
            var materials = renderer.Materials.ToArray();
            if (numberOfColors >= 1 && materials.Length >= 1)
                Paint(materials, color1MaterialIndices, defaultColor1Index);
            if (numberOfColors >= 2 && materials.Length >= 2)
                Paint(materials, color2MaterialIndices, defaultColor2Index);
            renderer.Materials = materials;
        }
    }

    public void PreviousColor1() => Step(0, defaultColor1Index - 1);

    public void NextColor1() => Step(0, defaultColor1Index + 1);

    public void PreviousColor2() => Step(1, defaultColor2Index - 1);

    public void NextColor2() => Step(1, defaultColor2Index + 1);

    /// <summary>A place that names no colour, or a slot that a renderer lacks, is left as it is.</summary>
    private void Paint(Material[] materials, int[] slots, int index)
    {
        if (colorPalette is null || (uint)index >= colorPalette.materials.Count)
            return;

        foreach (var slot in slots)
        {
            if ((uint)slot < materials.Length)
                materials[slot] = colorPalette.materials[index];
        }
    }

    private void Step(int slot, int index)
    {
        var count = colorPalette?.colors.Count ?? 0;
        if (count == 0)
            return;

        index = index < 0 ? count - 1 : index >= count ? 0 : index;
        if (slot == 0)
            defaultColor1 = colorPalette!.colors[index];
        else
            defaultColor2 = colorPalette!.colors[index];
        SetHatColor(slot, index);
    }
}
