namespace Silkmere.Engine.Graphics;

/// <summary>A stand-in for a mesh, with the same sections, whose surface is at most some units off.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float Error);

/// <summary>
/// Ever simpler stand-ins for a renderer's mesh. The simplest that looks the same on screen is drawn; an empty mesh
/// stands for something that is not worth drawing from there.
/// </summary>
public sealed class DetailGroup(params IReadOnlyList<DetailLevel> levels) : Component
{
    public IReadOnlyList<DetailLevel> Levels { get; } = levels;

    /// <summary>How many pixels a stand-in may be off by and still be drawn, in place of the quality level's.</summary>
    public float? PixelError { get; set; }

    internal Mesh? SimplestWithin(float error)
    {
        for (var i = Levels.Count - 1; i >= 0 && Enabled; i--)
        {
            if (Levels[i].Error <= error)
                return Levels[i].Mesh;
        }

        return null;
    }
}
