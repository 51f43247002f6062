using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Quests;

// The panel slides up from below the screen's edge to open, and back down to close.
public sealed partial class TaskListUI
{
    private Vector2 visiblePosition;
    private Vector2 hiddenPosition;
    private Group? canvasGroup;

    public float animationDurationIn { get; init; } = 0.5f;

    public float animationDurationOut { get; init; } = 0.5f;

    public bool applyFade { get; init; } = true;

    /// <summary>How many of the panel's own heights it sinks below where it shows.</summary>
    public float hiddenPositionScale { get; init; } = 1.5f;

    public Ease easingTypeInMove { get; init; } = Ease.OutBack;

    public Ease easingTypeOutMove { get; init; } = Ease.InBack;

    public Ease easingTypeInFade { get; init; } = Ease.OutQuint;

    public Ease easingTypeOutFade { get; init; } = Ease.InQuint;

    public EventList onShowTodoList { get; } = [];

    public EventList onHideTodoList { get; } = [];

    public bool toDoListActive { get; private set; }

    public bool animationRunning { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        canvasGroup = taskListGfx.Node.Find<Group>();
        visiblePosition = taskListGfx.AnchoredPosition;
        // The height counts as at least 400, so a panel 200 high sinks 400 * 1.5 = 600 units, and
        // one 600 high sinks 900.
        hiddenPosition = visiblePosition - new Vector2(0, MathF.Max(taskListGfx.Size.Y, 400) * hiddenPositionScale);
        taskListGfx.AnchoredPosition = hiddenPosition;
        taskListGfx.Node.Active = false;
        if (applyFade)
            canvasGroup?.Alpha = 0;
    }

    private void GameController_OnToggleTaskList(object? sender, EventArgs e)
    {
        // A toggle that comes during a slide is dropped, not queued, so Show and Hide never
        // overlap.
        if (GameController.Instance?.State != GameController.GameState.Running || animationRunning)
            return;

        if (toDoListActive)
            Hide();
        else
            Show();
    }

    private void Show()
    {
        Relocalize();
        taskListGfx.Node.Active = animationRunning = true;
        onShowTodoList.Invoke();
        Slide(visiblePosition, 1, animationDurationIn, (easingTypeInMove, easingTypeInFade), () =>
            toDoListActive = true);
    }

    private void Hide()
    {
        animationRunning = true;
        onHideTodoList.Invoke();
        Slide(hiddenPosition, 0, animationDurationOut, (easingTypeOutMove, easingTypeOutFade), () =>
        {
            toDoListActive = false;
            // Switched off only once the slide is over, or the panel would vanish before it had
            // moved.
            taskListGfx.Node.Active = false;
        });
    }

    private void Slide(Vector2 to, float alpha, float seconds, (Ease Move, Ease Fade) ease, Action then)
    {
        // The move belongs to the panel and the fade to its group, so each owner's tweens are
        // killed separately.
        taskListGfx.KillTweens();
        Tween.To(taskListGfx, () => taskListGfx.AnchoredPosition, value => taskListGfx.AnchoredPosition = value, to,
            seconds).Eased(ease.Move).Then(() =>
        {
            animationRunning = false;
            then();
        });
        if (applyFade && canvasGroup is { } group)
        {
            group.KillTweens();
            Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds).Eased(ease.Fade);
        }
    }
}
