namespace Silkmere.Engine.Audio;

/// <summary>The few milliseconds of sound that are mixed in one go.</summary>
internal sealed class Block
{
    public const int Length = 128;
    public const float Seconds = (float)Length / Tone.SampleRate;

    /// <summary>Left and right.</summary>
    public Vector2[] Frames { get; } = new Vector2[Length];

    /// <summary>What goes to the reverb.</summary>
    public float[] Sent { get; } = new float[Length];
}
