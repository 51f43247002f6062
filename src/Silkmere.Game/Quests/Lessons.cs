using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Level;

namespace Silkmere.Game.Quests;

/// <summary>
/// Runs a tutorial's lessons in order from the quests' states alone, so that a level that is left and entered again
/// finds every finished lesson as it was left: its abilities taught, its doors open, the player at its checkpoint.
/// </summary>
public sealed class Lessons : Component
{
    private readonly HashSet<Lesson> taught = [];
    private readonly HashSet<Lesson> left = [];
    private Lesson? running;
    private int entriesDone;

    public required IReadOnlyList<Lesson> lessons { get; init; }

    /// <summary>Moves from goal to goal: it waits at the end of the lesson that runs.</summary>
    public required Node teacher { get; init; }

    /// <summary>Where the teacher waits for the first lesson.</summary>
    public required Node start { get; init; }

    public TutorialCanvas? canvas { get; init; }

    /// <summary>Takes away what the lessons will teach, before the first of them.</summary>
    public Action? beforeAll { get; init; }

    public SoundEvent? questAccepted { get; init; }

    public SoundEvent? questProgress { get; init; }

    /// <summary>The lesson that is under way, or else the next to be given; null once all are done.</summary>
    public Lesson? Current => lessons.FirstOrDefault(lesson => !Quests.IsDone(lesson.quest));

    private static QuestLog Quests => Host.Dialogue.Quests;

    protected override void OnStarted()
    {
        beforeAll?.Invoke();
        if (lessons.Count > 0 && Quests.StateOf(lessons[0].quest) == QuestState.Unassigned)
            Quests.Start(lessons[0].quest);
        Apply();
        entriesDone = EntriesDone();
        if (lessons.LastOrDefault(lesson => Quests.IsDone(lesson.quest)) is { } last)
            GameController.Instance?.Player?.Respawn(Checkpoint(last));
        Host.Dialogue.TrackerUpdated.Add(this, OnTrackerUpdated);
        Host.Dialogue.Ended.Add(this, Apply);
    }

    protected override void OnPhysicsStep()
    {
        if (Current is not { } lesson || !Quests.IsActive(lesson.quest))
            return;

        for (var entry = 1; entry <= lesson.steps.Count; entry++)
        {
            if (Quests.IsActive(lesson.quest, entry) && lesson.steps[entry - 1]())
                Quests.FinishEntry(lesson.quest, entry);
        }

        var last = Host.Dialogue.Storybook.Quests[lesson.quest].Entries.Count;
        if (!Quests.IsActive(lesson.quest, last)
            || GameController.Instance?.Player?.Root.Position.DistanceTo(lesson.goal.Position) > lesson.goalRadius)
        {
            return;
        }

        Quests.FinishEntry(lesson.quest, last);
        Quests.Finish(lesson.quest);
    }

    private void OnTrackerUpdated()
    {
        var before = running;
        Apply();
        var done = EntriesDone();
        if (running is { } now && now != before)
            Play(questAccepted);
        else if (running is not null && done > entriesDone)
            Play(questProgress);
        entriesDone = done;
    }

    /// <summary>How many entries of the lessons' quests are done: a count that only grows.</summary>
    private int EntriesDone() => lessons.Sum(lesson => Enumerable
        .Range(1, Host.Dialogue.Storybook.Quests[lesson.quest].Entries.Count)
        .Count(entry => Quests.IsDone(lesson.quest, entry)));

    private void Apply()
    {
        var waitsAt = start;
        running = null;
        foreach (var lesson in lessons)
        {
            var state = Quests.StateOf(lesson.quest);
            if (state != QuestState.Unassigned && taught.Add(lesson))
                lesson.teach?.Invoke();
            if (state == QuestState.Success && left.Add(lesson))
                Finished(lesson);
            if (state == QuestState.Active)
                (running, waitsAt) = (lesson, lesson.goal);
            if (state != QuestState.Success)
                break;

            waitsAt = lesson.goal;
        }

        // The teacher goes on ahead once the conversation that gave the lesson is over.
        if (!Host.Dialogue.IsTalking)
            teacher.Pose = waitsAt.Pose;
        canvas?.ShowInstruction(running?.instruction);
    }

    private static void Finished(Lesson lesson)
    {
        lesson.leave?.Invoke();
        GameController.Instance?.SetRespawnPosition(Checkpoint(lesson));
    }

    private const float AsideDegrees = 30;

    /// <summary>A node beside the goal, turned to it, where the player takes up again after the lesson.</summary>
    public static Node Checkpoint(Lesson lesson)
    {
        if (lesson.goal.FindNamed("Checkpoint") is { } made)
            return made;

        var at = lesson.goal.ToWorld(lesson.checkpoint);
        var toward = (lesson.goal.Position - at).OnPlane(lesson.goal.Up);
        var checkpoint = lesson.goal.Add(new Node("Checkpoint"));
        // A little to one side of whoever stands at the goal, who would be hidden behind the spider straight ahead.
        var aside = Quaternion.About(lesson.goal.Up, AsideDegrees);
        var facing = toward == Vector3.Zero ? lesson.goal.Forward : aside * toward;
        checkpoint.Pose = new(at, Quaternion.Looking(facing, lesson.goal.Up));
        return checkpoint;
    }

    private static void Play(SoundEvent? sound)
    {
        if (sound is not null)
            MusicController.Instance?.PlaySound(sound);
    }
}
