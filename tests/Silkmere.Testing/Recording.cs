using System.Runtime.InteropServices;
using Silkmere.Engine.Audio;

namespace Silkmere.Testing;

/// <summary>A stretch of the mix, left and right, and ways to measure it. Full scale is 1.</summary>
public sealed class Recording(Vector2[] frames)
{
    public Vector2[] Frames => frames;

    public float Peak => frames.Max(Louder);

    /// <summary>The root of the mean square of both sides.</summary>
    public float Level => MathF.Sqrt(frames.Average(frame => frame.LengthSquared()) / 2);

    /// <summary>From -1 (all on the left) to 1 (all on the right).</summary>
    public float Side =>
        frames.Sum(frame => frame.Y * frame.Y - frame.X * frame.X) / frames.Sum(frame => frame.LengthSquared());

    /// <summary>The mean, which is 0 for a healthy sound.</summary>
    public float Offset => Mono.Average();

    /// <summary>The sharpest corner in the wave. A click stands out here, where a low tone hardly shows.</summary>
    public float Roughness => Enumerable.Range(2, frames.Length - 2)
        .Max(i => Louder(frames[i] - 2 * frames[i - 1] + frames[i - 2]));

    /// <summary>The strongest frequency in hertz, from 27.5 to 14,080, to a tenth of a semitone.</summary>
    public float Pitch
    {
        get
        {
            // A long window would fall between the frequencies that are tried.
            var windows = Mono.Chunk(Tone.SampleRate / 20).Take(10).ToArray();
            return Enumerable.Range(0, 1081)
                .Select(step => 27.5f * float.Exp2(step / 120f))
                .MaxBy(hertz => windows.Sum(window => LevelAt(window, hertz)));
        }
    }

    private IEnumerable<float> Mono => frames.Select(frame => (frame.X + frame.Y) / 2);

    public Recording From(float seconds) => new(frames[(int)(seconds * Tone.SampleRate)..]);

    public Recording Between(float from, float to) => new Recording(frames[..(int)(to * Tone.SampleRate)]).From(from);

    public Recording Then(Recording next) => new([.. frames, .. next.Frames]);

    /// <summary>The peak of a steady sine of this frequency in it.</summary>
    public float LevelAt(float hertz) => LevelAt([.. Mono], hertz);

    /// <summary>Writes a WAV file, for ears or a spectrogram.</summary>
    public void Save(string path)
    {
        const int FloatStereo = 3 | 2 << 16, EightByteFrames = 8 | 32 << 16;
        var data = MemoryMarshal.AsBytes(frames.AsSpan());
        using var file = File.Create(path);
        file.Write([.. "RIFF"u8, .. Bytes(36 + data.Length), .. "WAVEfmt "u8]);
        file.Write(Bytes(16, FloatStereo, Tone.SampleRate, Tone.SampleRate * 8, EightByteFrames));
        file.Write([.. "data"u8, .. Bytes(data.Length)]);
        file.Write(data);

        static byte[] Bytes(params int[] numbers) => [.. numbers.SelectMany(BitConverter.GetBytes)];
    }

    private static float Louder(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static float LevelAt(float[] samples, float hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Tone.SampleRate);
        Complex sum = 0, wave = 1;
        for (var i = 0; i < samples.Length; i++, wave *= turn)
            sum += wave * (samples[i] * (1 - float.CosPi(2f * i / samples.Length)));
        return (float)(2 * sum.Magnitude / samples.Length);
    }
}
