using Silkmere.Content.Sounds;
using Silkmere.Engine.Animation;
using Silkmere.Game.Emotes;

namespace Silkmere.Content.Emotes;

/// <summary>
/// Sixteen emotes, each its own movement of the body and the front feet, with its sounds and effects. Places are in
/// the spider's own units with y up and its face toward +z; a foot is moved from where it stood when the emote began.
/// </summary>
public static partial class EmoteDances
{
    /// <summary>The emotes by the name of their trigger, as the wheels and the conversations ask for them.</summary>
    public static readonly string[] Names =
    [
        Hi, Yes, No, Heart, Kiss, Applause, Celebrate, Dab,
        Circle, PointUp, UpDown, Victory, OmNomNom, Sleep, Coffee, WeWillRockYou,
    ];

    public const string Hi = "Hi";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Heart = "Heart";
    public const string Kiss = "Kiss";
    public const string Applause = "Applause";
    public const string Celebrate = "Celebrate";
    public const string Dab = "Dab";
    public const string Circle = "Circle";
    public const string PointUp = "PointUp";
    public const string UpDown = "UpDown";
    public const string Victory = "Victory";
    public const string OmNomNom = "OmNomNom";
    public const string Sleep = "Sleep";
    public const string Coffee = "Coffee";
    public const string WeWillRockYou = "WeWillRockYou";

    /// <summary>Gives a spider its emotes: the animator, the props and effects, and the player of them.</summary>
    /// <param name="root">The body model, which sits 1.2 above the spider's feet.</param>
    public static SpiderEmotes Attach(Node spider, Node root, Node legs, bool isPlayer)
    {
        var node = spider.Add("Emotes");
        var animator = node.Add(new Animator());
        var effects = root.Add("Effects", new(0, 0.2f, 0.4f));
        SpiderEmotes emotes = null!;
        var dance = new Dance(root, legs, () => emotes);
        emotes = node.Add(new SpiderEmotes
        {
            emoteAnimator = animator,
            emoteSoundRefs = Sounds,
            facesCamera = isPlayer,
            heartParticleSystem = effects.Place("Hearts", (0, 2.4f, 0.6f), EmoteProps.Hearts()).Get<ParticleSystem>(),
            cookieParticleSystem = effects.Place("Crumbs", (0, -0.6f, 0.8f), EmoteProps.Crumbs()).Get<ParticleSystem>(),
            confettiParticleSystem =
                effects.Place("Confetti", (0, 1.4f, 0), EmoteProps.Confetti()).Get<ParticleSystem>(),
            sleepParticleSystem = effects.Place("Snores", (0.5f, 1, 0), EmoteProps.Snores()).Get<ParticleSystem>(),
            coffeeParticleSystem = dance.Cup.Place("Steam", (0, 0.4f, 0), EmoteProps.Steam()).Get<ParticleSystem>(),
        });

        animator.Add(SpiderEmotes.IdleState);
        foreach (var (name, motion) in dance.All())
            animator.Add(name, motion).EntersOn(name, fade: 0.15f);
        return emotes;
    }

    private static readonly EmoteSoundRefs Sounds = new()
    {
        applauseCheerSoundRef = EmoteSounds.ApplauseCheer,
        applauseClapSoundRef = EmoteSounds.ApplauseClap,
        celebrateRevealSoundRef = EmoteSounds.CelebrateReveal,
        celebrateThrowSoundRef = EmoteSounds.CelebrateThrow,
        celebratePartySoundRef = EmoteSounds.CelebrateParty,
        circleSoundRef = EmoteSounds.Circle,
        dabSoundRef = EmoteSounds.Dab,
        heartSoundRef = EmoteSounds.Heart,
        hiSoundRef = EmoteSounds.Hi,
        kissSoundRef = EmoteSounds.Kiss,
        noSoundRef = EmoteSounds.No,
        omNomNomRevealSoundRef = EmoteSounds.OmNomNomReveal,
        omNomNomEatSoundRef = EmoteSounds.OmNomNomEat,
        omNomNomWipeSoundRef = EmoteSounds.OmNomNomWipe,
        sleepStretchSoundRef = EmoteSounds.SleepStretch,
        sleepYawnSoundRef = EmoteSounds.SleepYawn,
        sleepZzzSoundRef = EmoteSounds.SleepZzz,
        sleepCoffeeRevealSoundRef = EmoteSounds.SleepCoffeeReveal,
        sleepCoffeeBlowSoundRef = EmoteSounds.SleepCoffeeBlow,
        sleepCoffeeDrinkSoundRef = EmoteSounds.SleepCoffeeDrink,
        sleepCoffeeFinishSoundRef = EmoteSounds.SleepCoffeeFinish,
        pointUpSoundRef = EmoteSounds.PointUp,
        upDownSoundRef = EmoteSounds.UpDown,
        vSoundRef = EmoteSounds.V,
        weWillRockYouStompSoundRef = EmoteSounds.WeWillRockYouStomp,
        weWillRockYouClapSoundRef = EmoteSounds.WeWillRockYouClap,
        yesSoundRef = EmoteSounds.Yes,
    };
}
