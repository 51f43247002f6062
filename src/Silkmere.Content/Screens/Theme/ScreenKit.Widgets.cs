/*
 * Builds the buttons, sliders, bars and scrolling lists of the menus as children of a parent node.
 * Each method assembles the nodes, hands the parts that will move or change colour to a component,
 * and returns what the caller goes on with. Button, Slider and ListItem leave their colours to a
 * WidgetLook, which searches upward from its own node for the widget whose state it shows.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// How far the selection ring stands out from the face on each side.
    /// </summary>
    private const float RingReach = 11;

    extension(Node parent)
    {
        public Button Button(string text, Action? clicked = null)
        {
            // The face has no colour here because WidgetLook sets it on every update.
            var face = new Image { CornerRadius = 26, CatchesPointers = true };
            var node = parent.Part(
                text, new() { Size = new(200, 72), Hugs = Extents.Width },
                new RowLayout { Padding = new(32, 0) }, face, new Button());
            node.Add(new WidgetLook(face, node.Ring(26, lip: 7), node.Caption(text, 34, Theme.Night)) { Lip = 7 });
            if (clicked is not null)
                node.Get<Button>().Clicked.Add(clicked);
            return node.Get<Button>();
        }

        /// <summary>A slider from 0 to 1, with a sewing button for a handle.</summary>
        public Slider Slider(float value, Action<float>? changed = null)
        {
            var node = parent.Part(
                "Slider", new() { Size = new(300, 64) }, new Image { Color = Color.Clear, CatchesPointers = true });
            // The track is 52 narrower than its node, 26 at each end, which is half the handle: a
            // slider 300 wide has a track of 248.
            var track = node.Part(
                "Track", new() { AnchorMin = Anchor.Left, AnchorMax = Anchor.Right, Size = new(-52, 20) },
                new Image { Color = Theme.Night, CornerRadius = Image.Round });
            var bar = track.Part(
                "Bar", Element.Filling(), new Image { Color = Theme.Honey, CornerRadius = Image.Round });

            var face = new Image { CornerRadius = Image.Round };
            var handle = track.Part("Handle", new() { Size = new(52) }, face, new ButtonHoles { Color = Theme.Plum });
            // The handle has no widget of its own, so WidgetLook relies on the Slider being on the
            // node above by the time its OnCreated runs.
            handle.Add(new WidgetLook(face, handle.Ring(Image.Round, lip: 4)) { Lip = 4 });

            var slider = node.Add(new Slider
            {
                Value = value,
                Track = track.Get<Element>(),
                Bar = bar.Get<Element>(),
                Handle = handle.Get<Element>(),
            });
            // Added after Value is set, so that first assignment does not call the handler.
            if (changed is not null)
                slider.Changed.Add(changed);
            return slider;
        }

        /// <summary>A groove that fills with honey.</summary>
        /// <returns>The image whose fill to set.</returns>
        public Image Bar(float fill) => parent
            .Part("Bar", new() { Size = new(300, 36) }, new Image { Color = Theme.Night, CornerRadius = Image.Round })
            .Part("Fill", Element.Filling(6))
            .Add(new Image { CornerRadius = Image.Round, Gradient = new(Theme.Honey, Theme.Amber), Fill = fill });

        /// <summary>A sunken window on a column that scrolls.</summary>
        /// <returns>The column.</returns>
        public Node ScrollList(float height)
        {
            var well = parent.Part(
                "List", new() { Size = new(300, height) },
                new Image { Color = Theme.DeepPlum, CornerRadius = 26, CatchesPointers = true });
            var window = well.Part("Window", Element.Filling(10), new Mask());
            // Anchored and pivoted at the top, the column grows downward as items arrive.
            var content = new Element { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top };
            content.Hugs = Extents.Height;

            var rail = well.Part(
                "Rail",
                new() { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, Size = new(10, -44) });
            rail.Get<Element>().AnchoredPosition = new(-19, 0);
            var thumb = rail.Part("Thumb", new(), new Image { Color = Theme.Lilac, CornerRadius = Image.Round });

            window.With(
                new Image { Color = Color.Clear, CatchesPointers = true },
                new ScrollView(content) { Thumb = thumb.Get<Element>() });
            // The wider right padding of 30 keeps the items clear of the rail.
            return window.Part(
                "Items", content, new ColumnLayout { Padding = new(8, 8, 30, 8), Spacing = 6, Stretches = true });
        }

        /// <summary>A row of a list that can be selected and clicked. Add its labels and icons to its node.</summary>
        public Button ListItem(string name)
        {
            var face = new Image { CornerRadius = 18, CatchesPointers = true };
            var node = parent.Part(
                name, new() { Size = new(0, 60), Hugs = Extents.Height },
                new RowLayout { Padding = new(22, 8), Spacing = 20, Alignment = Anchor.Left }, face);
            // This ring lies on the row's own rectangle instead of reaching out like Ring, and
            // Swell is 0, so a selected row stays inside its bounds in the masked list.
            var ring = node.Add(new Image { Color = Theme.Honey, CornerRadius = 18, Border = 5 });
            node.Add(new WidgetLook(face, ring) { Idle = Theme.Plum with { A = 0.3f }, Lit = Theme.Plum, Swell = 0 });
            return node.Add(new Button());
        }

        private Image Ring(float radius, float lip)
        {
            // The negative inset grows the ring by RingReach all round. The extra height and the
            // shift down by half of it take in the lip: a face 72 high with a lip of 7 gets a ring
            // 101 high, 11 above the face and 18 below.
            var element = Element.Filling(-RingReach);
            (element.IgnoresLayout, element.AnchoredPosition) = (true, new(0, -lip / 2));
            element.Size += new Vector2(0, lip);
            return parent.Part("Ring", element)
                .Add(new Image { Color = Theme.Cream, CornerRadius = radius + RingReach, Border = 6 });
        }
    }
}
