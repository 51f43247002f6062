/*
 * Shows and fills the card of a dart gun round purely from the minigame's events; it keeps no
 * state of the round itself. The start event shows the canvas and picks the line for the score to
 * beat or the highscore from the quest's state. The score and timer events then rewrite their
 * labels, and the stop event hides the canvas. The minigame raises the start event before the
 * first score and time, so the card is up when they arrive.
 */
using System.Globalization;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Level;

/// <summary>The card of a round at the dart gun: the score, the time left, and the score to beat or the best.</summary>
public sealed class DartGunUI : Component
{
    public required DartGunMinigame dartGunMinigame { get; init; }

    /// <summary>The card, shown while a round runs.</summary>
    public required Node canvas { get; init; }

    public required Label minigameScoreText { get; init; }

    public required Label minigameScoreToBeatText { get; init; }

    public required Label minigameTimerText { get; init; }

    public string officeDartGunQuest { get; init; } = "";

    /// <summary>
    /// Read while the quest is active. The minigame writes its score to beat under a variable name
    /// of its own, so both must name the same variable for the card to show it.
    /// </summary>
    public string scoreToBeatVariable { get; init; } = "";

    public string highscoreVariable { get; init; } = "";

    // The clock shows tenths, so its text is made again only when they change.
    private int shownTenths = -1;

    protected override void OnStarted()
    {
        canvas.Active = false;
        dartGunMinigame.OnMiniGameStarted += DartGunMinigame_OnMiniGameStarted;
        dartGunMinigame.OnMiniGameStopped += DartGunMinigame_OnMiniGameStopped;
        dartGunMinigame.OnScoreChanged += DartGunMinigame_OnScoreChanged;
        dartGunMinigame.OnTimerChanged += DartGunMinigame_OnTimerChanged;
    }

    protected override void OnDestroyed()
    {
        dartGunMinigame.OnMiniGameStarted -= DartGunMinigame_OnMiniGameStarted;
        dartGunMinigame.OnMiniGameStopped -= DartGunMinigame_OnMiniGameStopped;
        dartGunMinigame.OnScoreChanged -= DartGunMinigame_OnScoreChanged;
        dartGunMinigame.OnTimerChanged -= DartGunMinigame_OnTimerChanged;
    }

    private void DartGunMinigame_OnMiniGameStarted(object? sender, EventArgs e)
    {
        canvas.Active = true;
        var (quests, variables) = (Host.Dialogue.Quests, Host.Dialogue.Variables);
        // The first string is both the format and the key under which its translation is looked
        // up. In other quest states it is empty and the label keeps its text.
        var (key, variable) = quests.StateOf(officeDartGunQuest) switch
        {
            QuestState.Active => ("Score to beat: {0}", scoreToBeatVariable),
            QuestState.Success => ("Highscore: {0}", highscoreVariable),
            _ => ("", ""),
        };
        if (key.Length > 0)
        {
            // The cast drops any fraction, so 12.9 shows as 12. The value is read only here, so a
            // change during the round does not show until the next one.
            var value = (int)variables.Number(variable);
            minigameScoreToBeatText.Text = string.Format(CultureInfo.InvariantCulture, Host.Dialogue.Texts[key], value);
        }
    }

    private void DartGunMinigame_OnMiniGameStopped(object? sender, EventArgs e) => canvas.Active = false;

    private void DartGunMinigame_OnScoreChanged(object? sender, DartGunMinigame.OnScoreChangedEventArgs e) =>
        minigameScoreText.Text = e.score.ToString(CultureInfo.InvariantCulture);

    private void DartGunMinigame_OnTimerChanged(object? sender, DartGunMinigame.OnTimerChangedEventArgs e)
    {
        // 12.34 and 12.26 seconds both give 123, so the second makes no new text. The last tick of
        // a round can be below zero and is held at 0; no clamped time gives -1, so the first tick
        // is always written.
        var tenths = (int)MathF.Round(MathF.Max(e.timer, 0) * 10);
        if (tenths == shownTenths)
            return;

        shownTenths = tenths;
        minigameTimerText.Text = Shared.Utils.FormatTime(MathF.Max(e.timer, 0), 1);
    }
}
