using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// A choice among the options of one setting, with an arrow either side of its label. Left and right step without
/// wrapping; submitting goes on to the next option and wraps.
/// </summary>
public sealed class SettingsSelection : Component
{
    private IReadOnlyList<string> fields = [];
    private int currIndex;

    public required DefaultSettingType settingType { get; init; }

    /// <summary>Shows the chosen option, in the player's language.</summary>
    public required Label textField { get; init; }

    public Node? leftArrow { get; init; }

    public Node? rightArrow { get; init; }

    /// <summary>Told the new option after each change.</summary>
    public EventList<int> onValueChangedEvent { get; } = [];

    public Widget Selectable { get; private set; } = null!;

    public int Index => currIndex;

    /// <summary>Steps by -1 or +1 within the options; any other step does nothing.</summary>
    public void ChangeIndex(int step)
    {
        Selectable.Select();
        if ((step == -1 && currIndex > 0) || (step == 1 && currIndex < fields.Count - 1))
        {
            currIndex += step;
            SetValue();
        }
    }

    public void SetValue()
    {
        SettingsController.Required.SetValue(currIndex, settingType);
        MusicController.Instance?.ClickSound();
        UpdateTextField();
        UpdateArrows();
        onValueChangedEvent.Invoke(currIndex);
    }

    public void UpdateTextField()
    {
        if (fields.Count > 0)
            textField.Text = Host.Dialogue.Texts[fields[Math.Clamp(currIndex, 0, fields.Count - 1)]];
    }

    public void UpdateArrows()
    {
        if (fields.Count == 0)
            return;

        leftArrow?.Active = currIndex != 0;
        rightArrow?.Active = currIndex != fields.Count - 1;
    }

    protected override void OnCreated()
    {
        Selectable = Node.FindBelow<Widget>()!;
        Selectable.Links[Heading.Left] = Selectable.Links[Heading.Right] = null;
        Selectable.Moved.Add(heading =>
        {
            if (heading is Heading.Left or Heading.Right)
                ChangeIndex(heading == Heading.Right ? 1 : -1);
        });
        Selectable.Submitted.Add(Next);
        Selectable.Tapped.Add(_ => Next());
    }

    protected override void OnEnabled()
    {
        if (SettingsController.Instance is not { } settings)
            return;

        Read(settings);
        settings.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
    }

    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void Read(SettingsController settings)
    {
        (currIndex, fields) = (settings.GetDefaultValue(settingType), settings.GetFields(settingType));
        UpdateTextField();
        UpdateArrows();
    }

    private void Next()
    {
        if (fields.Count == 0)
            return;

        currIndex = (currIndex + 1) % fields.Count;
        SetValue();
    }

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) =>
        Read(SettingsController.Required);
}
