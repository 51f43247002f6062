/*
 * Tries the widget panel as a player meets it: laid out on screens of different shapes, worked by
 * mouse and pad, and drawn frame after frame. The constructor spawns a new panel for each test
 * case, so clicks in one leave no trace in another. Input, layout and drawing all go through the
 * Host of the rig.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Content.Tests.Screens;

public sealed class WidgetPanelTests : Rig
{
    private readonly Node panel;

    /// <summary>
    /// The screen is built on a pool thread and waited for; spawning it stays on the test's own
    /// thread.
    /// </summary>
    public WidgetPanelTests() => panel = Host.Stage.Spawn(Task.Run(WidgetPanel.Screen).Result);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    [InlineData(1024, 768)]
    public void Everything_fits_on_every_screen(int width, int height)
    {
        Host.Stage.Spawn(WidgetPanel.Sign("A sign with a good deal more to say than fits on a line or two"));
        Host.Display.Resize(new(width, height));
        Frames();

        AssertAllTextFits();
        var card = panel.FindNamed("The Workshop")!.Get<Element>().ScreenRect;
        // The card is wholly on the display if confining it there changes nothing.
        Assert.Equal(card, card.Within(new(default, Host.Display.Size)));
        Assert.False(card.Overlaps(panel.FindBelow<TouchStick>()!.Element.ScreenRect));
    }

    [Fact]
    public void The_widgets_work_by_mouse_and_by_pad()
    {
        var menu = new ActionMap("UI");
        Spawn(new Navigator(menu.Vector("Move", Pad.Dpad), menu.Button("Submit", Pad.South)));
        Host.Input.SwitchTo(menu);

        // Emptying the purse first makes the count below independent of what it held at the start.
        Click("Empty the purse");
        Click("Spend");
        Tap(Pad.DpadUp, Pad.South, Pad.South);
        LabelSaying("Purse  2");

        Tap(Pad.DpadDown, Pad.DpadDown, Pad.DpadRight);
        Assert.Equal(0.65f, panel.FindNamed("Fill")!.Get<Image>().Fill, 0.001f);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_while_things_move()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var (canvas, card) = (surface.Canvas, panel.FindNamed("The Workshop")!.Get<Element>());
        var ring = card.Node.Add(new Image { Border = 4 });
        Click("Earn");
        // A first run pays for what is made once and then kept. The second repeats the same
        // positions and gradients, so anything it allocates is a cost of each run.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // Moving the card and turning the gradient keeps the frames from being idle
                // repeats.
                card.AnchoredPosition = new(frame, 0);
                ring.Gradient = new(Color.White, Color.Black, frame * 10);
                Frames();
                Host.UI.Draw(canvas);
            }
        }
    }
}
