namespace Silkmere.Engine.Audio;

/// <summary>The mix, for a device or a test to read. While it is open, sounds move on only as it is read.</summary>
public sealed class SoundFeed : IDisposable
{
    private readonly Mixer mixer;
    private readonly Block block = new();
    private readonly Reverb reverb = new();
    private readonly Limiter limiter = new();
    private int next = Block.Length;
    private volatile bool closed;

    internal SoundFeed(Mixer mixer) => this.mixer = mixer;

    public bool IsOpen => !closed;

    /// <summary>
    /// Mixes the next frames, left and right, at <see cref="Tone.SampleRate"/>. One thread may do so, and it need not
    /// be the game's: sounds play on however long a frame takes.
    /// </summary>
    public void Read(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            if (next == Block.Length)
                MixBlock();
            frame = block.Frames[next++];
        }
    }

    public void Dispose() => closed = true;

    /// <summary>Makes sounds one after another in the background, to be there when they are played.</summary>
    internal void MakeAhead(SoundEvent[] sounds) => Task.Factory.StartNew(
        () =>
        {
            foreach (var sound in sounds.TakeWhile(_ => IsOpen))
                sound.Make();
        },
        TaskCreationOptions.LongRunning);

    private void MixBlock()
    {
        Array.Clear(block.Frames);
        Array.Clear(block.Sent);
        mixer.Advance(Block.Seconds, block);
        reverb.AddTo(block.Frames, block.Sent);
        limiter.Apply(block.Frames);
        next = 0;
    }
}
