namespace Silkmere.Engine.Audio;

// The side of a voice that time moves: on the device's thread if somebody listens, otherwise in the frame.
internal sealed partial class Voice
{
    private bool hasBegun, paused;
    private float stopSeconds;
    private float fade, presence;

    public bool IsOver { get; private set; }

    public bool IsStopping => stopSeconds > 0;

    /// <summary>Beyond the voice limit: it keeps time in silence until there is room again.</summary>
    public bool IsCrowdedOut { get; set; }

    private bool IsHeld => paused || Bus.IsHeld;

    public void Stop(bool fadeOut)
    {
        if (!IsStopping || !fadeOut)
            stopSeconds = fadeOut ? MathF.Max(Sound.FadeOut, Quickest) : Quickest;
    }

    /// <summary>Plays on for some seconds: into a block, or unheard if there is none.</summary>
    public void Advance(float seconds, Block? block)
    {
        if (!hasBegun || IsOver)
            return;

        if (IsHeld && presence == 0 || block is not null && Sound.Made != true)
        {
            IsOver = IsStopping || Sound.Made == false;
            return;
        }

        presence = Scalar.MoveTowards(presence, IsHeld ? 0 : 1, seconds / Quickest);
        if (IsStopping)
            fade = Scalar.MoveTowards(fade, 0, seconds / stopSeconds);

        var gain = IsCrowdedOut ? 0 : Bus.Gain;
        var allOver = true;
        for (var i = 0; i < trackCount; i++)
        {
            if (block is null)
                playheads[i].Skip(seconds);
            else
                playheads[i].Mix(block, this, gain, fade * fade * presence);
            allOver &= playheads[i].IsOver;
        }

        IsOver = allOver || fade == 0;
    }
}
