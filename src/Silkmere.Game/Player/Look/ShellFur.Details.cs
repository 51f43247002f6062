using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

// Far away a stack needs fewer shells. Each shell draws nothing once the gap that its going leaves between the
// shells that stay is within the error that the view allows, as the draw list judges every level of detail. Every
// second shell goes first, then every fourth, and so on, so that those left stay evenly spread up the strands; last
// of all the fur goes, once its whole length is within the error.
public abstract partial class ShellFur
{
    private void FitDetails()
    {
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Details = new DetailGroup(new DetailLevel(Mesh.Empty, GapWithout(i)));
    }

    /// <summary>In units: once it has gone, the widest gap between the skin, the shells left and the tips.</summary>
    private float GapWithout(int shell)
    {
        // The shells that stay are the ones whose place, counted from 1, this stride divides.
        var stride = 2 << BitOperations.TrailingZeroCount(shell + 1);
        var (below, widest) = (0f, 0f);
        for (var kept = stride - 1; kept < shellCount; kept += stride)
        {
            var height = HeightOf(kept);
            (widest, below) = (MathF.Max(widest, height - below), height);
        }

        return MathF.Max(widest, 1 - below) * shellLength;
    }

    /// <summary>From 0 at the skin to 1 at the tips, as the fur shader places the shell.</summary>
    private float HeightOf(int shell) => MathF.Pow((shell + 1f) / Math.Max(shellCount, 1), distanceAttenuation);
}
