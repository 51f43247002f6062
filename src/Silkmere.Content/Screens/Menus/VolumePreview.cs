using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>
/// Lets a volume be heard while it is set: a slider of sounds that the menu keeps quiet plays one of them, with its
/// bus let out of the menu's silence for as long as it lasts.
/// </summary>
public sealed class VolumePreview(VolumePreview.Kind kind) : Component
{
    private const float Every = 0.35f;
    private const float Lasts = 1.6f;

    private float untilNext;
    private float untilQuiet;
    private (bool Muted, bool Paused)? before;

    /// <summary>What is heard.</summary>
    public enum Kind
    {
        Sounds,
        Voices,
        Trailer,
    }

    private SoundEvent Sound => kind switch
    {
        Kind.Sounds => WebSounds.Anchor,
        Kind.Voices => SpeechSounds.Spider,
        _ => TrailerMusic.Event,
    };

    protected override void OnCreated() => Node.FindBelow<Slider>()!.Changed.Add(_ => Preview());

    protected override void OnDisabled() => Quiet();

    protected override void OnFrame()
    {
        untilNext -= Time.UnscaledDelta;
        if (before is not null && (untilQuiet -= Time.UnscaledDelta) <= 0)
            Quiet();
    }

    private void Preview()
    {
        if (untilNext > 0)
            return;

        var buses = MusicController.Required.BusList;
        before ??= (buses.Sound.Muted, buses.SoundGame.Paused);
        (buses.Sound.Muted, buses.SoundGame.Paused) = (false, false);
        Host.Audio.Play(Sound);
        (untilNext, untilQuiet) = (kind == Kind.Trailer ? Lasts : Every, Lasts);
    }

    private void Quiet()
    {
        if (before is not { } was)
            return;

        var buses = MusicController.Required.BusList;
        (buses.Sound.Muted, buses.SoundGame.Paused) = was;
        before = null;
    }
}
