/*
 * Fills the Controls tab of the settings. ControlsPage, which Build hands to Tab as the callback
 * that fills the page, puts the instructions at the top, walks Rebindable to make one rebinding
 * row per entry, and ends with the look rows of mouse and pad, which Looks makes. The order of
 * Rebindable is therefore the order of the rows. InstructionLine is handed over as a template and
 * not called here.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;
using Play = Silkmere.Game.Core.Controls.Spider;

namespace Silkmere.Content.Screens;

public static partial class SettingsScreen
{
    /// <summary>Every action of play that a player may move to another control, with its name on the page.</summary>
    public static IReadOnlyList<(string Name, InputAction Action, BindingPart Part)> Rebindable { get; } =
    [
        ("Walk forward", Play.Move, BindingPart.Up),
        ("Walk back", Play.Move, BindingPart.Down),
        ("Walk left", Play.Move, BindingPart.Left),
        ("Walk right", Play.Move, BindingPart.Right),
        ("Look", Play.Look, BindingPart.Whole),
        ("Zoom", Play.Zoom, BindingPart.Whole),
        ("Jump", Play.Jump, BindingPart.Whole),
        ("Sprint", Play.Sprint, BindingPart.Whole),
        ("Interact", Play.Interact, BindingPart.Whole),
        ("Shoot web", Play.ShootWeb, BindingPart.Whole),
        ("Quick build", Play.QuickBuild, BindingPart.Whole),
        ("Chain anchor", Play.MovingAnchor, BindingPart.Whole),
        ("Fan anchor", Play.FixedAnchor, BindingPart.Whole),
        ("Delete web", Play.DeleteWeb, BindingPart.Whole),
        ("Wheel 1", Play.Wheel1, BindingPart.Whole),
        ("Wheel 2", Play.Wheel2, BindingPart.Whole),
        ("Wheel 3", Play.Wheel3, BindingPart.Whole),
        ("Wheel 4", Play.Wheel4, BindingPart.Whole),
        ("Task list", Play.TaskList, BindingPart.Whole),
        ("Pause", Play.Pause, BindingPart.Whole),
        ("Photo mode", Play.PhotoMode, BindingPart.Whole),
        ("Control hints", Play.ToggleHUD, BindingPart.Whole),
        ("Screenshot", Play.Screenshot, BindingPart.Whole),
        ("Free look", Play.FreeLook, BindingPart.Whole),
    ];

    private static void ControlsPage(Node list)
    {
        // The reset prompt goes with Controls.UI.Reset, which the rows below are given as their
        // reset action, so change the two together.
        list.Part("Instructions", new() { Size = new(0, 56) }, new RowLayout { Spacing = 30, Padding = new(22, 0) })
            .Add(new Instructions
            {
                instructionList = [new("<style=UI/Submit>", "Change"), new("<style=UI/Reset>", "Reset")],
                instructionTemplate = InstructionLine,
            });
        // An action can fill several rows: Play.Move comes up four times, with the parts Up, Down,
        // Left and Right, so action and part together tell a row apart, not the action alone.
        foreach (var (name, action, part) in Rebindable)
        {
            var row = list.SettingRow(name, out _);
            // Starts empty and is handed to RebindInputAction as its text. With wrapping off, the
            // font may shrink from 32 to 18 for a long binding.
            var icon = row.Part("Control", new() { Size = new(ControlWidth, 48) })
                .Add(new Label("") { FontSize = 32, Wraps = false, MinFontSize = 18, Color = Theme.Honey });
            // Interact is the one row with a companion, ContinueDialogue; the other 23 pass null.
            // The test compares the action, so a row can be renamed without losing it.
            row.Add(new RebindInputAction
            {
                actionReference = action,
                BindingType = part,
                companion = action == Play.Interact ? Play.ContinueDialogue : null,
                bindingIconText = icon,
                resetInputAction = Controls.UI.Reset,
            });
        }

        // Each call adds four rows, so eight follow the rebinding rows.
        Looks(list, ("Mouse across", "Invert mouse across"), SliderType.MouseX, DefaultSettingType.MouseInvertX,
            ("Mouse up and down", "Invert mouse up and down"), SliderType.MouseY, DefaultSettingType.MouseInvertY);
        Looks(list, ("Pad across", "Invert pad across"), SliderType.GamepadX, DefaultSettingType.GamepadInvertX,
            ("Pad up and down", "Invert pad up and down"), SliderType.GamepadY, DefaultSettingType.GamepadInvertY);
    }

    /// <summary>A prompt, followed by what it does.</summary>
    private static Node InstructionLine()
    {
        // Made without a parent, since whoever calls the template places the line. Both labels
        // start empty and are reached through the Instruction returned on the same node.
        var line = new Node("Instruction").With(new Element { Hugs = Extents.Both }, new RowLayout { Spacing = 14 });
        var icon = line.Label("", size: 28);
        var words = line.Label("", size: 28);
        (icon.Wraps, words.Wraps, words.Color) = (false, false, Theme.Lilac);
        return line.With(new Instruction { iconText = icon, textText = words });
    }
}
