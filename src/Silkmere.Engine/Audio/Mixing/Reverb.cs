/*
 * Turns a mono send into a stereo tail that is added to the mix. Each sample passes through three
 * diffusers in series, then enters eight parallel delays, whose dulled outputs are mixed and fed
 * back. The delays carry the tail from call to call, so blocks must come in order.
 */
namespace Silkmere.Engine.Audio;

/// <summary>A small, warm room: eight echoes of unrelated lengths that feed one another and grow duller.</summary>
internal sealed class Reverb
{
    private const float SecondsToDie = 1.7f;
    private const float Brightness = 0.45f;

    private readonly Delay[] diffusers = [new(241), new(379), new(557)];

    private readonly Delay[] echoes =
        [new(1187), new(1433), new(1699), new(1979), new(2311), new(2687), new(3061), new(3527)];

    public void AddTo(Span<Vector2> mix, ReadOnlySpan<float> sent)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var sum = 0f;
            foreach (var echo in echoes)
                sum += echo.Dulled = float.Lerp(echo.Dulled, echo.Oldest * echo.Loss, Brightness);

            var (fresh, back) = (Diffused(sent[i] + Tone.Hush), sum * 2 / echoes.Length);
            foreach (var echo in echoes)
            {
                // Taking a quarter of the sum from each echo is a reflection that keeps their
                // total energy, so only the loss and the dulling let the tail die.
                echo.Push(echo.Dulled - back + fresh);
                fresh = -fresh;
            }

            mix[i] += 0.35f * new Vector2(
                echoes[0].Dulled + echoes[3].Dulled - echoes[4].Dulled - echoes[7].Dulled,
                echoes[1].Dulled + echoes[2].Dulled - echoes[5].Dulled - echoes[6].Dulled);
        }
    }

    // Smears each sample over time without colouring it, so that a knock does not come back as separate knocks.
    private float Diffused(float sample)
    {
        foreach (var diffuser in diffusers)
        {
            var fed = sample + 0.6f * diffuser.Oldest;
            sample = diffuser.Oldest - 0.6f * fed;
            diffuser.Push(fed);
        }

        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int next;

        /// <summary>
        /// One lap takes length / SampleRate seconds, so this factor per lap brings short and long
        /// delays alike down to 0.001, or -60 dB, after SecondsToDie.
        /// </summary>
        public float Loss { get; } = MathF.Pow(0.001f, length / (SecondsToDie * Tone.SampleRate));

        public float Dulled { get; set; }

        public float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            next = next + 1 < samples.Length ? next + 1 : 0;
        }
    }
}
