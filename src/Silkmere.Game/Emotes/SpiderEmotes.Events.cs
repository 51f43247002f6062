/*
 * Turns the moments of an emote's motion into sounds and particles. The animator calls the public
 * methods; the sound ones pass through Play, which obeys the playSound flag that PerformEmote and
 * StopEmote set in the class's other part. The snore and the coffee drinking are kept as
 * instances, because they can be stopped early, and StopEmote ends both through StopKeptSounds.
 */
using Silkmere.Engine.Audio;
using Silkmere.Game.Core;

namespace Silkmere.Game.Emotes;

// What the emotes' motions call as they pass their moments: a sound, or a puff of particles.
public sealed partial class SpiderEmotes
{
    /// <summary>
    /// The last snore that was started, or null before the first. Stopping does not clear it.
    /// </summary>
    private SoundInstance? sleepZzzEventInstance;
    private SoundInstance? coffeeDrinkEventInstance;

    private EmoteSoundRefs Refs => emoteSoundRefs;

    public void PlayApplauseCheerSound() => Play(Refs.applauseCheerSoundRef);
    public void PlayApplauseClapSound() => Play(Refs.applauseClapSoundRef);
    public void PlayCelebrateRevealSound() => Play(Refs.celebrateRevealSoundRef);
    public void PlayCelebrateThrowSound() => Play(Refs.celebrateThrowSoundRef);
    public void PlayCelebratePartySound() => Play(Refs.celebratePartySoundRef);
    public void PlayCircleSound() => Play(Refs.circleSoundRef);
    public void PlayDabSound() => Play(Refs.dabSoundRef);
    public void PlayHeartSound() => Play(Refs.heartSoundRef);
    public void PlayHiSound() => Play(Refs.hiSoundRef);
    public void PlayKissSound() => Play(Refs.kissSoundRef);
    public void PlayNoSound() => Play(Refs.noSoundRef);
    public void PlayOmNomNomRevealSound() => Play(Refs.omNomNomRevealSoundRef);
    public void PlayOmNomNomEatSound() => Play(Refs.omNomNomEatSoundRef);
    public void PlayOmNomNomWipeSound() => Play(Refs.omNomNomWipeSoundRef);
    public void PlayPointUpSound() => Play(Refs.pointUpSoundRef);
    public void PlaySleepStretchSound() => Play(Refs.sleepStretchSoundRef);
    public void PlaySleepYawnSound() => Play(Refs.sleepYawnSoundRef);
    public void PlayCoffeeRevealSound() => Play(Refs.sleepCoffeeRevealSoundRef);
    public void PlayCoffeeBlowSound() => Play(Refs.sleepCoffeeBlowSoundRef);
    public void PlayCoffeeFinishSound() => Play(Refs.sleepCoffeeFinishSoundRef);
    public void PlayUpDownSound() => Play(Refs.upDownSoundRef);
    public void PlayVSound() => Play(Refs.vSoundRef);
    public void PlayWeWillRockYouStompSound() => Play(Refs.weWillRockYouStompSoundRef);
    public void PlayWeWillRockYouClapSound() => Play(Refs.weWillRockYouClapSoundRef);
    public void PlayYesSound() => Play(Refs.yesSoundRef);

    /// <summary>The snore goes on until its own stop.</summary>
    public void PlaySleepZzzSound() => sleepZzzEventInstance = Play(Refs.sleepZzzSoundRef) ?? sleepZzzEventInstance;

    /// <summary>
    /// When Play gives null, because the emote is muted or there is no MusicController, the older
    /// instance stays in the field. If drinking sound A still runs and a muted emote passes this
    /// moment, the field still holds A, and the stop can reach it.
    /// </summary>
    public void PlayCoffeeDrinkSound() =>
        coffeeDrinkEventInstance = Play(Refs.sleepCoffeeDrinkSoundRef) ?? coffeeDrinkEventInstance;

    public void StopSleepZzzSound() => sleepZzzEventInstance?.Stop();

    public void StopCoffeeDrinkSound() => coffeeDrinkEventInstance?.Stop();

    /// <summary>
    /// Particles do not look at playSound, so a muted emote still shows them. A spider without the
    /// system shows nothing.
    /// </summary>
    public void PlayHeartParticleSystem() => heartParticleSystem?.Play();
    public void PlayCookieParticleSystem() => cookieParticleSystem?.Play();
    public void PlayConfettiParticleSystem() => confettiParticleSystem?.Play();
    public void PlaySleepParticleSystem() => sleepParticleSystem?.Play();
    public void PlayCoffeeParticleSystem() => coffeeParticleSystem?.Play();
    public void StopCoffeeParticleSystem() => coffeeParticleSystem?.Stop();

    /// <summary>
    /// Null means that nothing was started, which the two kept sounds rely on to hold on to their
    /// earlier instance.
    /// </summary>
    private SoundInstance? Play(SoundEvent sound) => playSound ? MusicController.Instance?.PlaySound(sound) : null;

    /// <summary>
    /// Called by StopEmote, which may come before the motion reaches its own stop moments. The
    /// other sounds have no kept instance, so they are not stopped here.
    /// </summary>
    private void StopKeptSounds()
    {
        StopSleepZzzSound();
        StopCoffeeDrinkSound();
    }
}
