using Silkmere.Engine.Input;

namespace Silkmere.Game.Core;

/// <summary>Everything that the player can do, with the controls that do it until the player chooses others.</summary>
public static class Controls
{
    /// <summary>The preference that holds the player's own bindings.</summary>
    public const string OverridesKey = "Button-Rebinds";

    public static IReadOnlyList<ActionMap> Maps => [Spider.Map, UI.Map];

    /// <summary>Makes both maps known and gives them the saved bindings.</summary>
    public static void Install()
    {
        var host = Host.Current;
        foreach (var map in Maps)
            host.Input.Add(map);
        host.Input.ImportOverrides(host.Preferences[OverridesKey]);
    }

    /// <summary>Switches between play, in which the pointer is captured, and the menus, in which it is free.</summary>
    public static void SwitchTo(ActionMap map)
    {
        Host.Current.Input.Add(map);
        (Spider.Map.Enabled, UI.Map.Enabled) = (map == Spider.Map, map == UI.Map);
        Host.Current.Input.PointerCaptured = map == Spider.Map;
    }

    /// <summary>The actions of play.</summary>
    public static class Spider
    {
        public static ActionMap Map { get; } = new("Spider");

        public static VectorAction Move { get; } = Map.Vector("Move", Pad.LeftStick).Bind(Key.W, Key.A, Key.S, Key.D);

        /// <summary>In degrees a second, before the player's sensitivity.</summary>
        public static VectorAction Look { get; } =
            Map.Vector("Look").Bind(Mouse.Delta, scale: 0.11f).Bind(Pad.RightStick, scale: 260);

        public static AxisAction Zoom { get; } = Map.Axis("Zoom", Mouse.Wheel, Pad.RightStickPress);
        public static ButtonAction Jump { get; } = Map.Button("Jump", Key.Space, Pad.South);
        public static ButtonAction Sprint { get; } = Map.Button("Sprint", Key.LeftShift, Pad.LeftStickPress);
        public static ButtonAction Interact { get; } = Map.Button("Interact", Key.E, Pad.West);
        public static ButtonAction ContinueDialogue { get; } = Map.Button("ContinueDialogue", Key.E, Pad.West);

        public static ButtonAction ShootWeb { get; } = Map.Button("ShootWeb", Mouse.Left, Pad.RightTrigger);
        public static ButtonAction QuickBuild { get; } = Map.Button("QuickBuild", Mouse.Right, Pad.LeftTrigger);
        public static ButtonAction MovingAnchor { get; } = Map.Button("MovingAnchor", Key.Q, Pad.LeftShoulder);
        public static ButtonAction FixedAnchor { get; } = Map.Button("FixedAnchor", Key.R, Pad.RightShoulder);
        public static ButtonAction DeleteWeb { get; } = Map.Button("DeleteWeb", Key.X, Pad.East);

        public static ButtonAction Wheel1 { get; } = Map.Button("Wheel1", Key.Digit1, Pad.DpadUp);
        public static ButtonAction Wheel2 { get; } = Map.Button("Wheel2", Key.Digit2, Pad.DpadRight);
        public static ButtonAction Wheel3 { get; } = Map.Button("Wheel3", Key.Digit3, Pad.DpadDown);
        public static ButtonAction Wheel4 { get; } = Map.Button("Wheel4", Key.Digit4, Pad.DpadLeft);
        public static VectorAction MousePosition { get; } = Map.Vector("MousePosition", Mouse.Position);
        /// <summary>Points into an open wheel with a pad, as the mouse does with its position.</summary>
        public static VectorAction WheelStick { get; } = Map.Vector("WheelStick", Pad.RightStick);

        /// <summary>Does at once what the open wheel highlights, before its key is let go.</summary>
        public static ButtonAction SelectEmote { get; } = Map.Button("SelectEmote", Mouse.Left, Pad.South);

        public static ButtonAction TaskList { get; } = Map.Button("TaskList", Key.Tab, Pad.North);
        public static ButtonAction Pause { get; } = Map.Button("Pause", Key.Escape, Pad.Start);
        public static ButtonAction PhotoMode { get; } = Map.Button("PhotoMode", Key.P, Pad.Select);
        public static ButtonAction ToggleHUD { get; } = Map.Button("ToggleHUD", Key.H);
        public static ButtonAction Screenshot { get; } = Map.Button("Screenshot", Key.F12);

        public static ButtonAction FreeLook { get; } = Map.Button("FreeLook", Key.F3);
        public static AxisAction FlyUp { get; } = Map.Axis("FlyUp", Key.Space, Pad.RightShoulder);
        public static AxisAction FlyDown { get; } = Map.Axis("FlyDown", Key.LeftControl, Pad.LeftShoulder);
        public static AxisAction FlySpeed { get; } = Map.Axis("FlySpeed", Mouse.Wheel);
    }

    /// <summary>The actions of the menus.</summary>
    public static class UI
    {
        public static ActionMap Map { get; } = new("UI");

        public static VectorAction Navigate { get; } = Map.Vector("Navigate", Pad.Dpad, Pad.LeftStick)
            .Bind(Key.Up, Key.Left, Key.Down, Key.Right)
            .Bind(Key.W, Key.A, Key.S, Key.D);

        public static ButtonAction Submit { get; } = Map.Button("Submit", Key.Enter, Key.Space, Pad.South);
        public static ButtonAction Back { get; } = Map.Button("Back", Key.Escape, Pad.East, Pad.Start);
        public static ButtonAction TabLeft { get; } = Map.Button("TabLeft", Key.Q, Pad.LeftShoulder);
        public static ButtonAction TabRight { get; } = Map.Button("TabRight", Key.E, Pad.RightShoulder);

        public static ButtonAction TabLeftAlternative { get; } =
            Map.Button("TabLeftAlternative", Key.PageUp, Pad.LeftTrigger);

        public static ButtonAction TabRightAlternative { get; } =
            Map.Button("TabRightAlternative", Key.PageDown, Pad.RightTrigger);

        /// <summary>Clears a profile, resets a binding, or puts the default outfit on.</summary>
        public static ButtonAction Reset { get; } = Map.Button("Reset", Key.X, Pad.West);

        public static ButtonAction Randomize { get; } = Map.Button("Randomize", Key.R, Pad.North);

        /// <summary>Scrolls a list, or turns the spider in the wardrobe.</summary>
        public static VectorAction Scroll { get; } = Map.Vector("Scroll", Pad.RightStick);

        public static VectorAction Point { get; } = Map.Vector("Point", Mouse.Position);
        public static VectorAction Drag { get; } = Map.Vector("Drag", Mouse.Delta);
        public static ButtonAction Click { get; } = Map.Button("Click", Mouse.Left);

        public static ButtonAction Screenshot { get; } = Map.Button("Screenshot", Key.F12);
    }
}
