using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Hud;

/// <summary>
/// The pop-up of a finished task: it drops in from the top, ticks its box, strikes its words and rises away, in
/// 4.2 seconds of real time, so that a pause only hides it.
/// </summary>
public sealed class TaskCompleteNotification : Component, IQueueableNotification
{
    public event EventHandler? OnPopUpCompleted;

    public required Element popUpRectTransform { get; init; }

    public required Label messageText { get; init; }

    public required Image checkMark { get; init; }

    /// <summary>Seconds that it stays in view, half before the words are struck and half after.</summary>
    public float displayDuration { get; init; } = 3;

    /// <summary>Where it hides above the screen, and where it shows, in the canvas's units, y up.</summary>
    public float startPos { get; init; } = 300;

    public float endPos { get; init; } = -40;

    public float inDuration { get; init; } = 0.5f;

    public float outDuration { get; init; } = 0.5f;

    public SoundEvent? taskCompleteSound { get; init; }

    public void SetMessageText(string key) => messageText.Text = Host.Dialogue.Texts[key];

    public void ShowMessage()
    {
        Node.Active = true;
        (popUpRectTransform.AnchoredPosition, checkMark.Fill, messageText.Struck) = (new(0, startPos), 0, false);
        var sequence = UIAnimation.CreateSequence(this);
        sequence.Append(Move(endPos, inDuration, Ease.OutBack));
        sequence.AppendCall(() => Sound());
        sequence.Append(UIAnimation.AnimateFillAmount(checkMark, 1, 0.2f));
        sequence.AppendPause(displayDuration / 2);
        sequence.AppendCall(() => messageText.Struck = true);
        sequence.AppendPause(displayDuration / 2);
        sequence.Append(Move(startPos, outDuration, Ease.InBack));
        sequence.Unscaled().Then(() =>
        {
            OnPopUpCompleted?.Invoke(this, EventArgs.Empty);
            Node.Destroy();
        });
    }

    private Tween Move(float y, float seconds, Ease ease) =>
        UIAnimation.AnimateMove(popUpRectTransform, new(0, y, 0), seconds, ease);

    private void Sound()
    {
        if (taskCompleteSound is not null)
            MusicController.Instance?.PlaySound(taskCompleteSound);
    }
}
