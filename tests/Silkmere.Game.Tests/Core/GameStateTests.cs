using Silkmere.Content.Sounds;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using static Silkmere.Game.Core.GameController;

namespace Silkmere.Game.Tests.Core;

public sealed class GameStateTests : GameRig
{
    private readonly List<string> heard = [];

    public GameStateTests()
    {
        SkipTo(BareLevel());
        Game.OnGameStateChanged += (_, change) => heard.Add($"{change.State}");
        Game.onPause.Add(() => heard.Add("onPause"));
        Game.OnPauseGame += (_, _) => heard.Add("pause");
        Game.OnContinueGame += (_, _) => heard.Add("continue");
        Game.OnOpenWardrobeDirectly += (_, _) => heard.Add("wardrobe");
        Game.OnRespawnPlayer += (_, _) => heard.Add("harm");
    }

    [Theory]
    [InlineData(GameState.Running, true)]
    [InlineData(GameState.FreeLook, true)]
    [InlineData(GameState.Dialogue, false)]
    [InlineData(GameState.SelectEmote, false)]
    [InlineData(GameState.Respawn, false)]
    public void A_pause_stops_time_and_sound_and_frees_the_pointer_until_play_goes_on(GameState state, bool pauses)
    {
        Game.State = state;
        Tap(Key.Escape);
        AssertFrozen(pauses);

        Game.ContinueGame();
        AssertFrozen(false);
        Assert.Equal(pauses ? $"{state} Paused onPause pause {state} continue" : $"{state}", string.Join(' ', heard));
    }

    [Fact]
    public void The_wardrobe_pauses_a_frame_later_and_gives_way_to_the_state_before_even_if_asked_for_twice()
    {
        Game.StartDialogue();
        Game.OpenWardrobe();
        Game.OpenWardrobe();
        AssertFrozen(false);
        Frames();
        AssertFrozen(true);

        Game.ContinueGame();
        Assert.Equal(["Dialogue", "Paused", "wardrobe", "wardrobe", "Dialogue", "continue"], heard);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void A_state_that_does_not_exist_is_refused(int state)
    {
        Assert.Throws<ArgumentOutOfRangeException>("value", () => Game.State = (GameState)state);
        Assert.Equal((GameState.Running, 0), (Game.State, heard.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_respawn_holds_time_until_the_screen_is_hidden_and_happens_once(bool burnt)
    {
        Game.RespawnPlayer(burnt ? Spawn() : null);
        Game.RespawnPlayer(null);
        var sound = Assert.Single(Host.Audio.Playing, sound => sound.Bus != Buses.Music);
        Assert.Equal(burnt ? GeneralSounds.FireHurt : GeneralSounds.Respawn, sound);

        Assert.InRange(Until(() => Host.Time.Scale == 1), 0.3f, 1);
        using var picture = PictureOfUI();
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);

        Until(() => Game.State == GameState.Running);
        Assert.Equal(["Respawn", "harm", "harm", "Running"], heard);
        Assert.True(Host.UI.IsEmpty);
    }

    [Fact]
    public void A_reset_ends_the_pause_and_leads_silently_to_the_reset_point()
    {
        Game.PauseGame();
        Game.ResetPlayer();
        Assert.Equal("ResetPoint", Game.respawnTransform?.Name);
        Assert.DoesNotContain(Host.Audio.Playing, sound => sound.Bus != Buses.Music);

        Until(() => Game.State == GameState.Running);
        AssertFrozen(false);
    }

    [Fact]
    public void Keys_and_pads_reach_the_game_but_a_click_does_not_continue_a_conversation_twice()
    {
        var button = new Button { Clicked = { () => heard.Add("next") } };
        Spawn(new Element(), button);
        Game.SetCurrentContinueButton(button);
        Game.OnToggleTaskList += (_, _) => heard.Add("list");
        Game.OnToggleHUD += (_, _) => heard.Add("hints");
        Game.OnControlSchemeChanged += (_, change) => heard.Add(change.InputIsKeyboardMouse ? "keys" : "pad");
        Tap(Key.E, Pad.North, Key.H);

        Controls.Spider.ContinueDialogue.Bindings[0].Control = Mouse.Left;
        Frames();
        Tap(Mouse.Left, Pad.West);
        button.Node.DestroyNow();
        Tap(Pad.West);
        Assert.Equal(["next", "pad", "list", "keys", "hints", "pad", "next"], heard);
    }

    private void AssertFrozen(bool frozen)
    {
        Assert.Equal((frozen ? 0 : 1, frozen), (Host.Time.Scale, Music.BusList.SoundGame.Paused));
        Assert.Equal((frozen, !frozen), (Controls.UI.Map.Enabled, Controls.Spider.Map.Enabled));
        Assert.Equal(!frozen, Host.Input.PointerCaptured);
    }
}
