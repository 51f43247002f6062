namespace Silkmere.Engine.Audio;

/// <summary>The ears: the one enabled last. Without any, sounds are heard from the main camera.</summary>
public sealed class SoundListener : Component
{
    protected internal override int Order => RunOrder.Engine;

    protected override void OnEnabled() => Host.Audio.Listeners.Add(this);

    protected override void OnDisabled() => Host.Audio.Listeners.Remove(this);
}
