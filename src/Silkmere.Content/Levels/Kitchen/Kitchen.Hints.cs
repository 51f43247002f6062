/*
 * Builds the card of control hints and decides when it is seen. Hints() makes the screen and hands
 * the card to a KitchenHUD as its overlay; HintsCue then checks the quests each frame and asks
 * that HUD to show or hide it, until both jobs are done.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Hud;

namespace Silkmere.Content.Levels;

// How the kitchen's things are worked, shown beside the first two jobs, which teach it.
public static partial class Kitchen
{
    private static Node Hints()
    {
        var screen = ScreenKit.Screen("Kitchen hints", 20);
        var card = screen.SafeArea().Part(
                "Card", new() { Hugs = Extents.Both },
                new ColumnLayout { Padding = new(30, 22), Spacing = 8, Alignment = Anchor.Left },
                new Image { Color = Theme.Night with { A = 0.55f }, CornerRadius = 26 })
            .Pinned(Anchor.Left, 36, 60);
        var title = card.Label("In the kitchen", size: 30).Localized();
        title.Color = Theme.Honey;
        Row("Spider/ShootWeb", "Pull knobs, doors and plugs on the web");
        Row("Spider/Jump", "Hop onto a lever to press it down");
        Row("Spider/Move", "Walk into a button to push it");
        var hud = screen.Add(new KitchenHUD { overlay = card });
        screen.Add(new HintsCue(hud));
        return screen;

        void Row(string action, string doing)
        {
            var row = card.Row(spacing: 14);
            // The action's name goes into a style tag and is not localized; only the description
            // beside it is.
            row.Label($"<style={action}></style>", size: 34);
            row.Label(doing, size: 26).Localized().Color = Theme.Cream;
        }
    }

    /// <summary>Shows the hints while one of the first two jobs is under way and nobody talks; then never.</summary>
    private sealed class HintsCue(KitchenHUD hud) : Component
    {
        protected override void OnFrame()
        {
            var quests = Host.Dialogue.Quests;
            // Both jobs must be done: with just one finished, the cue keeps running, ready for the
            // other.
            if (quests.IsDone(Toasted) && quests.IsDone(Fried))
            {
                hud.Disable();
                Enabled = false;
                return;
            }

            // Between the jobs neither quest is active, so the card hides. Comparing with the
            // overlay's Active below means the HUD is called on a change, not on every frame.
            var wanted = (quests.IsActive(Toasted) || quests.IsActive(Fried)) && !Host.Dialogue.IsTalking;
            if (wanted && !hud.overlay.Active)
                hud.ShowOverlay();
            else if (!wanted && hud.overlay.Active)
                hud.HideOverlay();
        }
    }
}
