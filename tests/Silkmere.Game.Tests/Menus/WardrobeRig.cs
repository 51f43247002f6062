using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Menus;

/// <summary>A level with its pause menu, and the player's ways into the wardrobe and along its rows.</summary>
public abstract class WardrobeRig(string scene = SceneController.TutorialScene) : MenuRig(scene)
{
    protected static SpiderCustomization PlayerLook => GameController.Required.Player!.Customization!;

    protected static SpiderCustomization DisplayLook => WardrobeIsland.Required.Customization!;

    protected static WardrobeController Wardrobe => Host.Current.Stage.Find<WardrobeController>()!;

    protected static bool IsOpen => Wardrobe is { IsRunning: true };

    protected static int Saved(string key, int otherwise = -1) =>
        SaveController.Load(key, otherwise, SaveData.Wardrobe);

    protected static ColorSelector Row(ColorSelector.Colorable part) =>
        Wardrobe.colorSelectors.First(row => row.partToColor == part);

    protected static HatSelector Hats => Wardrobe.hatSelector!;

    /// <summary>From play or the pause card, by the pause card's button.</summary>
    protected void OpenWardrobe()
    {
        if (!Shows("Paused"))
        {
            Tap(Key.Escape);
            Settle();
        }

        Find(Hands.Keys, "Wardrobe");
        Assert.True(Shows("Wardrobe"));
    }

    /// <summary>
    /// Moves the selection there by the arrow keys alone, as the list scrolls along: along the row first, as a player
    /// would to reach the few colours of web that are won, then up or down.
    /// </summary>
    protected void FocusByKeys(Widget target)
    {
        var (path, stuckSideways) = (new List<string>(), false);
        for (var taps = 0; Selected != target; taps++)
        {
            Assert.True(taps < 120, $"The keys never reach {target.Node.Path}: {string.Join(", ", path)}");
            var (from, to) = (Selected!.Element.ScreenRect, target.Element.ScreenRect);
            var way = to.Center - from.Center;
            var sideways = Math.Abs(way.X) > from.Size.X / 2 && !stuckSideways;
            Tap(sideways ? (way.X > 0 ? Key.Right : Key.Left) : way.Y > 0 ? Key.Down : Key.Up);
            var nearer = Math.Abs(to.Center.X - Selected!.Element.ScreenRect.Center.X) < Math.Abs(way.X);
            stuckSideways = sideways && !nearer;
            path.Add($"{Selected?.Node.Parent?.Name}/{Selected?.Node.SiblingIndex}");
        }
    }

    /// <summary>The island's turn about its up axis, in degrees.</summary>
    protected static float IslandTurn
    {
        get
        {
            var forward = WardrobeIsland.Required.rotationPoint.LocalRotation * Vector3.Forward;
            return MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;
        }
    }

    /// <summary>A point of the screen over the island and clear of the card.</summary>
    protected static Vector2 OffTheCard => Host.Current.Display.Size * new Vector2(0.8f, 0.4f);
}
