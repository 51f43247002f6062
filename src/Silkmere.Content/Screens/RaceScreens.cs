using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>What a ring race puts on the screen: its clock while it runs, and its own pause card.</summary>
public static class RaceScreens
{
    /// <summary>A card at the top of the screen with the time run so far over the time to beat.</summary>
    public static Node Clock(out Label timer, out Label toBeat)
    {
        var screen = ScreenKit.Screen("Race clock");
        var card = screen.SafeArea().Part(
                "Card", new() { Hugs = Extents.Both },
                new ColumnLayout { Padding = new(44, 22, 44, 26), Spacing = 4, Stretches = true },
                new Image { Color = Theme.Plum, CornerRadius = 30, Lip = (Theme.Night, 8) },
                new Stitches { Color = Theme.Heather, Inset = 12, CornerRadius = 20, Length = 11 })
            .Pinned(Anchor.Top, 0, -30);
        timer = card.Label("0.000", size: 64);
        (timer.Color, timer.Alignment, timer.Wraps) = (Theme.Honey, Anchor.Center, false);
        toBeat = card.Label("", size: 28);
        (toBeat.Alignment, toBeat.Wraps) = (Anchor.Center, false);
        return screen;
    }

    /// <summary>
    /// The card that stands in for the pause menu while the race runs: go on, start again from the start ring, or
    /// give the race up. Dormant; the race shows it.
    /// </summary>
    public static Node Settings(Func<KitchenRaceController> race)
    {
        var screen = ScreenKit.Screen("Race settings", PauseScreen.SortOrder);
        screen.Add(new PanelManager());
        screen.Part("Dim", Element.Filling(), new Image { Color = Theme.Night with { A = 0.45f } });
        var area = screen.Panel("Race paused", out var page);
        var card = area.Card(720, "Race").Pinned(Anchor.Center);
        card.FindBelow<Label>()!.Localized();
        var go = card.Choice("Continue");
        var again = card.Choice("Restart");
        var stop = card.Choice("Cancel the race");
        page.Get<SelectionManager>().initialSelection = go;
        var settings = screen.Add(new RaceSettings { backInputAction = Controls.UI.Back, page = page });
        go.Clicked.Add(settings.Hide);
        again.Clicked.Add(() => race().RestartRace());
        stop.Clicked.Add(() => race().CancelRace());
        screen.Add(new MenuSoundController());
        SelectOnHover.Everywhere(screen);
        screen.Active = false;
        return screen;
    }
}
