/*
 * Builds a thumb stick and a round button for touch screens, each as a small tree of nodes with
 * the component that drives it on the outermost one. The caller gets that component back to read
 * or wire.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

public static partial class ScreenKit
{
    extension(Node parent)
    {
        /// <summary>
        /// A stick in the middle of an area. Where that is bigger than the stick, it comes to the thumb.
        /// </summary>
        public TouchStick TouchStick(float size, Vector2? area = null)
        {
            // The clear image makes the whole area catch pointers, not just the visible socket,
            // which does not ask for them itself.
            var node = parent.Part(
                "Stick", new() { Size = area ?? new(size) }, new Image { Color = Color.Clear, CatchesPointers = true });
            var socket = node.Part(
                "Socket", new() { Size = new(size) },
                new Image { Color = Theme.Plum with { A = 0.9f }, CornerRadius = Image.Round },
                new Stitches { Color = Theme.Cream with { A = 0.8f }, Inset = 14, CornerRadius = Image.Round });
            var knob = socket.Part(
                "Knob", new() { Size = new(size * 0.46f) },
                new Group(),
                new Image { Color = Theme.Cream, CornerRadius = Image.Round, Lip = (Theme.Biscuit, 6) },
                new ButtonHoles { Color = Theme.Plum });
            // Knob and range both scale with the size: 200 gives a knob of 92 and a range of 70.
            // Passing any area turns Floats on; leaving it null keeps the node as big as the
            // socket.
            return node.Add(new TouchStick(socket.Get<Element>(), knob.Get<Element>())
            {
                Range = size * 0.35f,
                Floats = area is not null,
            });
        }

        /// <summary>A round patch with an icon.</summary>
        public TouchButton TouchButton(string name, string icon, float size)
        {
            var node = parent.Part(
                name, new() { Size = new(size) },
                new Group(),
                new Image { Color = Theme.Plum, CornerRadius = Image.Round, CatchesPointers = true },
                new Stitches { Color = Theme.Honey, Inset = 12, CornerRadius = Image.Round, Length = 10 });
            node.Icon(icon, size * 0.5f);
            return node.Add(new TouchButton());
        }
    }
}
