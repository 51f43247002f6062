using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>
/// A race through rings against a time to beat. Passing the start ring starts the clock; the ring to pass now and the
/// next few show; passing the last one in time finishes it, and a slower run waits at the start ring again. While it
/// runs, pausing offers its settings, to restart or to cancel it, in place of the pause menu.
/// </summary>
public sealed class KitchenRaceController : Singleton<KitchenRaceController>
{
    public enum RaceState
    {
        Inactive,

        /// <summary>The start ring waits to be passed.</summary>
        Active,
        Running,
    }

    private RaceRings rings = null!;

    /// <summary>Whose children are the rings, in order; the first is the start ring.</summary>
    public required Node raceCheckpointContainer { get; init; }

    public Label? raceTimerText { get; init; }

    public Label? timeToBeatText { get; init; }

    /// <summary>What shows on the screen while the race runs.</summary>
    public Node? raceUI { get; init; }

    /// <summary>Where a restart puts the spider.</summary>
    public Node? playerResetPosition { get; init; }

    /// <summary>The panel that offers to restart or to cancel the race.</summary>
    public Node? raceSettings { get; init; }

    public float timeToBeat { get; init; } = 55;

    public int visibleCheckpointsAhead { get; init; } = 2;

    public required Material currentCheckpointMaterial { get; init; }

    public required Material futureCheckpointMaterial { get; init; }

    /// <summary>The dialogue's variable that a finished race writes its time to.</summary>
    public string raceTimerVariableName { get; init; } = "Office.RaceTime";

    public EventList onRaceStarted { get; } = [];

    public EventList onRaceCancelled { get; } = [];

    public EventList onRaceFinished { get; } = [];

    public IReadOnlyList<RaceCheckpoint> checkpoints => rings.All;

    public float raceTimer { get; private set; }

    public RaceState State { get; private set; }

    /// <summary>The index of the ring to pass now.</summary>
    public int checkpointCounter { get; private set; }

    public void ActivateRace()
    {
        if (State == RaceState.Inactive)
            State = RaceState.Active;
        ResetCheckpoints();
    }

    public void DeactivateRace()
    {
        if (State == RaceState.Active)
            State = RaceState.Inactive;
        DisableAllCheckpoints();
    }

    public void StartRace()
    {
        raceTimer = 0;
        State = RaceState.Running;
        checkpointCounter = 1;
        onRaceStarted.Invoke();
        raceUI?.Active = true;
        ShowTime();
        ShowNextCheckpoints();
    }

    /// <summary>A ring was passed: the start ring starts the race, the last one ends it.</summary>
    public void CheckpointReached()
    {
        if (State == RaceState.Active)
        {
            StartRace();
            return;
        }

        checkpointCounter++;
        ShowNextCheckpoints();
        if (checkpointCounter < rings.Length)
            return;

        if (raceTimer <= timeToBeat)
        {
            FinishRace();
            return;
        }

        State = RaceState.Active;
        raceUI?.Active = false;
        ResetCheckpoints();
        onRaceCancelled.Invoke();
    }

    /// <summary>Back to the start ring, with the clock stopped.</summary>
    public void RestartRace()
    {
        if (State != RaceState.Running)
            return;

        State = RaceState.Active;
        raceUI?.Active = false;
        ResetCheckpoints();
        GameController.Instance?.ContinueGame();
        GameController.Instance?.RespawnPlayer(playerResetPosition, playSound: false);
        HideRaceSettings();
    }

    public void CancelRace()
    {
        if (State != RaceState.Running)
            return;

        State = RaceState.Inactive;
        raceUI?.Active = false;
        DisableAllCheckpoints();
        GameController.Instance?.ContinueGame();
        HideRaceSettings();
        onRaceCancelled.Invoke();
    }

    public void FinishRace()
    {
        if (State != RaceState.Running)
            return;

        State = RaceState.Inactive;
        After(2, DisableRaceUI);
        DisableAllCheckpoints();
        Host.Dialogue.Variables.Set(raceTimerVariableName, raceTimer);
        onRaceFinished.Invoke();
    }

    public void ShowRaceSettings() => raceSettings?.Active = true;

    public void HideRaceSettings() => raceSettings?.Active = false;

    public void DisableRaceUI() => raceUI?.Active = false;

    public void ResetCheckpoints() => rings.Reset(currentCheckpointMaterial);

    public void DisableAllCheckpoints() => rings.DeactivateAll();

    /// <summary>The ring to pass now, and the few after it as rings to come; ring 0 is left as it is.</summary>
    public void ShowNextCheckpoints()
    {
        var (current, ahead) = (checkpointCounter, visibleCheckpointsAhead);
        for (var i = 1; i < rings.All.Count; i++)
        {
            var ring = rings.All[i];
            if (i == current)
                ring.MakeCurrentCheckpoint(currentCheckpointMaterial);
            else if (i > current && i < current + ahead)
                ring.DisplayAsFutureCheckpoint(futureCheckpointMaterial);
            else
                ring.Deactivate();
        }
    }

    protected override void OnStarted()
    {
        rings = new RaceRings(raceCheckpointContainer);
        for (var i = 0; i < rings.All.Count; i++)
            rings.All[i].AssignRaceController(this);
        DisableAllCheckpoints();
        State = RaceState.Inactive;
        raceUI?.Active = false;
        timeToBeatText?.Text = Host.Dialogue.Texts["Time to beat: "] + Utils.FormatTime(timeToBeat, 3);
    }

    protected override void OnFrame()
    {
        if (State != RaceState.Running)
            return;

        raceTimer += Time.Delta;
        ShowTime();
    }

    private void ShowTime() => raceTimerText?.Text = Utils.FormatTime(raceTimer, 3);
}
