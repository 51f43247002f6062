using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// One row of the controls page: the control that does an action, or one direction of it, on the devices in use.
/// Editing waits for the next control pressed on those devices; resetting gives back the action's own. A control
/// taken by one row is cleared from the other rows of the same map.
/// </summary>
public sealed class RebindInputAction : Component
{
    public const bool AllowKeysBoundToMultipleActions = false;
    public const bool SaveInputRebinds = true;

    private static readonly Control[] Excluded = [Mouse.Position, Mouse.Delta, Pad.Start];

    private static Rebinding? rebindOperation;
    private Widget row = null!;

    /// <summary>Raised with the row whose rebinding or reset has finished.</summary>
    public static event EventHandler<RebindInputAction>? onRebindOperationCompleted;

    public required InputAction actionReference { get; init; }

    /// <summary>For an action made of separate buttons, the direction that the row is about.</summary>
    public BindingPart BindingType { get; init; }

    /// <summary>An action that follows this one, such as the one that carries a conversation on.</summary>
    public InputAction? companion { get; init; }

    /// <summary>Where the row shows its control.</summary>
    public required Label bindingIconText { get; init; }

    public ButtonAction? editInputAction { get; init; }

    public ButtonAction? resetInputAction { get; init; }

    public bool IsWaiting { get; private set; }

    /// <summary>"Spider/Jump", or "Spider/Move/up" for a direction.</summary>
    public string BindingName => BindingType == BindingPart.Whole
        ? $"{actionReference.Map.Name}/{actionReference.Name}"
        : $"{actionReference.Map.Name}/{actionReference.Name}/{BindingType.ToString().ToLowerInvariant()}";

    private static ControlScheme Scheme => Host.Current.Input.Scheme;

    /// <summary>Writes every binding that differs from its default where the game looks for it at start.</summary>
    public static void SaveOverrides() =>
        Host.Current.Preferences[Controls.OverridesKey] = Host.Current.Input.ExportOverrides();

    public void UpdateBindingDisplay()
    {
        if (IsWaiting)
            return;

        var tag = Host.Input.Prompts.For(actionReference, BindingType);
        bindingIconText.Text = tag.Length == 0 ? Host.Dialogue.Texts["missing binding"] : tag;
    }

    public void StartRebindProcess()
    {
        rebindOperation?.Cancel();
        if (BindingOf(actionReference, BindingType) is not { } binding)
            return;

        IsWaiting = true;
        bindingIconText.Text = $"<color=#FFFFFF>{Host.Dialogue.Texts["waiting for input"]}</color>";
        actionReference.Enabled = false;

        var operation = new Rebinding(binding) { Excluded = Excluded, CancelledBy = Key.Escape };
        operation.Cancelled.Add(RebindCanceled);
        operation.Completed.Add(RebindCompleted);
        rebindOperation = operation;
        Host.Input.Rebind(operation);
    }

    public void ResetBinding()
    {
        rebindOperation?.Cancel();
        actionReference.ResetBindings();
        companion?.ResetBindings();
        onRebindOperationCompleted?.Invoke(this, this);
        SaveOverrides();
    }

    protected override void OnCreated()
    {
        row = Node.FindAbove<Widget>()!;
        row.Submitted.Add(StartRebindProcess);
        row.Tapped.Add(_ => StartRebindProcess());
        onRebindOperationCompleted += HandleAnyRebindOperationCompleted;
    }

    protected override void OnEnabled()
    {
        UpdateBindingDisplay();
        Host.Input.Prompts.Changed.Add(UpdateBindingDisplay);
    }

    protected override void OnDisabled()
    {
        Host.Input.Prompts.Changed.Remove(UpdateBindingDisplay);
        if (IsWaiting)
            rebindOperation?.Cancel();
    }

    protected override void OnDestroyed() => onRebindOperationCompleted -= HandleAnyRebindOperationCompleted;

    protected override void OnFrame()
    {
        if (!row.IsSelected || IsWaiting || Host.Input.IsRebinding)
            return;

        if (resetInputAction is { JustPressed: true })
            ResetBinding();
    }

    private static Binding? BindingOf(InputAction action, BindingPart part) => action.FindBinding(Scheme, part);

    private static IEnumerable<Binding> BindingsFor(InputAction action, BindingPart part) => action.Bindings
        .Where(binding => binding.Serves(Scheme) && (part == BindingPart.Whole || binding.Part == part));

    // The row shows its own control again, the one for its direction where it has one.
    private void RebindCanceled()
    {
        (rebindOperation, IsWaiting) = (null, false);
        actionReference.Enabled = true;
        UpdateBindingDisplay();
    }

    private void RebindCompleted()
    {
        if (companion is not null && BindingOf(actionReference, BindingType) is { } chosen
            && BindingOf(companion, BindingType) is { } follower)
        {
            follower.Control = chosen.Control;
        }

        SaveOverrides();
        (rebindOperation, IsWaiting) = (null, false);
        actionReference.Enabled = true;
        onRebindOperationCompleted?.Invoke(this, this);
        UpdateBindingDisplay();
    }

    private void HandleAnyRebindOperationCompleted(object? sender, RebindInputAction finished)
    {
        if (AllowKeysBoundToMultipleActions || finished == this
            || finished.actionReference.Map != actionReference.Map)
        {
            return;
        }

        if (finished.actionReference == actionReference && actionReference.IsComposite
            && finished.BindingType == BindingType)
        {
            return;
        }

        var cleared = false;
        foreach (var taken in BindingsFor(finished.actionReference, finished.BindingType))
        {
            foreach (var mine in BindingsFor(actionReference, BindingType))
            {
                if (mine != taken && mine.Control == taken.Control && mine.Control != Control.None)
                    (mine.Control, cleared) = (Control.None, true);
            }
        }

        if (cleared)
        {
            SaveOverrides();
            UpdateBindingDisplay();
        }
    }
}
