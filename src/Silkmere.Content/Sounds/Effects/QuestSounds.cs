using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>What a task sounds like as it is given, gets on, is done; and a coin as it is pocketed.</summary>
public static class QuestSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 240, beatsPerBar: 4) { Loops = false };

    public static readonly SoundEvent Accepted = new(
        "event:/game/general/quest_accepted", Buses.Game, Quick.Play(Marimba, "c5 g5 - .").Volume(0.5f))
    { Reverb = 0.2f };

    public static readonly SoundEvent ProgressIncrement = new(
        "event:/game/general/quest_progress_increment", Buses.Game, Quick.Play(Marimba, "e5 a5 - .").Volume(0.45f))
    { PitchSpread = 0.2f, Reverb = 0.15f };

    public static readonly SoundEvent ProgressDecrement = new(
        "event:/game/general/quest_progress_decrement", Buses.Game, Quick.Play(Marimba, "a4 e4 - .").Volume(0.45f))
    { Reverb = 0.15f };

    public static readonly SoundEvent Complete = new(
        "event:/game/general/quest_complete",
        Buses.Game,
        Quick.Play(Celesta, "c5 e5 g5 c6 | - - . .").Volume(0.5f),
        Quick.Play(Marimba, ". . . c4 | - - . .").Volume(0.4f))
    { Reverb = 0.3f };

    /// <summary>A small bright clink, never twice the same.</summary>
    public static readonly SoundEvent Coin = new(
        "event:/game/general/coin", Buses.Game, Quick.Play(Bell, "e6 b6 . .").Volume(0.35f))
    { PitchSpread = 1, Reverb = 0.2f };
}
