/*
 * Draws gamepad controls, with Pad choosing a builder by the control's name and giving null for a
 * name it does not know. Face buttons and direction arms show their whole group and light one part
 * in gold. Shoulders, triggers and sticks are told apart by their outline and by an L or R, which
 * Write adds on top of the finished shape. The builders return a fresh icon, which Find then
 * stores under the full name.
 */
namespace Silkmere.Engine.UI;

// Pads differ in what is printed on them, so a button is shown by where it is.
public sealed partial class IconSet
{
    private const string Cross = "M7.8 1.5H16.2V7.8H22.5V16.2H16.2V22.5H7.8V16.2H1.5V7.8H7.8Z";

    /// <summary>
    /// The index follows the order of places: 0 is the bottom, 1 the right, 2 the left, 3 the top.
    /// Anything else throws.
    /// </summary>
    private static Icon FaceButton(int lit)
    {
        var icon = new Icon().Inked(Icon.Circle(12, 12, 10.8f), Dark, Light);
        Vector2[] places = [new(12, 17.4f), new(17.4f, 12), new(6.6f, 12), new(12, 6.6f)];
        foreach (var place in places)
            icon.Fill(Icon.Circle(place.X, place.Y, 2.1f), Shade with { A = 0.6f });
        // Added last and larger, with radius 3.5 against 2.1, so that it covers the dim dot in the
        // same place.
        return icon.Fill(Icon.Circle(places[lit].X, places[lit].Y, 3.5f), Gold);
    }

    private static Icon Pill() => new Icon(28).Inked(Icon.Box(1.5f, 4, 25, 16, 8), Light, Dark);

    private static Icon DirectionPad(string litArm) => new Icon().Inked(Cross, Dark, Light).Fill(litArm, Gold);

    private Icon? Pad(string control) => control switch
    {
        "south" => FaceButton(0),
        "east" => FaceButton(1),
        "west" => FaceButton(2),
        "north" => FaceButton(3),
        "start" => Pill().Inked("M11.5 8.5L18 12L11.5 15.5Z", Dark, Dark),
        "select" => Pill().Stroke("M9 12H9.01M14 12H14.01M19 12H19.01", 3.2f, Dark),
        "leftShoulder" => Lettered("L", "M1.5 19V14Q1.5 5 12 5H24Q26.5 5 26.5 7.5V19Z", 28),
        "rightShoulder" => Lettered("R", "M26.5 19V14Q26.5 5 16 5H4Q1.5 5 1.5 7.5V19Z", 28),
        "leftTrigger" => Lettered("L", "M2.5 22Q2.5 1.5 14 1.5Q19.5 1.5 19.5 6V22Z", 22),
        "rightTrigger" => Lettered("R", "M19.5 22Q19.5 1.5 8 1.5Q2.5 1.5 2.5 6V22Z", 22),
        "leftStick" => Stick("L"),
        "rightStick" => Stick("R"),
        "leftStickPress" => PressedStick("L"),
        "rightStickPress" => PressedStick("R"),
        "dpad" => DirectionPad(Icon.Circle(12, 12, 2)),
        "dpadUp" => DirectionPad("M9 2.7H15V9L12 12L9 9Z"),
        "dpadDown" => DirectionPad("M9 21.3H15V15L12 12L9 15Z"),
        "dpadLeft" => DirectionPad("M2.7 9V15H9L12 12L9 9Z"),
        "dpadRight" => DirectionPad("M21.3 9V15H15L12 12L15 9Z"),
        _ => null,
    };

    /// <summary>
    /// The width has to match the grid that the shape is drawn on, since it also centres the
    /// letter: 28 puts it at x = 14.
    /// </summary>
    private Icon Lettered(string side, string shape, float width) =>
        Write(new Icon(width).Inked(shape, Light, Dark), side, new(width / 2, 12.4f), 12);

    private Icon Stick(string side) => Write(
        new Icon().Inked(Icon.Circle(12, 12, 10.8f), Shade, Dark).Inked(Icon.Circle(12, 12, 7.4f), Light, Dark),
        side, new(12, 12), 11);

    /// <summary>
    /// The stem comes first, so that the cap, from y = 7 to 19, covers its top, which starts at 15.
    /// </summary>
    private Icon PressedStick(string side) => Write(
        new Icon().Inked(Icon.Box(8.5f, 15, 7, 7.5f, 1.5f), Shade, Dark)
            .Inked(Icon.Box(2.5f, 7, 19, 12, 5), Light, Dark)
            .Inked("M7 1H17L12 6.5Z", Gold, Dark),
        side, new(12, 13.2f), 10.5f);
}
