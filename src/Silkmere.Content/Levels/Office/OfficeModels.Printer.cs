using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The printer on its side table, the gears of its gearbox and what it prints.
public static partial class OfficeModels
{
    /// <summary>The top of the printer's case, where the print button sits.</summary>
    public const float PrinterTop = 12;

    /// <summary>The printer's right side, which the open gearbox is in.</summary>
    public const float PrinterSide = 16;

    /// <summary>Where the gearbox's three axles stand out of the printer's side, near enough to mesh.</summary>
    public static readonly Vector3[] GearAxles =
        [new(PrinterSide, 5.6f, -7), new(PrinterSide, 6.2f, -0.5f), new(PrinterSide, 5.6f, 6)];

    /// <summary>Where the round print button sits on the printer's top, on its right.</summary>
    public static readonly Vector3 PrintButtonAt = new(10.5f, PrinterTop, -4);

    private static readonly Color PrinterGrey = Color.Hex(0xD7D2C4);

    /// <summary>A little table by the wall for the printer, its top at <see cref="SideTableHeight"/>.</summary>
    public static Model SideTable() => new("Side table")
    {
        { Box(60, 2.4f, 36, 0.8f).At(0, SideTableHeight - 1.2f, 0), Patterns.Wood.In(Oak) },
        { Box(2.6f, SideTableHeight - 2, 2.6f, 0.5f).At(27, (SideTableHeight - 2) / 2, 15).BothSides().BothEnds(),
            Walnut },
        { Box(56, 1.4f, 32, 0.3f).At(0, 8, 0), Patterns.Wood.In(Oak) },
    };

    /// <summary>
    /// A printer with its paper tray at the back, the slot it prints from and an out-tray at the front, a little
    /// screen, and in its right side the open gearbox with its three axles.
    /// </summary>
    public static Model Printer() => new("Printer")
    {
        { Box(32, PrinterTop, 24, 1.2f).At(0, PrinterTop / 2, 0), Paint.Glossy(PrinterGrey) },
        { Box(26, 0.6f, 9, 0.2f).Turned(x: -24).At(0, PrinterTop + 3, 9), Paint.Glossy(Iron) },
        { Box(24, 0.3f, 8, 0.1f).Turned(x: -24).At(0, PrinterTop + 3.4f, 8.6f).Trim(), Paper },
        { Box(3, 6, 5, 0.4f).At(13.5f, PrinterTop + 2, 9.5f).BothSides(), Paint.Glossy(PrinterGrey) },
        { Box(22, 0.6f, 10, 0.2f).At(0, 3, -15), Paint.Glossy(Iron) },
        { Box(1, 2.6f, 9, 0.3f).At(10.5f, 4, -14.5f).BothSides(), Paint.Glossy(Iron) },
        { Box(22, 1.4f, 0.8f, 0.3f).At(0, 8, -12.2f).Trim(), Ink },
        { Box(8, 4.4f, 0.6f, 0.3f).At(9.5f, 9.2f, -12.1f).Trim(), Ink },
        { Box(0.4f, 10, 22, 0.2f).At(PrinterSide + 0.1f, 6, -0.5f).Trim(), Iron },
        { Box(0.8f, 0.8f, 23, 0.3f).At(PrinterSide + 0.3f, 11.2f, -0.5f).Trim(), Paint.Glossy(Teal) },
        { Box(0.8f, 0.8f, 23, 0.3f).At(PrinterSide + 0.3f, 0.8f, -0.5f).Trim(), Paint.Glossy(Teal) },
        { Cylinder(0.5f, 1.8f, 0.1f).Turned(z: 90).At(GearAxles[0] + new Vector3(0.9f, 0, 0)).Trim(), Steel },
        { Cylinder(0.5f, 1.8f, 0.1f).Turned(z: 90).At(GearAxles[1] + new Vector3(0.9f, 0, 0)).Trim(), Steel },
        { Cylinder(0.5f, 1.8f, 0.1f).Turned(z: 90).At(GearAxles[2] + new Vector3(0.9f, 0, 0)).Trim(), Steel },
    };

    /// <summary>A brass gear with ten teeth, lying flat, its axle hole in the middle.</summary>
    public static Model Gear() => new("Gear")
    {
        { Cylinder(2.7f, 0.9f, 0.2f).At(0, 0.45f, 0), Paint.Glossy(Brass) },
        { Box(1.2f, 0.9f, 1, 0.15f).At(3, 0.45f, 0).Around(10), Paint.Glossy(Brass) },
        { Cylinder(1, 1.1f, 0.2f).At(0, 0.55f, 0).Trim(), Paint.Glossy(Brass.Darker(0.2f)) },
        { Box(0.5f, 0.2f, 3.4f, 0.05f).At(0, 0.95f, 0).Around(3).Trim(), Brass.Darker(0.3f) },
    };

    /// <summary>An invitation to the Lantern Feast: a cream card with a honey lantern printed on it.</summary>
    public static Model Invitation() => new("Invitation")
    {
        { Box(7, 0.2f, 10, 0.05f).At(0, 0.1f, 0), Paper },
        { Ball(1.1f).At(0, 0.15f, 1.2f).Trim(), Honey },
        { Box(0.8f, 0.1f, 0.8f, 0).At(0, 0.2f, 2.6f).Trim(), Ink },
        { Box(4.4f, 0.05f, 0.3f, 0).At(0, 0.22f, -1.6f).Repeated(3, (0, 0, -1.1f)).Trim(), Ink.Lighter(0.4f) },
    };
}
