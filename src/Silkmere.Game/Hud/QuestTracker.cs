using Silkmere.Engine.Animation;
using Silkmere.Engine.Dialogue;

namespace Silkmere.Game.Hud;

/// <summary>The card that tells what to do next. Whenever a quest moves on, it bounces, to be read.</summary>
public sealed class QuestTracker : TrackerPanel
{
    /// <summary>What bounces: the card, whose scale is otherwise 1.</summary>
    public required Node punchScaleTransform { get; init; }

    /// <summary>How much bigger it gets at the top of the bounce.</summary>
    public float extraScale { get; init; } = 1;

    /// <summary>Seconds.</summary>
    public float duration { get; init; } = 1;

    /// <summary>How many times it swings to and fro.</summary>
    public int vibrato { get; init; } = 10;

    /// <summary>How far it swings back past its rest, from 0 to 1.</summary>
    public float elasticity { get; init; } = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        punchScaleTransform.LocalScale = Vector3.One;
    }

    protected override void OnTrackerUpdated()
    {
        UpdateTracker();
        base.OnTrackerUpdated();
    }

    /// <summary>A bounce that is under way is left to finish, so that a burst of updates is one bounce.</summary>
    public void UpdateTracker()
    {
        if (punchScaleTransform.IsTweening)
            return;

        punchScaleTransform.LocalScale = Vector3.One;
        punchScaleTransform.PunchScale(new(extraScale), duration, vibrato, elasticity).Unscaled();
    }
}
