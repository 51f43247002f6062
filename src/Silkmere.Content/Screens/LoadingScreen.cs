using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>
/// What the player looks at while a level is built: its picture, or else a web being embroidered, and a card with its
/// name. No spider is in it.
/// </summary>
public sealed class LoadingScreen
{
    /// <summary>In front of every menu, behind the console.</summary>
    public const int SortOrder = 900;

    public LoadingScreen()
    {
        Screen = ScreenKit.Screen("Loading screen", SortOrder).With(new Group());
        Screen.Active = false;
        var quilt = Screen.Part(
            "Quilt", Element.Filling(), new Image { Texture = Quilt.Picture, Covers = true, CatchesPointers = true });
        Picture = Screen.Part("Picture", Element.Filling(), new Replaces(quilt))
            .Add(new Image { Covers = true, CatchesPointers = true });
        Picture.Node.Active = false;

        var card = Screen.SafeArea().Card(width: 1100, title: "Level").Pinned(Anchor.Bottom, y: 60);
        card.Get<ColumnLayout>().Padding = new(130, 84, 130, 60);
        Title = card.FindBelow<Label>()!.Node.Add(new LocalizedText(""));

        var row = card.Row(spacing: 60);
        Caption = row.Label("", Theme.HeadingSize).Node.Add(new LocalizedText(""));
        Bar = row.Bar(fill: 0);
        Bar.Node.Parent!.Growing();
        Bar.Node.Add(new WoolBall(Bar));

        quilt.Part("Hoop", new() { Size = new(590) }, new Embroidery(Bar)).Pinned(Anchor.Center, y: 126);
    }

    /// <summary>Dormant, and switched off.</summary>
    public Node Screen { get; }

    public Image Picture { get; }

    public Image Bar { get; }

    public LocalizedText Title { get; }

    public LocalizedText Caption { get; }

    /// <summary>Keeps another node switched off while its own is shown, so that it cannot shine through.</summary>
    private sealed class Replaces(Node other) : Component
    {
        protected override void OnEnabled() => other.Active = false;

        protected override void OnDisabled() => other.Active = true;
    }
}
