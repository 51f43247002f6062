/*
 * Readies OpenGL to draw with a material: finds or compiles the shader variant, sets depth writes,
 * blending and culling, then binds a texture to the unit of each sampler. Use ties these steps
 * together and returns false when the shader does not work, so that Draw and Cover skip the mesh.
 * The texture caches get their factories in the constructor and are emptied by Forget.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Silkmere.Engine.Graphics.Texture;

namespace Silkmere.Desktop.Rendering;

internal sealed partial class Device
{
    private static readonly PaintedTexture White = new(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// Forget leaves these alone, so compiled shaders outlive a scene and go when the device is
    /// disposed of.
    /// </summary>
    private readonly Dictionary<ShaderVariant, GpuProgram> programs = [];
    private readonly ResourceCache<PaintedTexture, GpuTexture> pictures;
    private readonly ResourceCache<RenderTexture, TextureBuffer> buffers;

    public TextureBuffer BufferOf(RenderTexture texture) => buffers[texture];

    /// <returns>Whether the material can be drawn with.</returns>
    private bool Use(Material material, GpuTexture? picture = null, GpuTexture? depth = null)
    {
        var program = ProgramFor(material);
        if (!program.Works)
            return false;

        // A blended material leaves the depth as it is, so that things drawn later behind it still
        // show.
        Gl.DepthMask(material.Blend == Blend.Solid);
        Switch(EnableCap.Blend, material.Blend != Blend.Solid);
        Switch(EnableCap.CullFace, !material.TwoSided);
        program.Use(material, world.Globals);

        // Backwards, because a texture that is made on first use passes through unit 0.
        for (var unit = program.Samplers.Count - 1; unit >= 0; unit--)
        {
            var name = program.Samplers[unit];
            // A picture or depth given by Cover wins; otherwise the material's texture comes
            // before the global one, and white fills in for neither.
            if (name switch { "_Picture" => picture, "_Depth" => depth, _ => null } is { } given)
                given.Bind(unit);
            else
                Bind(material.GetTexture(name) ?? world.Globals.GetTexture(name) ?? White, unit);
        }

        return true;
    }

    private GpuProgram ProgramFor(Material material)
    {
        var variant = new ShaderVariant(
            material.Shader.Name,
            material.Blend,
            material.Texture is not null,
            world.Quality.SoftShadows,
            world.Quality.MaxLamps);
        // A program that failed is kept as well, so its error is logged once and not at every
        // draw.
        return programs.TryGetValue(variant, out var program) ? program : programs[variant] = new(Gl, variant);
    }

    private void Bind(Texture texture, int unit)
    {
        if (texture is PaintedTexture picture)
        {
            var copy = pictures[picture];
            copy.Bind(unit);
            copy.Refresh(picture, world.Quality);
        }
        else
        {
            buffers[(RenderTexture)texture].Color!.Bind(unit);
        }
    }
}
