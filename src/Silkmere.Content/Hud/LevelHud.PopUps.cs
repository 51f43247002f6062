/*
 * Builds the pop-up screen and the three makers that PopUpController calls when it needs a pop-up.
 * Each maker adds a new node to one shared container, hands its parts to a notification component
 * and returns it inactive. The task strip gets its two heights and moves without an animator,
 * while the item and wish cards share PrizeCard and Medal for their looks and Animate for their
 * motion. Their notifications have to exist before Animate is called, as it ties their sound and
 * finishing methods to moments of the motion.
 */
using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Hud;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Hud;

// The pop-ups, one at a time at the top of the screen: a task done, a hat or a colour of web won, a wish.
public static partial class LevelHud
{
    /// <summary>Where a pop-up hangs below the top of the safe area, and where it waits above it.</summary>
    private const float Shown = -36, Away = 320;

    /// <summary>Narrow enough to leave the tracker and the purse in the top corners in view.</summary>
    private const float Width = 700;

    /// <summary>
    /// The three templates are lambdas, so no pop-up is built here; each call of one adds another
    /// node under the container.
    /// </summary>
    private static Node PopUps()
    {
        // One above the other screens of the HUD, so that a pop-up is drawn over them.
        var screen = ScreenKit.Screen("Pop-ups", SortOrder + 1);
        var container = screen.SafeArea().With(new Group());
        return screen.With(new PopUpController
        {
            popUpContainer = container.Get<Group>(),
            taskPopUpTemplate = task => TaskPopUp(container, task),
            itemPopUpTemplate = () => ItemPopUp(container),
            wishlistPopUpTemplate = () => WishlistPopUp(container),
        });
    }

    /// <summary>
    /// The task is known when the strip is made, so its text goes straight in; the item card has to
    /// wait for its words.
    /// </summary>
    private static TaskCompleteNotification TaskPopUp(Node container, TaskDataSo task)
    {
        var strip = container.Part(
                "Task done", new() { Size = new(Width, 0), Hugs = Extents.Height },
                new RowLayout { Padding = new(40, 26), Spacing = 22 },
                new Image { Color = Theme.Cream, CornerRadius = 22, Lip = (Theme.Biscuit, 8) },
                new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = 14, Length = 10 })
            .Pinned(Anchor.Top);
        // The tick starts with a fill of 0, an empty box, and goes to the notification as its
        // check mark.
        var tick = Checkbox(strip, size: 52);
        var words = strip.Label(task.text, size: 36);
        (words.Color, words.Element.Grow) = (Theme.Night, 1);
        // The strip gets the same two heights as the cards, 320 above the edge and 36 below it,
        // but as plain numbers in place of a motion.
        var popUp = strip.Add(new TaskCompleteNotification
        {
            popUpRectTransform = strip.Get<Element>(),
            messageText = words,
            checkMark = tick,
            startPos = Away,
            endPos = Shown,
            taskCompleteSound = QuestSounds.Complete,
        });
        popUp.SetMessageText(task.text);
        strip.Active = false;
        return popUp;
    }

    /// <summary>A plum card with a medal: a hat's picture, or a ball of silk in the web's colour.</summary>
    private static ItemUnlockedNotification ItemPopUp(Node container)
    {
        // The maker is not told what was won, so the card carries the parts for either prize and
        // blank labels, all handed to the notification.
        var card = PrizeCard(container, "Item won");
        var (medal, ring) = Medal(card);
        var hat = medal.Part("Hat", Element.Filling(16), new Image()).Get<Image>();
        var silk = medal.Part("Silk", Element.Filling(30),
            new Image { CornerRadius = Image.Round, Lip = (Theme.Night with { A = 0.35f }, 6) });
        var shine = new Image { Color = Color.White with { A = 0.7f }, CornerRadius = Image.Round };
        // A child of the silk, so the highlight shows and hides along with the ball.
        silk.Part("Shine", new() { Size = new(26) }, shine).Pinned(Anchor.TopLeft, 16, -14);

        var words = card.Column(spacing: 4).Growing();
        var message = words.Label("", size: 30);
        message.Color = Theme.Honey;
        var title = words.Label("", size: 50);
        var hintText = words.Label("", size: 26);
        // The hint's whole node is kept, as the motion below switches it on or off.
        var hint = hintText.Node;
        hintText.Color = Theme.Lilac;

        // Unscaled, so that the card keeps its own pace whatever the game's time scale is.
        var animator = card.Add(new Animator { IsUnscaled = true });
        var popUp = card.Add(new ItemUnlockedNotification
        {
            animator = animator,
            iconColor = silk.Get<Image>(),
            hatSprite = hat,
            messageText = message,
            titleText = title,
            hint = hint,
            hintText = hintText,
            unlockSound = HudSounds.ItemUnlocked,
        });
        // With 4.6 seconds in all, the card begins to leave at 4.1. The extra step at 0.9 comes
        // just after the medal has settled at 0.78.
        Animate(animator, card, medal, popUp.PlaySound, popUp.OnAnimationFinished, seconds: 4.6f, extra: motion =>
            motion.At(0.9f, () =>
            {
                // Read while the motion plays, not while the card is built, because the kind of
                // prize is not known until then. A hat gets no hint.
                hint.Active = popUp.unlockType == ItemUnlockedNotification.UnlockType.WebColor;
                ring.EnableGradient();
            }));
        card.Active = false;
        return popUp;
    }

    /// <summary>
    /// The words of this card are fixed, so they are translated here and the notification needs
    /// only the animator and a sound. The medal's ring is not kept, and its colours are not set
    /// turning here.
    /// </summary>
    private static WishlistNotification WishlistPopUp(Node container)
    {
        var card = PrizeCard(container, "Wish");
        var (medal, _) = Medal(card);
        medal.Part("Star", Element.Filling(26), new Image { Icon = "star", Color = Theme.Honey });
        var words = card.Column(spacing: 4).Growing();
        words.Label("Enjoying the shed?", size: 30).Localized().Color = Theme.Honey;
        words.Label("The whole house is on its way: put Silkmere on your wishlist!", size: 36).Localized();

        var animator = card.Add(new Animator { IsUnscaled = true });
        var popUp = card.Add(new WishlistNotification { animator = animator, unlockSound = HudSounds.Wishlist });
        Animate(animator, card, medal, popUp.PlaySound, popUp.OnAnimationFinished, seconds: 5.2f);
        card.Active = false;
        return popUp;
    }

    /// <summary>
    /// Pinned at the height where Animate starts and ends its motion, so the card does not jump
    /// when it begins to play.
    /// </summary>
    private static Node PrizeCard(Node container, string name) => container.Part(
            name, new() { Size = new(Width, 0), Hugs = Extents.Height },
            new RowLayout { Padding = new(34, 26, 48, 26), Spacing = 30 },
            new Group(),
            new Image { Color = Theme.Plum, CornerRadius = 40, Lip = (Theme.Night, 10) },
            new Stitches { Color = Theme.Honey, Inset = 12, CornerRadius = 28, Length = 11 })
        .Pinned(Anchor.Top, 0, Away);

    /// <summary>A cream disc in a ring whose colours turn, for the prize.</summary>
    private static (Node Medal, BorderGradient Ring) Medal(Node card)
    {
        var medal = card.Part("Medal", new() { Size = new(132) },
            new Image { Color = Theme.Cream, CornerRadius = Image.Round, Lip = (Theme.Night, 6) });
        // The negative inset makes the ring 4 larger than the disc on each side, 140 across
        // against 132.
        var ring = medal.Part("Ring", Element.Filling(-4),
                new Image { CornerRadius = Image.Round, Border = 9, Gradient = new(Theme.Honey, Theme.Heather) })
            .Get<Image>();
        // Disabled at first; the colours turn only once EnableGradient is called, as the item card
        // does.
        return (medal, medal.Add(new BorderGradient { border = ring, gradientRotationSpeed = 160, Enabled = false }));
    }

    /// <summary>
    /// Drops the card in with a bounce, pops its medal as the sound plays, holds it, and takes it away again.
    /// </summary>
    private static void Animate(
        Animator animator, Node card, Node medal, Action sound, Action finished, float seconds,
        Action<Motion>? extra = null)
    {
        // The last half second is for leaving, so seconds must be well over 1.02, or the hold
        // would come before the bounce is over.
        var element = card.Get<Element>();
        var hold = seconds - 0.5f;
        // The card falls from 320 to -54, 18 too far, and springs back to -36. The medal stays at
        // nothing until 0.35, when the sound plays, then swells to 1.18 and settles at 1.
        var motion = new Motion(seconds)
            .Drive(y => element.AnchoredPosition = new(0, y),
                (0, Away), (0.38f, Shown - 18), (0.52f, Shown), (hold, Shown), (seconds, Away))
            .Drive(scale => medal.LocalScale = new(scale), (0, 0), (0.35f, 0), (0.6f, 1.18f), (0.78f, 1))
            .At(0.35f, sound)
            .At(seconds, finished);
        extra?.Invoke(motion);
        // A state without motion comes first, so the card rests until the animator is given
        // "Play".
        animator.Add("Waiting");
        animator.Add("Playing", motion).EntersOn("Play");
    }
}
