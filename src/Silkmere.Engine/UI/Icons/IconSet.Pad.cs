namespace Silkmere.Engine.UI;

// Pads differ in what is printed on them, so a button is shown by where it is.
public sealed partial class IconSet
{
    private const string Cross = "M8.3 1.5H15.7V8.3H22.5V15.7H15.7V22.5H8.3V15.7H1.5V8.3H8.3Z";

    private static Icon FaceButton(int lit)
    {
        var icon = Disc();
        Vector2[] places = [new(12, 17.4f), new(17.4f, 12), new(6.6f, 12), new(12, 6.6f)];
        foreach (var place in places)
            icon.Fill(Icon.Circle(place.X, place.Y, 2.3f), Shade);
        return icon.Fill(Icon.Circle(places[lit].X, places[lit].Y, 3.7f), Dark);
    }

    private static Icon Disc() => new Icon().Inked(Icon.Circle(12, 12, 10.8f), Light, Dark);

    private static Icon Pill() => new Icon(28).Inked(Icon.Box(1.5f, 4, 25, 16, 8), Light, Dark);

    private static Icon DirectionPad(string litArm) => new Icon().Inked(Cross, Light, Dark).Fill(litArm, Dark);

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
        "dpadUp" => DirectionPad("M9.8 3H14.2V9L12 11.2L9.8 9Z"),
        "dpadDown" => DirectionPad("M9.8 21H14.2V15L12 12.8L9.8 15Z"),
        "dpadLeft" => DirectionPad("M3 9.8V14.2H9L11.2 12L9 9.8Z"),
        "dpadRight" => DirectionPad("M21 9.8V14.2H15L12.8 12L15 9.8Z"),
        _ => null,
    };

    private Icon Lettered(string side, string shape, float width) =>
        Write(new Icon(width).Inked(shape, Light, Dark), side, new(width / 2, 12.4f), 12);

    private Icon Stick(string side) => Write(
        new Icon().Inked(Icon.Circle(12, 12, 10.8f), Shade, Dark).Inked(Icon.Circle(12, 12, 7.4f), Light, Dark),
        side, new(12, 12), 11);

    private Icon PressedStick(string side) => Write(
        new Icon().Inked(Icon.Box(8.5f, 15, 7, 7.5f, 1.5f), Shade, Dark)
            .Inked(Icon.Box(2.5f, 7, 19, 12, 5), Light, Dark)
            .Inked("M7 1H17L12 6.5Z", Gold, Dark),
        side, new(12, 13.2f), 10.5f);
}
