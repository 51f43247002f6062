using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// A page of a level's own, such as the hat shop, over the level dimmed and paused behind it, and the tiles that such
/// pages are made of.
/// </summary>
public static class LevelPage
{
    /// <summary>Over the play's own screens, under the pause menu's.</summary>
    public const int SortOrder = 90;

    /// <summary>A dormant screen with one page of its own.</summary>
    /// <returns>The page's safe area, to build in.</returns>
    public static Node Screen(string name, float dimming, out Node screen, out Node page)
    {
        screen = ScreenKit.Screen(name, SortOrder);
        screen.Add(new PanelManager());
        screen.Part("Dim", Element.Filling(), new Image { Color = Theme.Night with { A = dimming } });
        return screen.Panel(name, out page);
    }

    /// <summary>The window that opens the page over the level and closes it when it is left.</summary>
    /// <param name="takesBack">The page's own use of going back, before the window closes.</param>
    public static MenuWindow Window(Node screen, Node page, Func<bool>? takesBack = null)
    {
        var window = screen.Add(new MenuWindow
        {
            canvas = page,
            menuBackground = screen.FindNamed("Dim")!,
            goBackInput = Controls.UI.Back,
            takesBack = takesBack,
        });
        screen.Add(new MenuSoundController());
        SelectOnHover.Everywhere(screen);
        return window;
    }

    /// <summary>A framed square that can be chosen, with a ring while it is selected and something in it.</summary>
    /// <param name="inside">The name of what is in it.</param>
    public static Node Tile(float size, string inside, Image image, Color frame, out Button button)
    {
        var node = new Node("Choice").With(new Element { Size = new(size) });
        var ring = node.Part("Ring", Element.Filling(-size / 16),
            new Image { Color = Theme.Honey, CornerRadius = size / 4.2f, Border = 7 }).Get<Image>();
        node.Part("Frame", Element.Filling(), new Image
        {
            Color = frame,
            CornerRadius = size / 5.4f,
            Lip = (Theme.Night with { A = 0.6f }, 7),
            CatchesPointers = true,
        });
        node.Part(inside, Element.Filling(size / 12), image);
        node.Add(new TileLook(ring));
        button = node.Add(new Button());
        return node;
    }
}
