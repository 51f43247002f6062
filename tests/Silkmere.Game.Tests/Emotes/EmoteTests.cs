using Silkmere.Content.Emotes;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Game.Emotes;
using Silkmere.Game.Player;
using static Silkmere.Game.Core.GameController.GameState;

namespace Silkmere.Game.Tests.Emotes;

public sealed class EmoteTests : EmoteRig
{
    /// <summary>Wheel, slice, the emote, the sounds that it must make and the effects that it must show.</summary>
    public static TheoryData<int, int, string, string[], string[]> Emotes16 => new()
    {
        { 1, 2, EmoteDances.Hi, ["hi"], [] },
        { 1, 0, EmoteDances.Yes, ["yes"], [] },
        { 1, 4, EmoteDances.No, ["no"], [] },
        { 1, 1, EmoteDances.Heart, ["heart"], ["Hearts"] },
        { 1, 3, EmoteDances.Kiss, ["kiss"], ["Hearts"] },
        { 1, 5, EmoteDances.Applause, ["applause_clap", "applause_cheer"], [] },
        { 1, 6, EmoteDances.Celebrate, ["celebrate_reveal", "celebrate_throw", "celebrate_party"], ["Confetti"] },
        { 1, 7, EmoteDances.Dab, ["dab"], [] },
        { 2, 2, EmoteDances.Circle, ["circle"], [] },
        { 2, 1, EmoteDances.PointUp, ["point_up"], [] },
        { 2, 3, EmoteDances.UpDown, ["up_down"], [] },
        { 2, 0, EmoteDances.Victory, ["v"], [] },
        { 2, 4, EmoteDances.OmNomNom, ["omnomnom_reveal", "omnomnom_eat", "omnomnom_wipe"], ["Crumbs"] },
        { 2, 5, EmoteDances.Sleep, ["sleep_stretch", "sleep_yawn", "sleep_zzz"], ["Snores"] },
        {
            2, 6, EmoteDances.Coffee, ["coffee_reveal", "coffee_blow", "coffee_drink", "coffee_finish"], ["Steam"]
        },
        { 2, 7, EmoteDances.WeWillRockYou, ["stomp", "stomp_clap"], [] },
    };

    [Theory]
    [MemberData(nameof(Emotes16))]
    public void Each_emote_from_a_wheel_turns_Pip_to_the_camera_plays_its_sounds_and_effects_and_ends_in_play(
        int wheel, int slice, string emote, string[] sounds, string[] effects)
    {
        Assert.Contains(emote, EmoteDances.Names);
        var eye = Host.Graphics.MainCamera!.Node;
        var (heard, seen) = (new HashSet<string>(), new HashSet<string>());
        var (root, hand) = (Pip.Root, Pip.Node.FindNamed("Leg R1")!.FindNamed("Goal")!);
        var rest = (root.LocalPosition, hand.Position - Pip.Node.Position);
        var moved = 0f;

        Press(WheelKeys[wheel - 1]);
        Assert.Equal(SelectEmote, Game.State);
        MoveMouseTo(Toward(slice));
        Release(WheelKeys[wheel - 1]);
        Assert.Equal(PerformEmote, Game.State);
        Until(() =>
        {
            heard.UnionWith(Host.Audio.Playing.Select(sound => sound.Path.Split('/')[^1]));
            seen.UnionWith(Pip.Node.AllBelow<ParticleSystem>().Where(system => system.Count > 0)
                .Select(system => system.Node.Name));
            moved = MathF.Max(moved, root.LocalPosition.DistanceTo(rest.LocalPosition)
                + (hand.Position - Pip.Node.Position).DistanceTo(rest.Item2));
            return !Emotes.IsPerforming;
        });

        var facing = Pip.Node.Forward.AngleTo((eye.Position - Pip.Node.Position).OnPlane(Pip.Node.Up));
        Assert.InRange(facing, 0, 20);
        Assert.True(moved > 0.5f, $"{emote} moved the body and the right front foot only {moved} units.");
        Assert.Superset(sounds.ToHashSet(), heard);
        Assert.Superset(effects.ToHashSet(), seen);
        Assert.Equal((Running, BodyMovement.MovementState.Walking), (Game.State, Pip.State));

        Seconds(0.5f);
        Assert.Equal((SpiderEmotes.IdleState, false), (Emotes.emoteAnimator.State, Emotes.emoteAnimator.Enabled));
        var before = Pip.Node.Position;
        Hold(Key.W, 0.5f);
        Assert.True(Pip.Node.Position.DistanceTo(before) > 2, "Pip walks again after the emote.");
    }

    [Fact]
    public void No_two_emotes_move_alike()
    {
        var poses = new List<(string Emote, Vector3[] Path)>();
        var parts = new[] { "Root", "Leg L1", "Leg R1", "Leg L2" }.Select(name => Pip.Node.FindNamed(name)!)
            .Select(node => node.Name == "Root" ? node : node.FindNamed("Goal")!).ToArray();
        foreach (var emote in EmoteDances.Names)
        {
            Emotes.PerformEmote(emote, playSound: false, stopCurrentEmote: true);
            var path = new List<Vector3>();
            for (var sample = 0; Emotes.IsPerforming; sample++)
            {
                Frames(5);
                path.AddRange(parts.Select(part => Pip.Node.ToLocal(part.Position)));
            }

            poses.Add((emote, [.. path]));
            Seconds(0.5f);
        }

        foreach (var (one, first) in poses)
        {
            foreach (var (other, second) in poses.Where(pose => pose.Emote != one))
            {
                var length = Math.Min(first.Length, second.Length);
                var apart = Enumerable.Range(0, length).Average(i => first[i].DistanceTo(second[i]));
                Assert.True(apart > 0.25f, $"{one} and {other} differ by only {apart} units on average.");
            }
        }
    }

    [Fact]
    public void Stopping_an_emote_goes_back_to_play_only_from_the_emote_and_never_to_a_pause_or_another_emote()
    {
        Choose(1, 2);
        Frames(30);
        Emotes.PerformEmote(EmoteDances.Yes, playSound: true, stopCurrentEmote: true);
        Assert.Equal(PerformEmote, Game.State);
        UntilTheEmoteEnds();
        Assert.Equal(Running, Game.State);

        Tap(Key.Escape);
        Assert.Equal(Paused, Game.State);
        Game.MovePlayer(Pip.Node.Position + Vector3.Right * 3);
        Assert.Equal(Paused, Game.State);
        Click("Continue");
        Assert.Equal(Running, Game.State);
        Game.MovePlayer(Pip.Node.Position + Vector3.Right * 3);
        Frames(2);
        Assert.Equal(Running, Game.State);

        Game.StartDialogue();
        Emotes.PerformEmote(EmoteDances.No);
        UntilTheEmoteEnds();
        Assert.Equal(Dialogue, Game.State);
        Game.EndDialogue();
    }

    [Fact]
    public void A_respawn_cuts_an_emote_short_and_a_silent_one_stays_silent_until_it_is_over()
    {
        Emotes.PerformEmote(EmoteDances.Sleep, playSound: false, stopCurrentEmote: false);
        Seconds(3);
        Assert.DoesNotContain(Host.Audio.Playing, sound => sound.Path.StartsWith("event:/game/emotes/"));
        Assert.False(Emotes.PlaysSound);

        Command("respawn");
        Until(() => Game.State == Running && !Emotes.IsPerforming);
        Assert.True(Emotes.PlaysSound);
        Assert.Equal(BodyMovement.MovementState.Walking, Pip.State);
        Seconds(1);
        Assert.DoesNotContain(Host.Audio.Playing, sound => sound == EmoteSounds.SleepZzz);
    }

    [Fact]
    public void Every_spider_of_the_level_emotes_at_once_and_the_others_leave_the_state_alone()
    {
        var others = Game.Spiders.Where(spider => !spider.IsPlayer).ToList();
        Assert.NotEmpty(others);
        others[0].Node.FindBelow<SpiderEmotes>()!.PerformEmote(EmoteDances.Victory);
        Frames(10);
        Assert.Equal(Running, Game.State);

        Wheels.PerformEmoteAll(EmoteDances.Applause, playSound: true, stopCurrentEmote: true);
        Frames(10);
        Assert.All(Game.Spiders, spider => Assert.True(spider.Node.FindBelow<SpiderEmotes>()!.IsPerforming));
        Assert.Equal(PerformEmote, Game.State);
        Until(() => Game.Spiders.All(spider => !spider.Node.FindBelow<SpiderEmotes>()!.IsPerforming));
        Assert.Equal(Running, Game.State);
    }

}
