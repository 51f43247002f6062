using Silkmere.Engine.Audio;

namespace Silkmere.Testing;

public partial class Rig
{
    private SoundFeed? ears;

    /// <summary>Plays for some seconds and gives back what was heard. From then on, sounds move only in here.</summary>
    public Recording Hear(float seconds)
    {
        if (ears is not { IsOpen: true })
            ears = Host.Audio.OpenFeed();

        var heard = new Vector2[(int)MathF.Round(seconds * Tone.SampleRate)];
        var perFrame = (int)MathF.Round(FrameTime * Tone.SampleRate);
        for (var start = 0; start < heard.Length; start += perFrame)
        {
            Frames();
            Host.Audio.WaitUntilMade();
            ears.Read(heard.AsSpan(start, Math.Min(perFrame, heard.Length - start)));
        }

        return new(heard);
    }
}
