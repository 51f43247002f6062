using Silkmere.Engine.Input;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

/// <summary>What a player holds while working the menus.</summary>
public enum Hands
{
    Keys,
    Pad,
    Mouse,
    Touch,
}

/// <summary>The game from its first start, with ways to work its menus by one kind of device at a time.</summary>
public abstract class MenuRig(string? scene = null) : GameRig(scene)
{
    /// <summary>Longer than any change of panel.</summary>
    protected void Settle() => Seconds(0.7f);

    /// <summary>Whether a page of a menu is fully shown.</summary>
    protected bool Shows(string panel) => Panel(panel) is { Active: true } node
        && node.Find<Engine.UI.Group>() is { Alpha: > 0.99f };

    protected Node? Panel(string name) => Host.Stage.All<SelectionManager>()
        .Select(memory => memory.Node)
        .FirstOrDefault(node => node.Name == name && node.Parent?.Find<PanelManager>() is not null);

    protected static Engine.UI.Widget? Selected => Host.Current.UI.Selected;

    /// <summary>Presses what has this text on it: keys and pads press what is selected, which must be it.</summary>
    protected void Choose(Hands hands, string text)
    {
        if (hands is Hands.Keys or Hands.Pad)
            Assert.True(SelectedSays(text), $"\"{text}\" is not selected: {Selected?.Node.Path ?? "nothing"} is.");

        switch (hands)
        {
            case Hands.Keys:
                Tap(Key.Enter);
                break;
            case Hands.Pad:
                Tap(Pad.South);
                break;
            case Hands.Mouse:
                Click(text);
                break;
            default:
                TapScreen(ScreenPositionOf(LabelSaying(text).Node));
                break;
        }

        Settle();
    }

    /// <summary>Moves the selection up or down to a button and presses it, or points at it.</summary>
    protected void Find(Hands hands, string text)
    {
        if (hands is Hands.Keys or Hands.Pad)
        {
            Control[] ways = hands == Hands.Keys ? [Key.Down, Key.Up] : [Pad.DpadDown, Pad.DpadUp];
            foreach (var way in ways)
            {
                for (var i = 0; i < 8 && !SelectedSays(text); i++)
                    Tap(way);
            }
        }

        Choose(hands, text);
    }

    protected void Back(Hands hands)
    {
        switch (hands)
        {
            case Hands.Keys:
                Tap(Key.Escape);
                break;
            case Hands.Pad:
                Tap(Pad.East);
                break;
            case Hands.Mouse:
                Click(BackButton);
                break;
            default:
                TapScreen(ScreenPositionOf(BackButton));
                break;
        }

        Settle();
    }

    /// <summary>The back button of the page in front.</summary>
    private Node BackButton => Host.Stage.All<ExitMenu>()
        .Last(exit => exit.IsRunning && exit.Button.IsUsable
            && Host.UI.NodeAt(ScreenPositionOf(exit.Node))?.IsWithin(exit.Node) == true)
        .Node;

    /// <summary>From the first start to the main menu's home page, the player choosing to see no spiders.</summary>
    protected void ThroughTheSplash(Hands hands)
    {
        Settle();
        Assert.True(Shows("Splash"));
        Choose(hands, "Start");
        Assert.True(Shows("Arachnophobia"));
        Choose(hands, "No spiders");
        Assert.True(Shows("Home"));
    }

    /// <summary>Waits for a scene, and for the loading screen to have gone from in front of it.</summary>
    protected void Arrive(string scene)
    {
        Until(() => SceneName == scene && Host.Stage.FindNamed("Loading screen") is { Active: false });
        Settle();
    }

    protected bool SelectedSays(string text) =>
        Selected?.Node.AllBelow<Engine.UI.Label>().Any(label => label.PlainText.Trim() == text) == true;

    protected T The<T>() where T : class => Host.Stage.Find<T>()!;

    /// <summary>The selector of a setting on the settings pages.</summary>
    protected static SettingsSelection Row(Game.Core.DefaultSettingType type) =>
        Host.Current.Stage.All<SettingsSelection>().First(selection => selection.settingType == type);


}
