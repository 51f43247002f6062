using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Audio;

/// <summary>
/// All there is to hear. Sounds keep unscaled time. While no <see cref="SoundFeed"/> is open they only keep time:
/// nothing is synthesised and nothing is mixed.
/// </summary>
public sealed partial class SoundWorld
{
    /// <summary>The most sounds that are heard at once. The faintest of the rest keep time in silence.</summary>
    public const int VoiceLimit = 32;

    private readonly Clock time;
    private readonly RenderWorld graphics;
    private readonly Mixer mixer;
    private SoundFeed? feed;

    internal SoundWorld(Clock time, RenderWorld graphics, ulong seed)
    {
        (this.time, this.graphics) = (time, graphics);

        // Chance of its own, so that adding a sound does not change how a game plays out.
        mixer = new(this, new(seed));
    }

    /// <summary>The events that are playing or fading out, oldest first.</summary>
    public IEnumerable<SoundEvent> Playing => mixer.Voices.Where(voice => !voice.IsOver).Select(voice => voice.Sound);

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Starts a new instance, at a place in the world if one is given.</summary>
    public SoundInstance Play(SoundEvent sound, Vector3? at = null)
    {
        var instance = new SoundInstance(sound) { Position = at };
        instance.Start();
        return instance;
    }

    /// <summary>Starts a new instance of the event at a path. An unknown path is logged, and gives null.</summary>
    public SoundInstance? Play(string path, Vector3? at = null) => Event(path) is { } sound ? Play(sound, at) : null;

    public SoundFeed OpenFeed()
    {
        if (feed is { IsOpen: true })
            throw new InvalidOperationException("The previous sound feed has not been disposed.");

        feed = new(mixer);
        feed.MakeAhead([.. events.Values]);
        foreach (var voice in mixer.Voices)
            voice.Sound.MakeSoon();
        return feed;
    }

    /// <summary>Blocks until all that was started can be heard, so that a test hears the same every time.</summary>
    public void WaitUntilMade()
    {
        foreach (var voice in mixer.Voices)
            voice.Sound.Make();
    }

    internal Voice Start(SoundInstance instance)
    {
        if (feed is { IsOpen: true })
            instance.Sound.MakeSoon();
        return mixer.Start(instance, Bus(instance.Sound.Bus));
    }

    internal void Advance()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Node : graphics.MainCamera?.Node;
        mixer.Steer(ears?.Pose ?? Pose.Identity);
        if (feed is not { IsOpen: true })
            mixer.Advance(time.UnscaledDelta, block: null);
    }

    internal void Close() => feed?.Dispose();
}
