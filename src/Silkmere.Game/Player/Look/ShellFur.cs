using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>
/// Fur drawn as stacked shells: copies of one mesh, each a little further out along its normals, each showing one
/// layer of the strands. Every copy is its own child with its own material, and they differ only in the shell's
/// index, which the fur shader takes per copy, so a whole stack is one draw.
/// </summary>
public abstract partial class ShellFur : Component
{
    public const int maxShellCount = 256;

    public Mesh? shellMesh { get; set; }

    public Shader? shellShader { get; set; }

    /// <summary>From 1 to <see cref="maxShellCount"/>. Fixed once the shells exist.</summary>
    public int shellCount { get; set; } = 16;

    /// <summary>From 0 to 1, in units: how far the outermost shell stands off the mesh.</summary>
    public float shellLength { get; set; } = 0.15f;

    /// <summary>Strands per unit, from 1 to 1000.</summary>
    public float density { get; set; } = 100;

    /// <summary>From 0 to 10: how much of its cell a strand's root fills.</summary>
    public float thickness { get; set; } = 1;

    /// <summary>From 0 to 5: how dark the roots are, against the tips.</summary>
    public float occlusionAttenuation { get; set; } = 1;

    /// <summary>From 0.01 to 3: how the shells crowd toward the root (above 1) or the tip (below 1).</summary>
    public float distanceAttenuation { get; set; } = 1;

    /// <summary>From 0 to 10: how sharply the strands taper to their tips.</summary>
    public float curvature { get; set; } = 1;

    /// <summary>From 0 to 1: how far the tips droop along gravity, in shell lengths.</summary>
    public float displacementStrength { get; set; } = 0.1f;

    /// <summary>From 0 to 1: light that even the roots get.</summary>
    public float occlusionBias { get; set; }

    /// <summary>From 0 to 1: the shortest and the longest strand, as shares of the shell length.</summary>
    public float noiseMin { get; set; }

    /// <inheritdoc cref="noiseMin"/>
    public float noiseMax { get; set; } = 1;

    /// <summary>Made from <see cref="shellShader"/> at setup; every shell works on its own copy.</summary>
    public Material? shellMaterial { get; private set; }

    /// <summary>The shell objects, "Shell 0" outward. Null until set up.</summary>
    public IReadOnlyList<Node>? shells { get; private set; }

    /// <summary>The renderers of <see cref="shells"/>, in the same order.</summary>
    protected List<MeshRenderer> Renderers { get; } = [];

    /// <summary>Builds the shells and writes their values, unless they exist.</summary>
    public void Setup()
    {
        if (shells is not null)
            return;

        SetupMeshes();
        UpdateFluffyShader();
    }

    public void SetLength(float length)
    {
        Setup();
        shellLength = length;
        WriteAll("_ShellLength", length);
        FitDetails();
        Show(ShowsAtLength(length));
    }

    public void DisableFluff()
    {
        Setup();
        Show(false);
    }

    /// <summary>Makes the shell objects, each with an identity pose under this one.</summary>
    protected void SetupMeshes()
    {
        // Each strand is an edge in the depth, and inked strands would turn the fur to soot.
        shellMaterial = new Material(shellShader ?? Shader.Toon).With("_Ink", 0);
        var built = new List<Node>(shellCount);
        for (var i = 0; i < shellCount; i++)
        {
            var renderer = new MeshRenderer(shellMesh ?? Mesh.Empty, shellMaterial) { CastsShadow = false };
            built.Add(Node.Add(new Node($"Shell {i}") { Layer = Node.Layer }.With(renderer)));
            Renderers.Add(renderer);
        }

        shells = built;
        FitDetails();
    }

    /// <summary>Writes every value on every shell's own material, and shows the shell.</summary>
    protected void UpdateFluffyShader()
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            var material = Renderers[i].OwnMaterial();
            material.Set("_ShellCount", shellCount);
            material.Set("_ShellIndex", i);
            material.Set("_ShellLength", shellLength);
            material.Set("_Density", density);
            material.Set("_Thickness", thickness);
            material.Set("_Attenuation", occlusionAttenuation);
            material.Set("_ShellDistanceAttenuation", distanceAttenuation);
            material.Set("_Curvature", curvature);
            material.Set("_DisplacementStrength", displacementStrength);
            material.Set("_OcclusionBias", occlusionBias);
            material.Set("_NoiseMin", noiseMin);
            material.Set("_NoiseMax", noiseMax);
            WriteColors(material);
            WriteMore(material);
            shells![i].Active = true;
        }
    }

    /// <summary>The colours that the variant carries.</summary>
    protected abstract void WriteColors(Material material);

    /// <summary>Whatever else the variant writes once at setup.</summary>
    protected virtual void WriteMore(Material material) { }

    protected virtual bool ShowsAtLength(float length) => true;

    protected void WriteAll(string name, float value)
    {
        foreach (var renderer in Renderers)
            renderer.OwnMaterial().Set(name, value);
    }

    protected void WriteAll(string name, Color value)
    {
        foreach (var renderer in Renderers)
            renderer.OwnMaterial().Set(name, value);
    }

    /// <summary>Shows or hides every shell.</summary>
    protected void Show(bool shown)
    {
        foreach (var shell in shells!)
            shell.Active = shown;
    }
}
