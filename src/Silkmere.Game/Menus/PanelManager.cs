using Silkmere.Engine.Animation;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// Shows the panels of a menu one at a time, as a stack: the one on top is shown, going back shows the one below.
/// While a panel fades in or out the menus take no input: every action of their map but the screenshot is off.
/// </summary>
public sealed class PanelManager : Component
{
    private readonly Stack<Node> panelStack = [];
    private readonly List<InputAction> muted = [];
    private Sequence? showSequence;
    private Sequence? hideSequence;
    private bool isAnimating;
    private bool capturedLastFrame;

    /// <summary>In seconds, of the hiding and of the showing each.</summary>
    public float animationDuration { get; init; } = 0.25f;

    public Ease easingType { get; init; } = Ease.OutQuint;

    /// <summary>The map whose actions are off while a panel changes. The menus' map when none is given.</summary>
    public ActionMap? actionMap { get; init; }

    /// <summary>Actions of the map that go on working while a panel changes.</summary>
    public IReadOnlyList<InputAction> keptActions { get; init; } = [Controls.UI.Screenshot];

    /// <summary>True from the start of a change of panel until the new one is fully shown.</summary>
    public bool IsAnimating => isAnimating;

    /// <summary>
    /// Whether the pointer was free to point when the last change of panel began. A menu that opens out of play, where
    /// the pointer was captured, does not take the place where it was left for a choice.
    /// </summary>
    public bool PointerWasFree { get; private set; }

    /// <summary>Raised when a panel begins to show, with that panel.</summary>
    public EventList<Node> PanelChanged { get; } = [];

    /// <summary>Raised when a panel begins to hide, with that panel.</summary>
    public EventList<Node> PanelHiding { get; } = [];

    private ActionMap Map => actionMap ?? Controls.UI.Map;

    public void OpenPanel(Node? panel)
    {
        if (panel is null)
            return;

        BeginTransition();
        if (panelStack.TryPeek(out var top))
            Hide(top, then: () => Show(panel));
        else
            Show(panel);
        panelStack.Push(panel);
    }

    public void GoBack()
    {
        if (panelStack.Count <= 1)
            return;

        BeginTransition();
        var popped = panelStack.Pop();
        var below = panelStack.Peek();
        Hide(popped, then: () => Show(below));
    }

    /// <summary>Hides the top panel and forgets it; whoever closes the menu hands the input on.</summary>
    public void CloseCurrentPanel(Action? then = null)
    {
        if (panelStack.Count == 0)
            return;

        BeginTransition();
        Hide(panelStack.Pop(), then: () =>
        {
            EndTransition();
            then?.Invoke();
        });
    }

    public Node? PeekStack() => panelStack.TryPeek(out var top) ? top : null;

    public Node? PopStack() => panelStack.TryPop(out var top) ? top : null;

    /// <summary>Forgets every panel, without hiding any.</summary>
    public void ClearStack() => panelStack.Clear();

    /// <summary>Hides every panel at once and forgets them, as when the menu's reason to be open has gone.</summary>
    public void CloseAll()
    {
        showSequence?.Kill();
        hideSequence?.Kill();
        foreach (var panel in panelStack)
        {
            panel.Active = false;
            panel.FindBelow<SelectionManager>()?.Deselect();
        }

        panelStack.Clear();
        EndTransition();
    }

    public int GetStackSize() => panelStack.Count;

    /// <summary>Whether the panel is in the stack at all.</summary>
    public bool Holds(Node panel) => panelStack.Contains(panel);

    protected override void OnDestroyed()
    {
        showSequence?.Kill();
        hideSequence?.Kill();
        EndTransition();
    }

    protected override void OnAfterFrame() => capturedLastFrame = Host.Input.PointerCaptured;

    private void BeginTransition()
    {
        isAnimating = true;
        PointerWasFree = !capturedLastFrame && !Host.Input.PointerCaptured;
        foreach (var action in Map.Actions)
        {
            if (action.Enabled && !keptActions.Contains(action))
            {
                action.Enabled = false;
                muted.Add(action);
            }
        }
    }

    private void EndTransition()
    {
        isAnimating = false;
        foreach (var action in muted)
            action.Enabled = true;
        muted.Clear();
    }

    private void Show(Node panel)
    {
        PanelChanged.Invoke(panel);
        if (GroupOf(panel) is not { } group)
        {
            panel.Active = true;
            EndTransition();
            return;
        }

        (panel.LocalScale, group.Alpha, panel.Active) = (Vector3.Zero, 0, true);
        showSequence?.Kill();
        showSequence = new Sequence(this);
        showSequence.Join(Tween.To(group, () => group.Alpha, value => group.Alpha = value, 1, animationDuration)
            .Eased(easingType));
        showSequence.Join(panel.ScaleTo(Vector3.One, animationDuration).Eased(easingType));
        showSequence.AppendCall(() =>
        {
            panel.FindBelow<SelectionManager>()?.UpdateSelection();
            EndTransition();
        });
        showSequence.Unscaled();
    }

    private void Hide(Node panel, Action then)
    {
        PanelHiding.Invoke(panel);
        if (GroupOf(panel) is not { } group)
        {
            panel.Active = false;
            then();
            return;
        }

        hideSequence?.Kill();
        hideSequence = new Sequence(this);
        hideSequence.Join(Tween.To(group, () => group.Alpha, value => group.Alpha = value, 0, animationDuration)
            .Eased(easingType));
        hideSequence.Join(panel.ScaleTo(Vector3.Zero, animationDuration).Eased(easingType));
        hideSequence.AppendCall(() =>
        {
            panel.Active = false;
            panel.FindBelow<SelectionManager>()?.Deselect();
            then();
        });
        hideSequence.Unscaled();
    }

    // A panel that cannot fade is shown or hidden at once, so that the menus are never left waiting for it.
    private static Group? GroupOf(Node panel)
    {
        if (panel.Find<Group>() is { } group)
            return group;

        Log.Error($"{panel.Name} needs a CanvasGroup component to be animated!");
        return null;
    }
}
