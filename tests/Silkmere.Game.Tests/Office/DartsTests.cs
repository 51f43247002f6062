using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>The dart gun by the controls alone: a round started at the gun, aimed by its knob on the web.</summary>
public sealed class DartsTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    private static DartGunMinigame Round => Host.Current.Stage.Find<DartGunMinigame>()!;

    private static Node Gun => Host.Current.Stage.Scene.Root.FindNamed("Dart gun")!;

    private static Node Eye => Host.Current.Graphics.MainCamera!.Node;

    /// <summary>How long a person takes to pick the next target, and how far off the line they will stand.</summary>
    private const float ReactionTime = 1.5f, Sloppiness = 1;

    [Fact]
    public void Pip_beats_the_score_aiming_the_gun_by_its_knob_on_the_web()
    {
        StartARound();
        var score = Play();
        output.WriteLine($"Scored {score}");
        Assert.True(score > Round.scoreToBeat, $"Only {score}, against {Round.scoreToBeat}.");
        Assert.False(Round.minigameActive);
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Office.Aimed));
    }

    [Fact]
    public void A_round_holds_still_in_a_pause_goes_on_after_a_respawn_and_ends_quietly_when_Pip_leaves()
    {
        StartARound();
        Seconds(2);

        Tap(Key.Escape);
        Seconds(1);
        var (left, darts) = (Round.minigameTimer, Host.Stage.All<DartGunBullet>().Count());
        Seconds(3);
        Assert.Equal(GameController.GameState.Paused, Game.State);
        Assert.Equal((left, darts), (Round.minigameTimer, Host.Stage.All<DartGunBullet>().Count()));
        Assert.True(Music.BusList.SoundGame.Paused);
        Tap(Key.Escape);
        Seconds(2);
        Assert.True(Round.minigameTimer < left - 1);
        Assert.False(Music.BusList.SoundGame.Paused);

        // Back to the start, from the pause card: the round goes on, and the game with it.
        Tap(Key.Escape);
        Seconds(1);
        Tap(Key.Down, Key.Enter);
        Until(() => Game.State == GameController.GameState.Running && Host.Time.Scale == 1, within: 5);
        Assert.True(At.DistanceTo(Content.Levels.Office.Arrival) < 10, $"Pip is at {At}, not back at the start.");
        left = Round.minigameTimer;
        Seconds(2);
        Assert.True(Round.minigameActive);
        Assert.True(Round.minigameTimer < left - 1);

        var home = Host.Stage.FindNamed("Way up")!.Position with { Y = 0 };
        WalkToward(home, () => SceneName == SceneController.HubScene, within: 40);
        Until(() => Game.State == GameController.GameState.Running, within: 10);
        Seconds(2);
        Assert.Equal((1f, false), (Host.Time.Scale, Music.BusList.SoundGame.Paused));
        Assert.Empty(Host.Stage.All<DartGunBullet>());
    }

    [Fact]
    public void The_best_score_is_kept_in_the_story_through_a_restart()
    {
        StartARound();
        var score = Play();
        Assert.Equal(score, (int)Host.Dialogue.Variables.Number(Content.Levels.Office.DartHighscore));

        Relaunch();
        SkipTo(Content.Levels.Office.Scene, story: true);
        Assert.Equal(score, (int)Host.Dialogue.Variables.Number(Content.Levels.Office.DartHighscore));
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Office.Aimed));

        // Now the card shows the best instead of the score to beat.
        StartARound();
        Assert.Equal($"Highscore: {score}", Host.Stage.Find<DartGunUI>()!.minigameScoreToBeatText.Text);
    }

    private void StartARound()
    {
        Pip.Respawn(Content.Levels.Office.DartGunAt + new Vector3(-24, 0, 0), Quaternion.Euler(0, 90, 0));
        Seconds(1);
        Tap(Key.E);
        Assert.True(Round.minigameActive);
    }

    /// <summary>
    /// Takes the knob on the web and walks from side to side behind the gun, as a person would: it keeps to one
    /// target until that one is gone, looks round for the next only after a while, and stops when near enough.
    /// </summary>
    private int Play()
    {
        var body = Gun.FindNamed("Toy gun")!;
        var pivot = Gun.Position;
        AimAt(body.ToWorld(Content.Levels.Office.GunKnob));
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive, $"The web missed the knob from {At}.");
        DartGunTarget? target = null;
        var dithering = 0f;
        while (Round.minigameActive)
        {
            if (target is not { Node.Active: true } && (dithering += FrameTime) > ReactionTime)
                (target, dithering) = (Newest(), 0);
            var (left, right) = (false, false);
            if (target is { Node.Active: true })
            {
                var way = ((target.Node.Position - pivot) with { Y = 0 }).Normalized;
                var reach = ((At - pivot) with { Y = 0 }).Length();
                var error = Vector3.Dot(pivot - way * reach - At, (Eye.Right with { Y = 0 }).Normalized);
                (left, right) = (error < -Sloppiness, error > Sloppiness);
            }

            Host.Input.Devices.Set(Key.A, left ? 1 : 0);
            Host.Input.Devices.Set(Key.D, right ? 1 : 0);
            Frames();
        }

        Release(Key.A);
        Release(Key.D);
        Release(Mouse.Left);
        return Round.score;
    }

    /// <summary>The one that sprang up last, which has the most time left.</summary>
    private static DartGunTarget? Newest() => Round.activeTargets is [.., var last] ? last : null;
}
