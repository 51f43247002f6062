/*
 * Runs a printer made of plain parts through its gear check, its button and its movement of pages.
 * Build gives it one print instruction per run, each a list of page factories, and returns the
 * list in which the pages are recorded as they are made. The printer needs two gears, so a test
 * calls InsertGear twice before a press can start a run. After that, time passes at one second a
 * page.
 */
using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;
using Silkmere.Engine.UI;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Tests.Level;

/// <summary>The printer's own rules: no print before its gears are back, pages along the path, runs in turn.</summary>
public sealed class PrinterRulesTests : Rig
{
    /// <summary>
    /// The returned list is live: it is empty at first and grows with each page printed, so tests
    /// can read it again later. The page count sets both amountOfPagesToPrint and the factories in
    /// each instruction, which keeps the two in agreement.
    /// </summary>
    private (Printer Printer, List<Node> Pages) Build(int pages, int instructions = 1)
    {
        SpawnFloor();
        var spawned = new List<Node>();
        var screen = Spawn(new Vector3(0, 20, 0), new WorldCanvas { Size = new(100, 100) });
        Image Icon() => screen.Add(new Node("Icon").With(new Element(), new Image())).Get<Image>();
        Node Panel() => screen.Add(new Node("Panel").With(new Element()));
        var text = screen.Add(new Node("Text").With(new Element(), new Label())).Get<Label>();
        // The path runs level at height 10 for 12 units toward negative Z, so a page halfway
        // through its second is near Z -6.
        var path = Spawn(
            new Vector3(0, 10, 0), new Spline(Vector3.Zero, new Vector3(0, 0, -6), new Vector3(0, 0, -12)));
        var printer = Spawn(new Printer
        {
            gears = [Spawn(new ConstantRotation { activeAtStart = false, speed = 90 }).Get<ConstantRotation>()],
            numberOfGears = 2,
            gearboxStatusImage = Icon(),
            paperStatusImage = Icon(),
            statusInformationPanel = Panel(),
            printingPanel = Panel(),
            printingText = text,
            printSpline = path.Get<Spline>(),
            printDurationPerPage = 1,
            amountOfPagesToPrint = pages,
            printInstructions =
            [
                .. Enumerable.Range(0, instructions).Select(run => new PrintInstruction([
                    .. Enumerable.Range(0, pages).Select(page => (Func<Node>)(() => Page($"Run {run} page {page}"))),
                ])),
            ],
        }).Get<Printer>();
        Frames(2);
        return (printer, spawned);

        // Records the page when the printer calls its factory, not when the instructions are
        // built, so the list is in printing order.
        Node Page(string name)
        {
            var body = new RigidBody { Mass = 0.1f };
            var page = new Node(name).With(new BoxCollider(new(7, 0.2f, 10)), body, new Paper { rb = body });
            spawned.Add(page);
            return page;
        }
    }

    [Fact]
    public void Printing_waits_for_every_gear_and_a_fresh_press_and_the_paper_is_in_from_the_start()
    {
        var (printer, pages) = Build(pages: 1);
        Assert.True(printer.paperFilledIn);
        Assert.Equal("cross", printer.gearboxStatusImage.Icon);
        // This press is not released until both gears are in, so it covers a press before the
        // repair and one held through it.
        printer.PressPrintButton();
        printer.InsertGear();
        Frames(2);
        Assert.False(printer.isPrinting);

        // Held down while the last gear goes in, the button does not start a run.
        printer.InsertGear();
        Frames(2);
        Assert.True(printer.gearboxRepaired);
        Assert.Equal(("tick", false, 0), (printer.gearboxStatusImage.Icon, printer.isPrinting, pages.Count));

        printer.ReleasePrintButton();
        printer.PressPrintButton();
        // No frame has run since the press, so the run must start inside PressPrintButton itself.
        Assert.True(printer.isPrinting);
        Assert.False(printer.statusInformationPanel.Active);
    }

    [Fact]
    public void A_single_page_slides_along_the_path_drops_and_ends_the_run_without_a_page_finished()
    {
        var (printer, pages) = Build(pages: 1);
        var (finishedPages, finishedRuns) = (0, 0);
        printer.onPageFinishedPrintingEvent.Add(() => finishedPages++);
        printer.onPrintingFinishedEvent.Add(() => finishedRuns++);
        printer.InsertGear();
        printer.InsertGear();
        printer.PressPrintButton();
        printer.ReleasePrintButton();
        var page = Assert.Single(pages);
        Seconds(0.5f);
        // On the path the page is kinematic and is moved by the printer; gravity would otherwise
        // pull it below height 10.
        Assert.True(page.Get<RigidBody>().IsKinematic);
        Assert.InRange(page.Position.Z, -8, -4);
        Assert.Equal(10, page.Position.Y, 0.01f);

        Seconds(0.6f);
        // At 1.1 s the page has reached the end of its one second and is handed back to physics,
        // which lets it drop.
        Assert.False(page.Get<RigidBody>().IsKinematic);
        // The page event stays silent for the last page of a run, which raises only the run event.
        // With a single page it is therefore not raised at all.
        Assert.Equal((0, 1, false), (finishedPages, finishedRuns, printer.isPrinting));
        Seconds(1);
        Assert.True(page.Position.Y < 9, "The page stays in the air.");
        // The button was released, so no second run has begun in the meantime.
        Assert.Single(pages);
    }

    [Fact]
    public void Held_down_the_button_prints_run_after_run_through_the_instructions_and_back_to_the_first()
    {
        var (printer, pages) = Build(pages: 2, instructions: 2);
        var finishedPages = 0;
        printer.onPageFinishedPrintingEvent.Add(() => finishedPages++);
        printer.InsertGear();
        printer.InsertGear();
        printer.PressPrintButton();
        // Pages start at 0, 1, 2 and so on up to 6 s, so after 6.2 s seven exist and the last is
        // still on the path. The fifth comes from the first instruction again.
        Seconds(6.2f);
        Assert.Equal(
            ["Run 0 page 0", "Run 0 page 1", "Run 1 page 0", "Run 1 page 1", "Run 0 page 0", "Run 0 page 1",
                "Run 1 page 0"],
            pages.Select(page => page.Name));
        // Three runs of two pages are complete, and each raised the page event once, after its
        // first page.
        Assert.Equal(3, finishedPages);
    }
}
