namespace Silkmere.Game.Level;

/// <summary>
/// A round at the dart gun: targets pop up on the board one after another while the clock runs, each dart that meets
/// one scores, and when the time is up the score goes to the story's variables, where the conversations weigh it.
/// </summary>
public sealed class DartGunMinigame : Component
{
    private readonly List<DartGunTarget> active = [];
    private readonly List<DartGunTarget> inactive = [];

    // One for every frame of the round, so that the clock costs no memory.
    private readonly OnTimerChangedEventArgs ticking = new();

    /// <summary>Whose descendants are the targets.</summary>
    public required Node targetContainer { get; init; }

    /// <summary>Story variables: the last score, and where the score to beat and the round's length are told.</summary>
    public string scoreVariable { get; init; } = "";

    public string scoreToBeatVariable { get; init; } = "";

    public string minigameDurationVariable { get; init; } = "";

    public int scoreToBeat { get; init; } = 10;

    /// <summary>In seconds.</summary>
    public float minigameDuration { get; init; } = 60;

    public float targetSpawnInterval { get; init; } = 5;

    public int targetStartAmount { get; init; } = 3;

    public EventList onMinigameStartedEvent { get; } = [];

    public EventList onMinigameFinishedEvent { get; } = [];

    public event EventHandler? OnMiniGameStarted;

    public event EventHandler? OnMiniGameStopped;

    public event EventHandler<OnScoreChangedEventArgs>? OnScoreChanged;

    public event EventHandler<OnTimerChangedEventArgs>? OnTimerChanged;

    public int score { get; private set; }

    /// <summary>Seconds left in the round.</summary>
    public float minigameTimer { get; private set; }

    public float targetSpawnTimer { get; private set; }

    public bool minigameActive { get; private set; }

    public IReadOnlyList<DartGunTarget> activeTargets => active;

    public IReadOnlyList<DartGunTarget> inactiveTargets => inactive;

    /// <summary>Starts a round, unless one runs.</summary>
    [ConsoleCommand]
    public void StartMinigame()
    {
        if (minigameActive)
            return;

        (score, minigameTimer, targetSpawnTimer) = (0, minigameDuration, targetSpawnInterval);
        for (var i = 0; i < targetStartAmount; i++)
            ActivateRandomTarget();
        minigameActive = true;
        OnMiniGameStarted?.Invoke(this, EventArgs.Empty);
        OnScoreChanged?.Invoke(this, new() { score = 0 });
        Tick();
        onMinigameStartedEvent.Invoke();
    }

    /// <summary>Ends the round: every target comes down and the score is told.</summary>
    public void StopMinigame()
    {
        for (var i = active.Count - 1; i >= 0; i--)
            active[i].Deactivate();
        minigameActive = false;
        Tell(scoreVariable, score);
        OnMiniGameStopped?.Invoke(this, EventArgs.Empty);
        onMinigameFinishedEvent.Invoke();
    }

    protected override void OnCreated()
    {
        foreach (var target in targetContainer.AllBelow<DartGunTarget>())
        {
            target.OnTargetHit += DartGunTarget_OnTargetHit;
            target.OnDeactivate += DartGunTarget_OnDeactivate;
            target.Deactivate();
        }

        Tell(scoreToBeatVariable, scoreToBeat);
        Tell(minigameDurationVariable, minigameDuration);
    }

    protected override void OnFrame()
    {
        if (!minigameActive)
            return;

        minigameTimer -= Time.Delta;
        if (minigameTimer <= 0)
            StopMinigame();
        Tick();
        if (!minigameActive)
            return;

        targetSpawnTimer -= Time.Delta;
        if (targetSpawnTimer <= 0)
        {
            ActivateRandomTarget();
            targetSpawnTimer = targetSpawnInterval;
        }
    }

    private void Tick()
    {
        ticking.timer = minigameTimer;
        OnTimerChanged?.Invoke(this, ticking);
    }

    private void ActivateRandomTarget()
    {
        if (inactive.Count == 0)
            return;

        var target = Host.Random.Pick(inactive);
        inactive.Remove(target);
        active.Add(target);
        target.Activate();
    }

    private void DartGunTarget_OnTargetHit(object? sender, EventArgs e)
    {
        score++;
        OnScoreChanged?.Invoke(this, new() { score = score });
    }

    private void DartGunTarget_OnDeactivate(object? sender, EventArgs e)
    {
        var target = (DartGunTarget)sender!;
        active.Remove(target);
        if (!inactive.Contains(target))
            inactive.Add(target);
    }

    private static void Tell(string variable, double value)
    {
        if (variable.Length > 0)
            Host.Dialogue.Variables.Set(variable, value);
    }

    public sealed class OnScoreChangedEventArgs : EventArgs
    {
        public int score { get; init; }
    }

    public sealed class OnTimerChangedEventArgs : EventArgs
    {
        /// <summary>Seconds left.</summary>
        public float timer { get; internal set; }
    }
}
