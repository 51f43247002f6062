namespace Silkmere.Engine.Audio;

/// <summary>
/// A sound that comes from its node and moves with it. A loop ends when the emitter is disabled; anything else rings
/// out, so a thing can be heard breaking as it goes.
/// </summary>
public sealed class SoundEmitter(SoundEvent sound) : Component
{
    public SoundInstance Instance { get; } = new(sound);

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => Instance.IsPlaying;

    protected internal override int Order => RunOrder.Engine;

    /// <summary>Plays once more, over what still rings. A loop that is playing just goes on.</summary>
    public void Play()
    {
        if (sound.Loops && (IsPlaying || !IsRunning))
            return;

        Instance.Anchor = Node;
        Instance.Start();
    }

    public void Stop(bool fadeOut = true) => Instance.Stop(fadeOut);

    public void Set(string parameter, float value) => Instance.Set(parameter, value);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        if (sound.Loops)
            Stop();
    }
}
