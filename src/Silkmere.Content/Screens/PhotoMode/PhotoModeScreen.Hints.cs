/*
 * Builds the bars of control hints for two ways of working, composing and placing stickers, each
 * in a version for keys and one for the pad. HintBars turns the four tables into nodes through
 * HintBar and hands them to a new InfoBarController, along with the input provider. It reads
 * interfaceNode, so the constructor must set that field first; the controller's photoModeMenusCard
 * is filled in by the constructor later, once the menus exist.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Photos;

namespace Silkmere.Content.Screens;

public sealed partial class PhotoModeScreen
{
    /// <summary>
    /// These entries are only drawn and bind nothing: the actions are taken from PhotoModeControls,
    /// so a changed binding there needs the same change here. The pad table keeps the same texts in
    /// the same order.
    /// </summary>
    private static readonly (Control[] Controls, string Text)[] ComposingByKeys =
    [
        ([Key.P], "Leave"), ([Mouse.Right, Mouse.Delta], "Orbit"), ([Key.R, Key.F], "Crane"),
        ([Key.G], "Grid"), ([Key.H], "Hide menus"), ([Key.Backspace], "Reset"), ([Key.F12], "Take photo"),
    ];

    /// <summary>
    /// R, F and Backspace mean something else here than while composing, hence a table for each
    /// mode.
    /// </summary>
    private static readonly (Control[] Controls, string Text)[] StickersByKeys =
    [
        ([Key.W, Key.A, Key.S, Key.D], "Move"), ([Key.Q, Key.E], "Turn"), ([Key.R, Key.F], "Size"),
        ([Key.X], "Mirror"), ([Key.Space, Mouse.Left], "Stick"), ([Key.Tab], "Next"), ([Key.Backspace], "Peel off"),
        ([Key.Escape], "Done"),
    ];

    private static readonly (Control[] Controls, string Text)[] ComposingByPad =
    [
        ([Pad.Select], "Leave"), ([Pad.RightStick], "Orbit"), ([Pad.LeftTrigger, Pad.RightTrigger], "Crane"),
        ([Pad.LeftStickPress], "Grid"), ([Pad.North], "Hide menus"), ([Pad.West], "Reset"),
        ([Pad.Start], "Take photo"),
    ];

    private static readonly (Control[] Controls, string Text)[] StickersByPad =
    [
        ([Pad.LeftStick], "Move"), ([Pad.LeftShoulder, Pad.RightShoulder], "Turn"),
        ([Pad.LeftTrigger, Pad.RightTrigger], "Size"), ([Pad.RightStickPress], "Mirror"), ([Pad.South], "Stick"),
        ([Pad.North], "Next"), ([Pad.West], "Peel off"), ([Pad.East], "Done"),
    ];

    /// <summary>The four hint bars along the bottom, of which one shows at a time.</summary>
    private InfoBarController HintBars(Node parent) => new()
    {
        photoModeMenusCanvas = interfaceNode.Get<Group>(),
        defaultInfoBarKeyboard = HintBar(parent, "Keyboard hints", ComposingByKeys),
        stickerInfoBarKeyboard = HintBar(parent, "Keyboard sticker hints", StickersByKeys),
        defaultInfoBarGamepad = HintBar(parent, "Pad hints", ComposingByPad),
        stickerInfoBarGamepad = HintBar(parent, "Pad sticker hints", StickersByPad),
        photoModeCameraInputProvider = provider,
    };

    private static Node HintBar(Node parent, string name, (Control[] Controls, string Text)[] hints)
    {
        var bar = parent.Part(
                name, new() { Hugs = Extents.Both, MaxWidth = 1840 },
                new RowLayout { Padding = new(34, 12), Spacing = 34 },
                new Image { Color = Theme.Night with { A = 0.86f }, CornerRadius = Image.Round })
            .Pinned(Anchor.Bottom, y: 22);
        foreach (var (controls, text) in hints)
        {
            var hint = bar.Part("Hint", new() { Hugs = Extents.Both }, new RowLayout { Spacing = 8 });
            hint.Part("Controls", new() { Hugs = Extents.Both }, new Label { FontSize = 30, Wraps = false },
                new ControlHint(controls));
            var label = hint.Label(text, 26);
            (label.Wraps, label.Color) = (false, Theme.Cream);
            label.Localized();
        }

        // A new bar starts hidden, so none shows until something outside this method makes it
        // active.
        bar.Active = false;
        return bar;
    }
}
