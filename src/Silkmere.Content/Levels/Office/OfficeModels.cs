using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>The office's own things, each standing on its origin with its front toward -z.</summary>
public static partial class OfficeModels
{
    /// <summary>The height of the desk's top and of the side table's.</summary>
    public const float DeskHeight = 40, SideTableHeight = 30;

    public const float DeskWidth = 110, DeskDepth = 40;

    public static readonly Color Ink = Color.Hex(0x2E3A4F);
    public static readonly Color Paper = Color.Hex(0xFBF7EC);
    public static readonly Color Leather = Color.Hex(0x7C4A35);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>A walnut writing desk with a drawer pedestal on its left and an open knee-hole.</summary>
    public static Model Desk() => new("Desk")
    {
        { Box(DeskWidth, 2.6f, DeskDepth, 0.9f).At(0, DeskHeight - 1.3f, 0), Patterns.Wood.In(Walnut) },
        { Box(DeskWidth - 10, 1.2f, DeskDepth - 6, 0.2f).At(6, DeskHeight + 0.1f, 0).Trim(), Paint.Glossy(Moss) },
        // The pedestal is flush with the top, so that a spider climbs its front and over onto the desk.
        { Box(34, DeskHeight - 2, DeskDepth, 0.6f).At(-DeskWidth / 2 + 19, (DeskHeight - 2) / 2, 0),
            Walnut.Darker(0.1f) },
        { Box(30, 10, 1, 0.5f).At(-DeskWidth / 2 + 19, 7, -DeskDepth / 2 - 0.2f).Repeated(3, (0, 11.5f, 0)).Trim(),
            Patterns.Wood.In(Walnut) },
        { Box(6, 1.2f, 1.2f, 0.4f).At(-DeskWidth / 2 + 19, 7, -DeskDepth / 2 - 1).Repeated(3, (0, 11.5f, 0))
            .Trim(), Paint.Glossy(Brass) },
        { Box(3, DeskHeight - 3, 3, 0.6f).At(DeskWidth / 2 - 3, (DeskHeight - 3) / 2, DeskDepth / 2 - 3)
            .BothEnds(), Walnut.Darker(0.1f) },
        { Box(DeskWidth - 40, 12, 1.4f).At(15, DeskHeight - 9, DeskDepth / 2 - 2.5f), Walnut.Darker(0.2f) },
    };

    /// <summary>A swivel chair in teal cloth on five castors.</summary>
    public static Model Chair() => new("Office chair")
    {
        { Box(30, 4, 28, 1.6f).At(0, 26, 0), Patterns.Weave.In(Teal) },
        { Box(28, 26, 4, 1.6f).At(0, 44, 13).Turned(x: -6), Patterns.Weave.In(Teal) },
        { Cylinder(2.4f, 20, 0.5f).At(0, 4, 0), Paint.Glossy(Iron) },
        { Box(6, 3, 12, 1).At(0, 26, 8) + Box(6, 12, 3, 1).At(0, 33, 13.5f), Paint.Glossy(Iron.Lighter(0.2f)) },
        { Box(2.4f, 1.6f, 15, 0.6f).At(0, 3, -7).Around(5), Paint.Glossy(Iron) },
        { Ball(1.6f).At(0, 1.6f, -14).Around(5).Trim(), Iron.Darker(0.4f) },
    };

    /// <summary>A tall steel filing cabinet of four drawers, each with a label card and a handle.</summary>
    public static Model FilingCabinet() => new("Filing cabinet")
    {
        { Box(30, 80, 36, 0.8f).At(0, 40, 0), Paint.Glossy(Color.Hex(0x7FA7A0)) },
        { Box(27, 17.5f, 1, 0.6f).At(0, 11, -18.2f).Repeated(4, (0, 19.5f, 0)), Paint.Glossy(Color.Hex(0x8FB8B0)) },
        { Box(9, 1.6f, 1.6f, 0.5f).At(0, 13, -19.2f).Repeated(4, (0, 19.5f, 0)).Trim(), Paint.Glossy(Steel) },
        { Box(6, 3, 0.4f, 0.1f).At(0, 17, -18.9f).Repeated(4, (0, 19.5f, 0)).Trim(), Paper },
    };

    /// <summary>A bookcase of four shelves against a wall, open at the front; shelves at 2, 24, 46, 68.</summary>
    public static Model Bookcase(float width) => new("Bookcase")
    {
        { Box(2.4f, 92, 24, 0.6f).At(width / 2 - 1.2f, 46, 0).BothSides(), Patterns.Wood.In(Walnut) },
        { Box(width, 92, 1.2f).At(0, 46, 11.4f), Patterns.Panelling.In(Walnut.Lighter(0.2f), 0.6f) },
        { Box(width - 4, 2, 23, 0.4f).At(0, 1, 0).Repeated(4, (0, 22, 0)), Patterns.Wood.In(Walnut) },
        { Box(width + 3, 3, 27, 1).At(0, 93.5f, -0.5f), Patterns.Wood.In(Walnut) },
    };

    public static readonly Color Beige = Color.Hex(0xE8DFC8);

    /// <summary>The computer's inside: from its back at x = -5 to its open side at x = 6, 1 to 25 high.</summary>
    public const float CaseInside = 5, CaseOpen = 6;

    /// <summary>The top of the shelf inside the computer, which the smaller parts lie on.</summary>
    public const float CaseShelf = 13;

    /// <summary>
    /// A beige tower computer, its side open toward +x for a <see cref="GlassSide"/>: a shelf inside for the small
    /// parts, the graphics card's slot on its floor.
    /// </summary>
    public static Model ComputerCase() => new("Computer case")
    {
        { Box(1, 26, 24, 0.4f).At(-CaseInside - 0.5f, 13, 0), Paint.Glossy(Beige) },
        { Box(12, 1, 24, 0.4f).At(0.5f, 0.5f, 0) + Box(12, 1, 24, 0.4f).At(0.5f, 25.5f, 0), Paint.Glossy(Beige) },
        { Box(12, 26, 1, 0.4f).At(0.5f, 13, 11.5f).BothEnds(), Paint.Glossy(Beige) },
        { Box(7, 1, 22, 0.2f).At(-1.5f, CaseShelf - 0.5f, 0), Color.Hex(0x3C6E58) },
        { Box(0.4f, 22, 20, 0.1f).At(-CaseInside + 0.2f, 13, 0).Trim(), Color.Hex(0x3C6E58) },
        { Cylinder(1.2f, 0.6f, 0.2f).Turned(x: 90).At(0, 21, -12.2f).Trim(), Paint.Glowing(Teal) },
        { Box(8, 1, 0.4f).At(0, 17, -12.1f).Repeated(3, (0, -2, 0)).Trim(), Iron },
    };

    /// <summary>The computer's side of smoked glass, 22 high and 21 across, in the y-z plane.</summary>
    public static Model GlassSide() => new("Glass side")
    {
        { Box(0.6f, 22, 21, 0.2f), Paint.Glass(Ink, 0.55f) },
    };

    /// <summary>A screw with a slotted head, its shank along -x.</summary>
    public static Model Screw() => new("Screw")
    {
        { Cylinder(0.9f, 0.6f, 0.2f).Turned(z: 90), Paint.Glossy(Steel) },
        { Box(0.2f, 1.4f, 0.3f).At(0.32f, 0, 0).Trim(), Iron },
    };

    /// <summary>The graphics card, standing on its edge against the computer's side, its two fans facing in.</summary>
    public static Model GraphicsCard() => new("Graphics card")
    {
        { Box(6, 10, 2.4f, 0.3f), Color.Hex(0x2F5E48) },
        { Cylinder(2.2f, 0.6f, 0.2f).Turned(x: 90).At(0, -2.4f, 1.4f).Repeated(2, (0, 4.8f, 0)).Trim(),
            Paint.Glossy(Tomato) },
        { Box(6.4f, 0.8f, 0.6f, 0.1f).At(0, -5.2f, 0).Trim(), Brass },
    };

    /// <summary>A square chip with gold pins.</summary>
    public static Model Processor() => new("Processor")
    {
        { Box(4, 2, 4, 0.3f), Paint.Glossy(Steel) },
        { Box(3.6f, 0.3f, 3.6f, 0.1f).At(0, -1.05f, 0).Trim(), Brass },
    };

    /// <summary>A little board of switches and lamps.</summary>
    public static Model CircuitPanel() => new("Circuit panel")
    {
        { Box(4, 2, 3, 0.3f), Color.Hex(0x3C6E58) },
        { Ball(0.5f).At(-1, 1.1f, 0).Repeated(3, (1, 0, 0)).Trim(), Paint.Glowing(Honey) },
    };

    /// <summary>A stick of memory on its edge, with its chips along both faces.</summary>
    public static Model MemoryStick() => new("Memory stick")
    {
        { Box(6, 2, 1.2f, 0.2f), Color.Hex(0x2F5E48) },
        { Box(1.2f, 1.2f, 1.4f, 0.1f).At(-2, 0.1f, 0).Repeated(3, (2, 0, 0)).Trim(), Ink },
    };

    /// <summary>A round-backed screen on a neck, showing a teal desktop.</summary>
    public static Model Monitor() => new("Monitor")
    {
        { Box(30, 20, 3, 1.2f).At(0, 18, 0), Paint.Glossy(Color.Hex(0xE8DFC8)) },
        { Box(26, 16, 0.4f, 0.2f).At(0, 18, -1.6f).Trim(), Paint.Glowing(Teal.Darker(0.25f)) },
        { Box(8, 5, 0.2f, 0.2f).At(-7, 21, -1.9f).Trim(), Paint.Glowing(Mint) },
        { Cylinder(1.6f, 8).At(0, 2, 2), Color.Hex(0xD9CFB6) },
        { Cylinder(7, 1.2f, 0.5f).At(0, 0.6f, 1), Color.Hex(0xD9CFB6) },
    };

    public static Model Keyboard() => new("Keyboard")
    {
        { Box(26, 1.6f, 9, 0.6f).At(0, 0.8f, 0), Color.Hex(0xE8DFC8) },
        { Box(2, 0.8f, 1.8f, 0.3f).At(-11, 1.8f, -2.6f).Repeated(9, (2.7f, 0, 0)).Repeated(3, (0, 0, 2.6f)).Trim(),
            Cream },
    };

    /// <summary>A sheet of paper lying flat.</summary>
    public static Model Sheet() => new("Sheet")
    {
        { Box(7, 0.2f, 10, 0.05f).At(0, 0.1f, 0), Paper },
        { Box(5, 0.05f, 0.3f, 0f).At(0, 0.22f, 3).Repeated(5, (0, 0, -1.2f)).Trim(), Ink.Lighter(0.5f) },
    };

    public static Model PaperBall() => new("Paper ball")
    {
        { Blob(1.7f, 0.6f, seed: 3).At(0, 1.6f, 0), Paper },
        { Blob(1.1f, 0.5f, seed: 7).At(0.8f, 2.4f, 0.4f).Trim(), Paper.Darker(0.08f) },
    };

    /// <summary>A ring binder standing upright, its spine toward -z.</summary>
    public static Model Binder(Color cover) => new("Binder")
    {
        { Box(5, 20, 18, 0.4f).At(0, 10, 0), Paint.Glossy(cover) },
        { Box(4, 5, 0.3f, 0.1f).At(0, 12, -9.1f).Trim(), Paper },
        { Ring(1, 0.3f).At(0, 5, -9.1f).Turned(x: 0).Trim(), Iron },
    };

    public static Model Stapler() => new("Stapler")
    {
        { Box(3, 1.2f, 10, 0.5f).At(0, 0.6f, 0), Paint.Glossy(Iron) },
        { Box(2.6f, 1.6f, 9, 0.7f).Turned(x: -4).At(0, 2.2f, 0.4f), Paint.Glossy(Tomato) },
    };

    public static Model Eraser(Color paint) => new("Eraser")
    {
        { Box(4, 1.4f, 2.4f, 0.5f).At(0, 0.7f, 0), paint },
        { Box(1.6f, 1.42f, 2.42f, 0.5f).At(1.2f, 0.71f, 0).Trim(), Cornflower },
    };

    /// <summary>A cup of pencils, which stands on its own.</summary>
    public static Model PencilCup() => new("Pencil cup")
    {
        { Cylinder(2.8f, 8, 0.4f).At(0, 4, 0), Paint.Glossy(Teal) },
        { Cylinder(0.4f, 10).Turned(z: 8).At(0.8f, 4, 0).Around(5).Trim(), Honey },
    };

    public static Model InkPot() => new("Ink pot")
    {
        { Cylinder(2.4f, 3, 0.8f).At(0, 1.5f, 0), Paint.Glass(Ink, 0.85f) },
        { Cylinder(1.2f, 1.4f, 0.3f).At(0, 3.5f, 0), Paint.Glossy(Iron) },
    };

    /// <summary>A rubber stamp with a round wooden handle.</summary>
    public static Model Stamp() => new("Stamp")
    {
        { Box(4, 1.6f, 3, 0.4f).At(0, 0.8f, 0), Tomato },
        { Cylinder(0.8f, 3).At(0, 1.6f, 0) + Ball(1.6f).At(0, 5.2f, 0), Patterns.Wood.In(Walnut) },
    };

    /// <summary>A box of papers with its lid a little askew.</summary>
    public static Model FileBox(Color cover) => new("File box")
    {
        { Box(16, 10, 12, 0.5f).At(0, 5, 0), cover },
        { Box(17, 2, 13, 0.5f).Turned(y: 4).At(0, 10.6f, 0), cover.Lighter(0.2f) },
        { Box(6, 3, 0.3f, 0.1f).At(0, 5, -6.1f).Trim(), Paper },
    };
}
