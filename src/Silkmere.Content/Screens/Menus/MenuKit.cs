using Silkmere.Engine.UI;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>The pieces that the menus add to the screen kit: panels, back buttons, big buttons and rows.</summary>
public static class MenuKit
{
    extension(Node parent)
    {
        /// <summary>A dormant page of a menu that fades and grows in, and remembers its selection.</summary>
        /// <returns>Its safe area, to build in.</returns>
        public Node Panel(string name, out Node panel)
        {
            panel = parent.Part(name, Element.Filling(), new Group(), new SelectionManager());
            panel.Active = false;
            return panel.SafeArea();
        }

        /// <summary>A button whose caption is kept in the player's language.</summary>
        public Button Choice(string text, Action? clicked = null, float width = 0)
        {
            var button = parent.Button(text, clicked);
            button.Node.FindBelow<Label>()!.Localized();
            if (width > 0)
                (button.Element.Size, button.Element.Hugs) = (new(width, 84), Extents.None);
            return button;
        }

        /// <summary>Back to the page below, in the top left corner.</summary>
        public Button BackButton()
        {
            var button = parent.Choice("Back");
            button.Node.Pinned(Anchor.TopLeft, x: 48, y: -44);
            button.Node.Add(new ExitMenu());
            return button;
        }

        /// <summary>A row of a settings list with a name on the left.</summary>
        public Node SettingRow(string name, out Button item)
        {
            item = parent.ListItem(name);
            var label = item.Node.Label(name, size: 30).Localized();
            (label.Wraps, label.MinFontSize) = (false, 20);
            label.Node.Growing();
            item.Node.Add(
                new ChangeTextOnSelect { textActive = Theme.Honey, textIdle = Theme.Cream, labels = [label] });
            return item.Node;
        }
    }

    /// <summary>Catches whatever a pointer does to a node.</summary>
    public static PointerTarget Tappable(this Image image)
    {
        image.CatchesPointers = true;
        return image.Node.Find<PointerTarget>() ?? image.Node.Add(new PointerTarget());
    }
}
