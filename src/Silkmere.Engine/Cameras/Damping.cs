namespace Silkmere.Engine.Cameras;

/// <summary>Catching up with a goal, in the same way at any frame rate.</summary>
internal static class Damping
{
    private static readonly float Hundredfold = MathF.Log(100);

    /// <summary>What is left of a gap after some seconds in which the goal moved on at an even speed.</summary>
    /// <param name="settleTime">The seconds in which the gap to a still goal shrinks to a hundredth.</param>
    public static float Remainder(float gap, float goalMove, float settleTime, float seconds)
    {
        if (settleTime <= 0)
            return 0;

        var decay = (double)seconds * Hundredfold / settleTime;
        var kept = Math.Exp(-decay);
        return (float)(gap * kept + goalMove * (decay > 1e-9 ? (1 - kept) / decay : 1));
    }
}
