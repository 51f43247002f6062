/*
 * Swaps each block for the one before it, so the gain has a whole block to fall before a loud one
 * is output.
 */
namespace Silkmere.Engine.Audio;

/// <summary>Keeps the mix from clipping. It holds one block back, to duck smoothly before a peak.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoveryPerBlock = 0.01f;

    private readonly Vector2[] held = new Vector2[Block.Length];
    private float heldLimit = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        var limit = Ceiling / MathF.Max(peak.X, peak.Y);
        // Both ends of the ramp stay within the held block's limit. A peak of 1.8 gives 0.5, which
        // the gain reaches while the block before it plays.
        var next = MathF.Min(float.Lerp(gain, 1, RecoveryPerBlock), MathF.Min(heldLimit, limit));
        for (var i = 0; i < Block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, next, (i + 1f) / Block.Length), block[i]);
        (gain, heldLimit) = (next, limit);
    }
}
