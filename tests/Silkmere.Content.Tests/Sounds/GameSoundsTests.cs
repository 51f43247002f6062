/*
 * Plays the sounds of the game's bank and measures the recordings. The first test takes its cases
 * from the bank itself, so a sound added there is covered without a change here.
 */
using Silkmere.Content.Sounds;

namespace Silkmere.Content.Tests.Sounds;

public sealed class GameSoundsTests : Rig
{
    public GameSoundsTests() => Host.Audio.Load(GameSounds.Bank);

    public static TheoryData<string> Paths => [.. GameSounds.Bank.Events.Select(sound => sound.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_sound_is_audible_and_gentle_and_leaves_room_for_others(string path)
    {
        var sound = Host.Audio.Play(path)!.Sound;
        // A sound without a finite length is heard for 5 seconds, others for half a second past
        // their end, to take in the tail.
        var heard = Hear(float.IsFinite(sound.Seconds) ? sound.Seconds + 0.5f : 5);
        Assert.InRange(heard.Peak, 0.1f, 0.8f);
        Assert.Equal(0, heard.Offset, 0.002f);
        Assert.InRange(heard.Roughness, 0, 0.1f);
        if (sound.Bus == Buses.Music)
        {
            // Music must also loop, last at least 45 seconds and keep to a narrow band of
            // loudness.
            Assert.True(sound is { Loops: true, Seconds: >= 45 });
            Assert.InRange(heard.Level, 0.06f, 0.12f);
        }
    }

    [Fact]
    public void A_knock_is_as_strong_as_its_velocity()
    {
        // The margins demand a clear step: half velocity has to be over twice as loud as none.
        Assert.True(Knock(0) < Knock(0.5f) / 2);
        Assert.True(Knock(0.5f) < Knock(1) / 1.3f);

        float Knock(float velocity)
        {
            Host.Audio.Play(ImpactSounds.WoodKnock).Set("velocity", velocity);
            return Hear(1).Level;
        }
    }
}
