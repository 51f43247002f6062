using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;

namespace Silkmere.Content.Screens;

/// <summary>The card at the foot of the screen on which conversations are held.</summary>
public static class SubtitleScreen
{
    /// <summary>A dormant screen. A click on the card continues; keys and pads are for the game to wire.</summary>
    /// <param name="prompt">The icon or style tag that shows what to press once a line can be read.</param>
    public static Node Build(string prompt = "<icon=arrow:down>")
    {
        var screen = ScreenKit.Screen("Subtitles", sortOrder: 10);
        var card = screen.SafeArea().Card(width: 1360, title: "Speaker").Pinned(Anchor.Bottom, y: 56);
        card.Get<ColumnLayout>().Padding = new(150, 78, 150, 50);

        var tag = card.FindNamed("Title")!;
        tag.Get<Element>().Pin(Anchor.TopLeft, new(150, 6));
        (tag.Get<Element>().Size, tag.Get<Element>().Pivot) = (new(240, 76), Anchor.Left);
        var name = tag.FindBelow<Label>()!;
        name.FontSize = 42;

        var words = card.Label("", size: 40);
        words.Element.Size = new(0, 110);
        var hint = Hint(card, prompt);

        name.Color = Theme.Night;
        var bubble = tag.Add(new DialogueBubbleColor { images = [tag.Get<Image>()], nameText = name });
        var panel = screen.Add(new SubtitlePanelNpc
        {
            Panel = card,
            SpeakerName = name,
            portraitName = name,
            Words = words,
            ContinueButton = card.Add(new Button { Navigable = false }),
        });
        panel.Began.Add(speaker =>
        {
            hint.Active = false;
            Dye(tag, speaker.Color ?? Theme.Honey);
            bubble.Apply(speaker);
            tag.KillTweens();
            tag.LocalScale = new(0.85f);
            tag.ScaleTo(Vector3.One, 0.25f).Eased(Ease.OutBack);
        });
        panel.Finished.Add(() => hint.Active = true);
        return screen;
    }

    private static Node Hint(Node card, string prompt)
    {
        var hint = card.Label(prompt, size: 44);
        (hint.Color, hint.Element.IgnoresLayout) = (Theme.Honey, true);
        return hint.Node.Pinned(Anchor.BottomRight, -52, 38);
    }

    /// <summary>The lip, ribbons and stitches of the name tag, a shade darker than its colour.</summary>
    private static void Dye(Node tag, Color color)
    {
        var shade = color.Mix(Theme.Night, 0.3f);
        (tag.Get<Image>().Color, tag.Get<Image>().Lip) = (color, (shade, 6));
        tag.Get<RibbonTails>().Color = tag.Get<Stitches>().Color = shade;
    }
}
