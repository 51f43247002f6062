namespace Silkmere.Engine.Animation;

/// <summary>One playing of a motion: how far it has come, and which of its calls it has made.</summary>
internal sealed class Playback(Motion motion, bool loops = false)
{
    /// <summary>Keeps rounding from costing a whole frame.</summary>
    public const float Slack = 1e-5f;

    private readonly bool loops = loops && motion.Seconds > 0;
    private double elapsed;
    private int callsMade;

    public Motion Motion => motion;

    /// <summary>Whether it has been through the motion at least once.</summary>
    public bool HasFinished => elapsed + Slack >= motion.Seconds;

    public float Time => loops ? (float)(elapsed % motion.Seconds) : HasFinished ? motion.Seconds : (float)elapsed;

    public void Advance(float seconds) => elapsed += MathF.Max(seconds, 0);

    /// <summary>Makes the next call, if its time has come.</summary>
    /// <returns>Whether there was one.</returns>
    public bool MakeCall(Component player)
    {
        if (motion.Cues.Count == 0 || !player.IsRunning)
            return false;

        var (pass, index) = Math.DivRem(callsMade, motion.Cues.Count);
        var (time, call) = motion.Cues[index];
        if ((pass > 0 && !loops) || (double)pass * motion.Seconds + time > elapsed + 2 * Slack)
            return false;

        callsMade++;
        Guarded.Call(player, static (call, _) => call(), call, 0);
        return true;
    }
}
