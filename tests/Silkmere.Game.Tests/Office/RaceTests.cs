/*
 * Plays the office's ring race through the input devices and checks what the race controller, the
 * game state, the labels and the quest log say afterwards. ThroughRing is the common step: the
 * full lap calls it for each ring in order, while StartTheRace calls it for ring 0 to take the
 * race from Active to Running. It leaves W held so that one ring flows into the next, and its
 * callers release the key when they are done. AssertPlayGoesOn is the shared check after a pause,
 * a respawn or a change of scene.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using OfficeLevel = Silkmere.Content.Levels.Office;
using RaceState = Silkmere.Game.Level.KitchenRaceController.RaceState;

namespace Silkmere.Game.Tests.Office;

/// <summary>The ring race round Quill's office, run by the controls alone.</summary>
public sealed class RaceTests(ITestOutputHelper output) : Hands(OfficeLevel.Scene)
{
    private static KitchenRaceController Race => KitchenRaceController.Required;

    private Node RestartPoint => Host.Stage.FindNamed("Race restart")!;

    /// <summary>Runs to the next ring and through it, steering for a point past its middle.</summary>
    private void ThroughRing(int index)
    {
        var (at, facing) = OfficeLevel.Rings[index];
        // The target lies 8 units past the ring along its facing, so Pip is still moving when
        // crossing the ring's plane instead of stopping at its middle.
        var beyond = at + Quaternion.Euler(0, facing, 0) * Vector3.Forward * 8;
        // Both values are read before Pip moves, because Passed reports a change from them. State
        // is watched as well as the counter, since ring 0 turns Active into Running.
        var passed = Race.checkpointCounter;
        var started = Race.State;
        bool Passed() => Race.checkpointCounter != passed || Race.State != started;

        // A ring that hangs higher is jumped through, from a few steps before it.
        if (at.Y > 0)
        {
            // Height is dropped from the distance: from the floor, a ring hanging 12 units up
            // would never come within 9.
            WalkToward(beyond, () => ((At - at) with { Y = 0 }).Length() < 9, within: 12, goOn: true);
            HopToward(beyond);
            // W goes down again after the hop, so Pip keeps pressing on while the walk below
            // steers.
            Host.Input.Devices.Set(Key.W, 1);
        }

        WalkToward(beyond, Passed, within: 12, goOn: true);
        output.WriteLine($"Ring {index} at {Race.raceTimer:0.00} s, from {At}");
    }

    [Fact]
    public void Pip_runs_the_lap_through_every_ring_within_the_time_with_room_to_spare()
    {
        Pip.Respawn(RestartPoint.Position, RestartPoint.Rotation);
        Seconds(1);
        Assert.Equal(RaceState.Active, Race.State);
        // Shift stays down for the whole lap and is released only after the last ring.
        Press(Key.LeftShift);
        for (var i = 0; i < OfficeLevel.Rings.Length; i++)
            ThroughRing(i);
        Release(Key.W);
        Release(Key.LeftShift);
        Seconds(1);
        var lap = Host.Dialogue.Variables.Number(OfficeLevel.RaceTime);
        output.WriteLine($"Lap in {lap:0.00} s");
        Assert.True(Host.Dialogue.Quests.IsDone(OfficeLevel.Raced));
        // The lap must beat the time by a fifth: against 50 seconds, 40 would be the slowest
        // allowed. The lower bound of 1 rejects a variable that was left at zero.
        Assert.InRange(lap, 1, 0.8f * OfficeLevel.RaceTimeToBeat);

        // The clock stays up a moment with the time, and the start ring waits for another go.
        Assert.Contains(LabelsOnScreen, label => label.Text == Utils.FormatTime((float)lap, 3));
        Seconds(2);
        Assert.DoesNotContain(LabelsOnScreen, label => label.Text == Utils.FormatTime((float)lap, 3));
        Assert.Equal(RaceState.Active, Race.State);
        Assert.True(Race.checkpoints[0].isActive);
    }

    [Fact]
    public void Pausing_the_race_offers_to_go_on_restart_or_cancel_and_each_leaves_play_as_it_should_be()
    {
        StartTheRace();
        Tap(Key.Escape);
        Frames(30);
        Assert.Equal(GameController.GameState.Paused, Game.State);
        Assert.Contains(LabelsOnScreen, label => label.Text == "Cancel the race");
        Assert.DoesNotContain(LabelsOnScreen, label => label.Text == "Main menu");
        var stopped = Race.raceTimer;
        Seconds(1);
        // Exact equality is meant: a second of frames must not move the clock at all.
        Assert.Equal(stopped, Race.raceTimer);

        // Back goes on with the race, the clock and the sounds where they were.
        Tap(Key.Escape);
        Frames(5);
        AssertPlayGoesOn();
        Assert.Equal(RaceState.Running, Race.State);
        Seconds(0.5f);
        Assert.True(Race.raceTimer > stopped);

        Tap(Key.Escape);
        Frames(30);
        Click("Restart");
        // Restarting may take some frames, so the state is polled for up to 5 seconds before
        // anything else is checked.
        Until(() => Game.State == GameController.GameState.Running, within: 5);
        AssertPlayGoesOn();
        Assert.Equal(RaceState.Active, Race.State);
        Assert.True(At.DistanceTo(RestartPoint.Position) < 4, $"Pip is at {At}.");
        Assert.DoesNotContain(LabelsOnScreen, label => label.Text == "Cancel the race");

        StartTheRace();
        Tap(Key.Escape);
        Frames(30);
        Click("Cancel the race");
        Frames(30);
        AssertPlayGoesOn();
        Assert.Equal(RaceState.Active, Race.State);
        Assert.True(Race.checkpoints[0].isActive);
        Assert.False(Race.checkpoints[1].Node.Active);
        Assert.DoesNotContain(LabelsOnScreen, label => label.Text.StartsWith("Time to beat"));
    }

    [Fact]
    public void A_respawn_in_the_middle_of_the_race_lets_it_run_on_and_leaving_the_office_ends_it()
    {
        StartTheRace();
        Game.RespawnPlayer(null);
        Frames(3);
        // Escape comes three frames into the respawn, and the race must still be Running once play
        // is back.
        Tap(Key.Escape);
        Until(() => Game.State == GameController.GameState.Running, within: 5);
        AssertPlayGoesOn();
        Assert.Equal(RaceState.Running, Race.State);

        var home = Host.Stage.FindNamed("Way up")!.Position with { Y = 0 };
        WalkToward(home, () => SceneName == SceneController.HubScene, within: 30);
        // The scene's name can change before its player is there, so both the player and the
        // running state are awaited.
        Until(() => Game.Player is not null && Game.State == GameController.GameState.Running, within: 10);
        AssertPlayGoesOn();
        Assert.Null(KitchenRaceController.Instance);
    }

    private void StartTheRace()
    {
        Pip.Respawn(RestartPoint.Position, RestartPoint.Rotation);
        Seconds(0.5f);
        ThroughRing(0);
        Release(Key.W);
        Assert.Equal(RaceState.Running, Race.State);
    }

    /// <summary>
    /// Covers four things a pause could leave behind: the game state, the time scale, the paused
    /// sound bus and the disabled control map.
    /// </summary>
    private void AssertPlayGoesOn()
    {
        Assert.Equal(GameController.GameState.Running, Game.State);
        Assert.Equal(1, Host.Time.Scale);
        Assert.False(Music.BusList.SoundGame.Paused);
        Assert.True(Controls.Spider.Map.Enabled);
    }
}
