/*
 * Holds the sounds for the moments of the emotes' motions, with several for an emote that is heard
 * in stages, such as the sleep and its coffee. SpiderEmotes reads them through its emoteSoundRefs,
 * with one Play method to a sound, and passes them on unless the emote is muted. Each is required
 * and set at creation, so an object initializer that leaves one out does not compile, and a new
 * emote sound needs both a property here and a method there.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Game.Emotes;

/// <summary>The sounds that the emotes' motions ask for as they go.</summary>
public sealed class EmoteSoundRefs
{
    public required SoundEvent applauseCheerSoundRef { get; init; }
    public required SoundEvent applauseClapSoundRef { get; init; }
    public required SoundEvent celebrateRevealSoundRef { get; init; }
    public required SoundEvent celebrateThrowSoundRef { get; init; }
    public required SoundEvent celebratePartySoundRef { get; init; }
    public required SoundEvent circleSoundRef { get; init; }
    public required SoundEvent dabSoundRef { get; init; }
    public required SoundEvent heartSoundRef { get; init; }
    public required SoundEvent hiSoundRef { get; init; }
    public required SoundEvent kissSoundRef { get; init; }
    public required SoundEvent noSoundRef { get; init; }
    public required SoundEvent omNomNomRevealSoundRef { get; init; }
    public required SoundEvent omNomNomEatSoundRef { get; init; }
    public required SoundEvent omNomNomWipeSoundRef { get; init; }
    public required SoundEvent sleepStretchSoundRef { get; init; }
    public required SoundEvent sleepYawnSoundRef { get; init; }
    /// <summary>
    /// SpiderEmotes keeps the instance that this starts, so that the snore can be stopped with the
    /// emote.
    /// </summary>
    public required SoundEvent sleepZzzSoundRef { get; init; }
    public required SoundEvent sleepCoffeeRevealSoundRef { get; init; }
    public required SoundEvent sleepCoffeeBlowSoundRef { get; init; }
    /// <summary>
    /// Kept in the same way as the snore, for its own stop.
    /// </summary>
    public required SoundEvent sleepCoffeeDrinkSoundRef { get; init; }
    public required SoundEvent sleepCoffeeFinishSoundRef { get; init; }
    public required SoundEvent pointUpSoundRef { get; init; }
    public required SoundEvent upDownSoundRef { get; init; }
    public required SoundEvent vSoundRef { get; init; }
    public required SoundEvent weWillRockYouStompSoundRef { get; init; }
    public required SoundEvent weWillRockYouClapSoundRef { get; init; }
    public required SoundEvent yesSoundRef { get; init; }
}
