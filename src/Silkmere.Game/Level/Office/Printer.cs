/*
 * Runs a printer from broken to printing, frame by frame. InsertGear counts down the missing gears
 * and the last one calls ActivateGears; FillInPaper marks the tray as full. PressPrintButton
 * starts a run only when both are done and none is under way. OnFrame then moves the current page
 * along the spline by the share of printTimer used up, drops it when the time is up, and spawns
 * the next page or ends the run. FinishPrinting steps to the next instruction and starts again if
 * the button is still held.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.Splines;
using Silkmere.Engine.UI;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>
/// The office's printer. Its gearbox lacks its gears, and its little screen says so with a blinking cross; once every
/// gear is back they turn, and the print button prints pages that slide out along a path and drop. Held down, the
/// button prints run after run, each with the next print instruction.
/// </summary>
public sealed class Printer : Component
{
    public bool debug { get; init; }
    public bool debugGearboxRepaired { get; init; }
    public bool debugPaperFilledUp { get; init; }

    public IReadOnlyList<ConstantRotation> gears { get; init; } = [];
    /// <summary>
    /// How many InsertGear calls complete the gearbox. It is counted apart from the gears list,
    /// which holds what is set turning.
    /// </summary>
    public int numberOfGears { get; init; }

    public required Image gearboxStatusImage { get; init; }
    public required Image paperStatusImage { get; init; }

    /// <summary>The icons that the status images show.</summary>
    public string crossSprite { get; init; } = "cross";

    public string checkmarkSprite { get; init; } = "tick";

    public Color crossColor { get; init; } = Color.Hex(0xD9534F);
    public Color checkmarkColor { get; init; } = Color.Hex(0x4CAF6E);

    public required Node statusInformationPanel { get; init; }
    public required Node printingPanel { get; init; }
    public required Label printingText { get; init; }

    /// <summary>
    /// Must hold at least one entry before printing, since the index of the current one wraps by
    /// this count.
    /// </summary>
    public IReadOnlyList<PrintInstruction> printInstructions { get; init; } = [];

    /// <summary>The path that a page travels while it is printed, from inside the printer to its lip.</summary>
    public required Spline printSpline { get; init; }

    public float printDurationPerPage { get; init; } = 2;
    public float printingTextUpdateInterval { get; init; } = 0.25f;
    public int amountOfPagesToPrint { get; init; } = 1;

    public EventList onActivateGearsEvent { get; } = [];
    public EventList onPaperTrayFilledEvent { get; } = [];
    public EventList onPrintingStartedEvent { get; } = [];
    public EventList onSpawnPageEvent { get; } = [];
    public EventList onPageFinishedPrintingEvent { get; } = [];
    public EventList onPrintingFinishedEvent { get; } = [];

    /// <summary>What the screen shows while it prints, in turn: the dots count up and start again.</summary>
    public IReadOnlyList<string> printingTexts { get; init; } =
    [
        "Printing\n ", "Printing\n.", "Printing\n..", "Printing\n...", "Printing\n....", "Printing\n.....",
        "Printing\n......",
    ];

    public bool gearboxRepaired { get; private set; }
    public bool paperFilledIn { get; private set; }
    public bool isPrinting { get; private set; }
    public bool printButtonIsPressed { get; private set; }
    public int missingGears { get; private set; }
    public int printingTextIndex { get; private set; }
    public int pagesRemaining { get; private set; }
    /// <summary>
    /// Index of the page to be spawned next within the current instruction, not of the one being
    /// printed.
    /// </summary>
    public int pageIndex { get; private set; }
    public int printInstructionIndex { get; private set; }
    public float printTimer { get; private set; }
    public float printingTextUpdateTimer { get; private set; }
    /// <summary>
    /// Share of the path the current page has travelled, 0 at the start and 1 at the end.
    /// </summary>
    public float printProgress { get; private set; }
    public Paper? currentPage { get; private set; }

    private Tween? blink;

    /// <summary>
    /// With three gears needed the count goes 3, 2, 1, 0 and the third call activates them; later
    /// calls return at once, so the activation event is not raised again from here.
    /// </summary>
    public void InsertGear()
    {
        if (missingGears <= 0)
            return;

        missingGears--;
        if (missingGears == 0)
            ActivateGears();
    }

    public void ActivateGears()
    {
        for (var i = 0; i < gears.Count; i++)
            gears[i].SetActive(true);
        // The blink writes the image's alpha, so it has to end before the checkmark is shown or
        // the checkmark would go on blinking.
        blink?.Kill();
        Show(gearboxStatusImage, checkmarkSprite, checkmarkColor);
        gearboxRepaired = true;
        onActivateGearsEvent.Invoke();
    }

    public void FillInPaper()
    {
        Show(paperStatusImage, checkmarkSprite, checkmarkColor);
        paperFilledIn = true;
        onPaperTrayFilledEvent.Invoke();
    }

    /// <summary>
    /// A press during a run only sets the flag, which FinishPrinting reads when that run ends.
    /// </summary>
    public void PressPrintButton()
    {
        printButtonIsPressed = true;
        if (gearboxRepaired && paperFilledIn && !isPrinting)
            StartPrinting();
    }

    /// <summary>
    /// A run under way still prints its remaining pages; letting go only keeps the next one from
    /// following.
    /// </summary>
    public void ReleasePrintButton() => printButtonIsPressed = false;

    /// <summary>
    /// Does not check the gearbox, the paper or a run in progress; PressPrintButton does that
    /// before calling.
    /// </summary>
    public void StartPrinting()
    {
        (pageIndex, printingTextIndex) = (0, 0);
        ShowPrintingText();
        (printTimer, printingTextUpdateTimer) = (printDurationPerPage, printingTextUpdateInterval);
        statusInformationPanel.Active = false;
        printingPanel.Active = true;
        pagesRemaining = amountOfPagesToPrint;
        SpawnPage();
        isPrinting = true;
        onPrintingStartedEvent.Invoke();
    }

    public void SpawnPage()
    {
        var start = printSpline.AtShare(0);
        var page = Host.Stage.Spawn(printInstructions[printInstructionIndex].pages[pageIndex](), start);
        currentPage = page.Get<Paper>();
        // Kinematic, the page goes only where OnFrame moves it and does not fall off the path.
        currentPage.SetKinematic(true);
        pageIndex++;
        onSpawnPageEvent.Invoke();
    }

    public void FinishPrinting()
    {
        currentPage = null;
        statusInformationPanel.Active = true;
        printingPanel.Active = false;
        isPrinting = false;
        // With three instructions the index goes 0, 1, 2, 0. It moves on before the restart below,
        // so a held button prints the next instruction and not the same one again.
        printInstructionIndex = (printInstructionIndex + 1) % printInstructions.Count;
        onPrintingFinishedEvent.Invoke();
        if (printButtonIsPressed)
            StartPrinting();
    }

    protected override void OnCreated()
    {
        (gearboxRepaired, paperFilledIn, isPrinting, printButtonIsPressed) = (false, false, false, false);
        missingGears = numberOfGears;
        Show(gearboxStatusImage, crossSprite, crossColor);
        // Only the alpha is tweened, back and forth, so the cross keeps its colour. The tween is
        // kept so that ActivateGears can end it.
        blink = Tween.To(this, () => gearboxStatusImage.Color.A, Fade, 0.5f, 0.5f)
            .Looped(loopStyle: LoopStyle.PingPong);
        Show(paperStatusImage, crossSprite, crossColor);
        statusInformationPanel.Active = true;
        printingPanel.Active = false;
        printInstructionIndex = 0;

        void Fade(float alpha) => gearboxStatusImage.Color = gearboxStatusImage.Color with { A = alpha };
    }

    protected override void OnStarted()
    {
        if (debug)
        {
            if (debugGearboxRepaired)
                ActivateGears();
            if (debugPaperFilledUp)
                FillInPaper();
        }

        // Runs with or without debug, so the tray counts as full from the start and only the gears
        // hold printing back.
        FillInPaper();
    }

    protected override void OnFrame()
    {
        if (!isPrinting)
            return;

        printingTextUpdateTimer -= Time.Delta;
        if (printingTextUpdateTimer <= 0)
        {
            printingTextUpdateTimer = printingTextUpdateInterval;
            // Wraps to the first text after the last; with the default seven texts at 0.25 seconds
            // each, the dots start again every 1.75 seconds or so.
            printingTextIndex = (printingTextIndex + 1) % printingTexts.Count;
            ShowPrintingText();
        }

        printTimer -= Time.Delta;
        if (printTimer <= 0)
        {
            // The page is let go at the end of the path and physics takes it from there.
            currentPage?.SetKinematic(false);
            pagesRemaining--;
            // For two pages the count goes from 2 to 1, which raises the page event and spawns the
            // second, then to 0, which ends the run. The last page therefore raises the finished
            // event of the run instead of the page's own.
            if (pagesRemaining <= 0)
            {
                FinishPrinting();
                // With the button held, FinishPrinting has already begun a new run with its own
                // page and timer. Going on would spawn a second page on top of it.
                return;
            }

            onPageFinishedPrintingEvent.Invoke();
            SpawnPage();
            printTimer = printDurationPerPage;
        }

        if (currentPage.Exists())
        {
            // With 0.5 of 2 seconds left this is 1 - 0.25 = 0.75, three quarters along the path. A
            // page just spawned has its full time left and so starts at 0.
            printProgress = 1 - printTimer / printDurationPerPage;
            var pose = printSpline.AtShare(printProgress);
            currentPage.rb.MoveTo(pose.Position);
            currentPage.rb.TurnTo(pose.Rotation);
        }
    }

    private static void Show(Image image, string icon, Color color) => (image.Icon, image.Color) = (icon, color);

    /// <summary>
    /// Each entry of printingTexts serves as the key of its own translation, so changing an entry
    /// also changes what is looked up.
    /// </summary>
    private void ShowPrintingText() => printingText.Text = Host.Dialogue.Texts[printingTexts[printingTextIndex]];
}
