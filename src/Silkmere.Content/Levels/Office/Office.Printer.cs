using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Splines;
using Silkmere.Engine.UI;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// The printer on its side table by the east wall: three gears to put back in its side, a button to stand on, and the
// invitations that it prints.
public static partial class Office
{
    /// <summary>Where the printer's side table stands by the east wall; the printer faces west.</summary>
    public static readonly Vector3 PrinterTableAt = new(126, 0, 16);

    /// <summary>How many invitations one press prints.</summary>
    private const int Invitations = 3;

    /// <summary>The most printed pages that lie about at once; the oldest goes when another comes.</summary>
    private const int PagesKept = 9;

    /// <summary>Where the printer's lost gears lie, on its table beside its open gearbox.</summary>
    private static readonly Vector3[] LostGears =
        [new(24, SideTableHeight, -13), new(24, SideTableHeight, 0), new(24, SideTableHeight, 13)];

    /// <summary>A gear on an axle of the gearbox: on its edge, its face against the printer's side.</summary>
    private static readonly Quaternion OnAxle = Quaternion.Euler(0, 0, -90);

    private static readonly Color Screen = Color.Hex(0x1E3B3A);

    private static void Printer(Room room)
    {
        var table = room.Floor.Place(SideTable().Build(), at: PrinterTableAt, facing: 90);
        var printer = table.Place(OfficeModels.Printer().Build(), at: (0, SideTableHeight, 0));
        printer.With(new RigidBody { IsKinematic = true });

        var (status, printing, gearsShown, paperShown, text) = PrinterScreen(printer);
        var path = printer.Place("Page path", default, new Spline(
            new Vector3(0, 8, 4), new Vector3(0, 8, -6), new Vector3(0, 7.8f, -13), new Vector3(0, 6.6f, -19)));
        var gears = new ConstantRotation[GearAxles.Length];
        var shown = new Node[GearAxles.Length];
        for (var i = 0; i < gears.Length; i++)
        {
            // Neighbours turn opposite ways, and the middle one is set half a tooth round so that the teeth mesh.
            shown[i] = printer.Place(Gear().Build(), at: GearAxles[i]);
            shown[i].LocalRotation = OnAxle * Quaternion.Euler(0, i * 18, 0);
            gears[i] = shown[i].Add(new ConstantRotation
            {
                speed = i % 2 == 0 ? 90 : -90,
                axis = Axis.Y,
                rotationType = Spinner.RotationType.Local,
                activeAtStart = false,
            });
            shown[i].Active = false;
        }

        var pages = new Queue<Node>();
        var machine = printer.Add(new Game.Level.Printer
        {
            gears = gears,
            numberOfGears = gears.Length,
            gearboxStatusImage = gearsShown,
            paperStatusImage = paperShown,
            statusInformationPanel = status,
            printingPanel = printing,
            printingText = text,
            printSpline = path.Get<Spline>(),
            printInstructions = [new([.. Enumerable.Repeat(Page, Invitations)])],
            printDurationPerPage = 2.4f,
            printingTextUpdateInterval = 0.2f,
            amountOfPagesToPrint = Invitations,
        });
        var feed = printer.Add(new SoundEmitter(OfficeMachineSounds.PrinterFeed));
        machine.onPrintingStartedEvent.Add(feed.Play);
        machine.onPrintingFinishedEvent.Add(() => feed.Stop());
        machine.onSpawnPageEvent.Add(() =>
        {
            pages.Enqueue(machine.currentPage!.Node);
            if (pages.Count > PagesKept && pages.Dequeue() is var oldest && oldest.Exists())
                oldest.Get<MovableObject>().DestroySafely();
        });

        var loose = new MagneticObject[LostGears.Length];
        for (var i = 0; i < loose.Length; i++)
        {
            var gear = table.Place(Gear().Loose(0.3f), at: LostGears[i], facing: 40 * i);
            LooseProps.Movable(gear);
            loose[i] = gear.Add(new MagneticObject { magneticAnchors = [gear.Add("Hub")] });
        }

        for (var i = 0; i < gears.Length; i++)
        {
            var seat = printer.Place($"Axle {i + 1}", GearAxles[i],
                new RigidBody { IsKinematic = true },
                new MagneticLock { lockableObjects = loose, distanceThreshold = 5, angleThreshold = 181 });
            seat.LocalRotation = OnAxle;
            seat.Add("Reach").With(new SphereCollider(6) { IsTrigger = true });
            seat.Add(new GearOnAxle(seat.Get<MagneticLock>(), shown[i], machine));
            seat.Add(new SoundEmitter(OfficeMachineSounds.GearClick));
        }

        var button = PrintButton(printer, room);
        button.OnActivate.Add(machine.PressPrintButton);
        button.OnDeactivate.Add(machine.ReleasePrintButton);

        var printed = false;
        machine.onPrintingFinishedEvent.Add(() => printed = true);
        printer.Add(new TaskCheck(Printed, () => printed, (1, () => machine.gearboxRepaired)));
    }

    private static Node Page()
    {
        var page = Invitation().Loose(0.1f);
        var body = page.Get<RigidBody>();
        body.StartsAsleep = false;
        body.Drag = 1.5f;
        LooseProps.Movable(page);
        return page.With(new Paper { rb = body });
    }

    /// <summary>
    /// The little screen on the printer's front: a cross or a tick for the gears and for the paper while it waits,
    /// and "Printing" with its dots while it prints.
    /// </summary>
    private static (Node Status, Node Printing, Image Gears, Image Paper, Label Text) PrinterScreen(Node printer)
    {
        var screen = printer.Place("Screen", new Vector3(9.5f, 9.2f, -12.45f),
            new WorldCanvas { Size = new(180, 100), Scale = 0.04f, Sharpness = 3 }, new Theme(),
            new Image { Color = Screen, CornerRadius = 10 });
        var status = screen.Part("Status", Element.Filling(), new ColumnLayout { Padding = 8, Spacing = 2 });
        var gears = Row(status, "Gears");
        var paper = Row(status, "Paper");
        var printing = screen.Part("Printing", Element.Filling(), new ColumnLayout { Padding = 8 });
        var text = printing.Label("", 28);
        (text.Color, text.Alignment) = (Mint, Anchor.Center);
        return (status, printing, gears, paper, text);

        static Image Row(Node panel, string what)
        {
            var row = panel.Row(spacing: 10);
            var label = row.Label(what, 28);
            label.Color = Mint;
            label.Node.Add(new LocalizedText(what));
            return row.Icon("cross", 36);
        }
    }

    /// <summary>How far the print button goes in.</summary>
    private const float PrintButtonTravel = 1.2f;

    /// <summary>A red push button in a collar on the printer's top, which a spider's weight holds down.</summary>
    private static WeightButton PrintButton(Node printer, Room room)
    {
        printer.Place(KitchenModels.ButtonCollar(), at: PrintButtonAt);
        var at = printer.ToWorld(PrintButtonAt + new Vector3(0, PrintButtonTravel + 0.2f, 0));
        var cap = room.Floor.Place(KitchenModels.PushButton(Tomato).Loose(0.3f), at: at);
        var body = cap.Get<RigidBody>();
        (body.StartsAsleep, body.UsesGravity) = (false, false);
        LooseProps.Movable(cap, gravityMultiplier: 2);
        var spring = cap.Add(new ConfigurableJoint
        {
            Axis = Vector3.Up,
            Limits = (-PrintButtonTravel, 0),
            Spring = new(Strength: 5, Damper: 1, Target: 0),
            Friction = 0.2f,
        });
        return cap.Add(
            new WeightButton { button = spring, activationThreshold = -0.6f, deactivationThreshold = -0.2f });
    }

    /// <summary>
    /// A gear brought to an axle clicks onto it: the loose one goes, and the printer's own gear there shows, to turn
    /// with the others once all three are on.
    /// </summary>
    private sealed class GearOnAxle(MagneticLock seat, Node shown, Game.Level.Printer printer) : Component
    {
        protected override void OnPhysicsStep()
        {
            if (shown.Active || seat.lockState != MagneticLock.LockState.Locked || seat.connectedObject is not { } gear)
                return;

            seat.DisableMagneticLock();
            gear.Node.Get<MovableObject>().DestroySafely();
            shown.Active = true;
            Node.Get<SoundEmitter>().Play();
            printer.InsertGear();
        }
    }
}
