/*
 * Builds the settings rows of the pause card and keeps them in step with SettingsController.
 * ListSettings runs once, from the constructor, and each Slider or Stepper adds an action to the
 * refresh list that reads its value again. A player's change goes only to the controller; its
 * update event then runs the whole list, so every row redraws. The rows hold no settings of their
 * own and show real values only after the first enabling.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

public sealed partial class WorkshopPause
{
    private const float ControlWidth = 340;

    /// <summary>
    /// Filled while the rows are built and not run before OnEnabled, since every action in it reads
    /// the controller.
    /// </summary>
    private readonly EventList refresh = [];

    /// <summary>
    /// Looked up at each use. The rows only capture it in lambdas, so they can be built without
    /// asking for the controller.
    /// </summary>
    private static SettingsController Settings => SettingsController.Required;

    /// <summary>
    /// ChosenOption searches the resolution options for exactly this text, so its format must match
    /// theirs.
    /// </summary>
    private static string CurrentResolution => $"{Host.Display.Resolution.Width} x {Host.Display.Resolution.Height}";

    protected override void OnEnabled()
    {
        Settings.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        // Changes made while this was disabled raised no refresh here, so everything is read
        // again.
        refresh.Invoke();
    }

    /// <summary>
    /// Unlike OnEnabled this asks for Instance with a null check, so being disabled when there is
    /// no controller does nothing.
    /// </summary>
    protected override void OnDisabled() =>
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    /// <summary>
    /// Returns the row, not the label, so that the caller can add the control after the name. The
    /// label grows and so pushes the control to the far side.
    /// </summary>
    private static Node Named(Node row, string name)
    {
        var label = row.Label(name, size: 30).Localized();
        (label.Wraps, label.MinFontSize) = (false, 20);
        label.Node.Growing();
        return row;
    }

    private static void Step(DefaultSettingType type, int by)
    {
        // Adding count before the remainder keeps a step back from going negative: of four
        // options, 0 - 1 + 4 gives 3, and 3 + 1 + 4 wraps to 0. The list must not be empty, as a
        // remainder by zero throws.
        var (count, index) = (Settings.GetFields(type).Count, ChosenOption(type));
        Settings.SetValue((index + by + count) % count, type);
    }

    // The saved resolution is not the one that a run starts with, so the screen is asked.
    private static int ChosenOption(DefaultSettingType type) => type == DefaultSettingType.Resolution
        ? Settings.GetFields(type).ToList().IndexOf(CurrentResolution)
        : Settings.GetDefaultValue(type);

    /// <summary>
    /// A named method, not a lambda, so that OnDisabled can take off the same handler.
    /// </summary>
    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => refresh.Invoke();

    private void ListSettings(Node list)
    {
        // Steppers suit settings picked from a list of options, sliders those held as a number.
        Stepper(list, "Language", DefaultSettingType.Language);
        Stepper(list, "Quality", DefaultSettingType.Quality);
        Slider(list, "Render scale", () => Settings.RenderScale, value => Settings.SetRenderScale(value));
        Slider(list, "Brightness", () => Settings.Brightness, value => Settings.SetBrightness(value));
        Slider(list, "Contrast", () => Settings.Contrast, value => Settings.SetContrast(value));
        Slider(list, "Saturation", () => Settings.Saturation, value => Settings.SetSaturation(value));
        Slider(list, "Outline", () => Settings.Outline, value => Settings.SetOutline(value));
        Stepper(list, "Depth of field", DefaultSettingType.DepthOfField);
        Stepper(list, "Full screen", DefaultSettingType.Fullscreen);
        Stepper(list, "Resolution", DefaultSettingType.Resolution);
        Stepper(list, "Vertical sync", DefaultSettingType.VSync);
        Stepper(list, "Frame rate display", DefaultSettingType.PerformanceOverlayEnabled);
        Slider(list, "Master volume", () => Settings.MasterVolume, value => Settings.SetMasterVolume(value));
        Slider(list, "Music", () => Settings.MusicVolume, value => Settings.SetMusicVolume(value));
        Slider(list, "Sounds", () => Settings.SoundVolume, value => Settings.SetSoundVolume(value));
        Slider(list, "Voices", () => Settings.DialogueVolume, value => Settings.SetDialogueVolume(value));
        Slider(list, "Menu sounds", () => Settings.UiVolume, value => Settings.SetUiVolume(value));
        Slider(list, "Trailer", () => Settings.TrailerVolume, value => Settings.SetTrailerVolume(value));
    }

    private void Slider(Node list, string name, Func<float> get, Action<float> set)
    {
        var row = list.Part(name, new() { Size = new(0, 68) }, new RowLayout { Padding = new(22, 0), Spacing = 20 });
        // Zero is only a starting value; the refresh action below brings the real one.
        var slider = Named(row, name).Slider(0, set);
        (slider.Step, slider.Element.Size) = (0.05f, new(ControlWidth, 64));
        slider.Changed.Add(_ => MusicController.Required.SelectSound());
        // Set silently, because an ordinary change would call the setter and play the sound for a
        // move that the player did not make.
        refresh.Add(() => slider.SetSilently(get()));
    }

    /// <summary>Left and right step through the options, and so do the arrows; a click goes to the next.</summary>
    private void Stepper(Node list, string name, DefaultSettingType type)
    {
        var item = list.ListItem(name);
        // Left and right lead to no other item, which leaves them free to change the option in the
        // Moved handler.
        item.Links[Heading.Left] = item.Links[Heading.Right] = null;
        item.Clicked.Add(() => Step(type, 1));
        item.Moved.Add(heading =>
        {
            if (heading is Heading.Left or Heading.Right)
                Step(type, heading == Heading.Right ? 1 : -1);
        });

        var control = Named(item.Node, name).Part("Options", new() { Size = new(ControlWidth, 48) }, new RowLayout());
        var previous = control.Icon("arrow:left", size: 44);
        // The arrow keeps the tap for itself; if the row took it as a click too, its step forward
        // would undo this step back.
        previous.CatchesPointers = true;
        previous.Node.Add(new PointerTarget()).Tapped.Add(_ => Step(type, -1));
        var option = control.Label("", size: 30);
        (option.Color, option.Alignment, option.Wraps) = (Theme.Honey, Anchor.Center, false);
        option.Node.Growing();
        // This arrow needs no target of its own: a tap on it counts as a click on the row, which
        // already steps forward.
        control.Icon("arrow:right", size: 44);

        // The resolution is shown as it is, while other options are keys into the dialogue texts.
        // ElementAtOrDefault gives null for an index outside the list instead of throwing.
        refresh.Add(() => option.Text = type == DefaultSettingType.Resolution
            ? CurrentResolution
            : Host.Dialogue.Texts[Settings.GetFields(type).ElementAtOrDefault(ChosenOption(type)) ?? ""]);
    }
}
