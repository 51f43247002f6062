using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// Quill's safe: an iron box with its keypad on top and its door on the front, and the notes that give its code away.
public static partial class OfficeModels
{
    public const float SafeWidth = 52, SafeHeight = 32, SafeDepth = 36;

    /// <summary>The door's size, and the height of its lower edge.</summary>
    public const float SafeDoorWidth = 40, SafeDoorHeight = 24, SafeDoorBottom = 4.5f;

    /// <summary>
    /// The keypad's keys, 1 to 5 along the back row and 6 to 0 along the front, with lanes between them wide enough
    /// for a spider to walk to any key without treading on another.
    /// </summary>
    public const float KeyPitch = 10, KeySize = 5, KeyTravel = 0.9f, BackKeys = 5, FrontKeys = -9;

    /// <summary>Where the code display stands on the top, at the back, facing the keys.</summary>
    public const float DisplayZ = 13;

    private static readonly Color SafeIron = Color.Hex(0x3F5A55);
    private static readonly Color SafeTrim = Color.Hex(0x2C3F3C);

    /// <summary>
    /// The safe's body, its front open for the door toward -z: riveted iron on four squat feet, a brass maker's
    /// plate, the keypad's bed on top and the display's hood at the back of it.
    /// </summary>
    public static Model SafeBody() => new("Safe")
    {
        // Walls round the strongbox: back, sides, top and bottom, so that the door closes a real hollow.
        { Box(SafeWidth, SafeHeight - 2, 2, 0.8f).At(0, 1 + (SafeHeight - 2) / 2, SafeDepth / 2 - 1),
            Paint.Glossy(SafeIron) },
        { Box(4, SafeHeight - 2, SafeDepth, 0.8f).At(SafeWidth / 2 - 2, 1 + (SafeHeight - 2) / 2, 0).BothSides(),
            Paint.Glossy(SafeIron) },
        { Box(SafeWidth, 4, SafeDepth, 1.2f).At(0, SafeHeight - 2, 0), Paint.Glossy(SafeIron) },
        { Box(SafeWidth, SafeDoorBottom, SafeDepth, 0.8f).At(0, 1 + SafeDoorBottom / 2, 0), Paint.Glossy(SafeIron) },
        { Box(SafeWidth - 8, SafeHeight - SafeDoorBottom - 6, 1, 0.2f).At(0, SafeHeight / 2 + 1, SafeDepth / 2 - 2.6f)
            .Trim(), SafeTrim.Darker(0.3f) },
        // A frame round the door, and rivets along it.
        { Box(SafeWidth - 4, 1.6f, 1, 0.4f).At(0, SafeDoorBottom + 1.2f, -SafeDepth / 2 - 0.3f)
            + Box(SafeWidth - 4, 1.6f, 1, 0.4f).At(0, SafeDoorBottom + SafeDoorHeight + 2.8f, -SafeDepth / 2 - 0.3f),
            Paint.Glossy(SafeTrim) },
        { Ball(0.55f).At(-SafeWidth / 2 + 2, 3, -SafeDepth / 2 - 0.2f).Repeated(6, (0, 5.2f, 0)).BothSides().Trim(),
            Paint.Glossy(Steel) },
        { Box(8, 2.4f, 0.3f, 0.2f).At(0, 2.6f, -SafeDepth / 2 - 0.1f).Trim(), Paint.Glossy(Brass) },
        { Box(4, 1, 4, 0.4f).At(SafeWidth / 2 - 4, 0.5f, SafeDepth / 2 - 4).BothSides().BothEnds(), Iron },
        // The keypad's bed, and the hood of the display at its back.
        { Box(SafeWidth - 6, 0.6f, 25, 0.2f).At(0, SafeHeight + 0.3f, -2).Trim(), Ink },
        { Box(SafeWidth - 6, 8, 3, 0.8f).At(0, SafeHeight + 4, DisplayZ + 1.5f), Paint.Glossy(SafeTrim) },
        { Box(SafeWidth - 4, 1.2f, 5, 0.5f).At(0, SafeHeight + 8.6f, DisplayZ + 1), Paint.Glossy(SafeIron) },
    };

    /// <summary>The door, hinged at its origin on its left edge (from the front): a dial, a panel, hinges.</summary>
    public static Model SafeDoor() => new("Safe door")
    {
        { Box(SafeDoorWidth, SafeDoorHeight, 2, 0.7f).At(SafeDoorWidth / 2, SafeDoorHeight / 2, -1),
            Paint.Glossy(SafeIron.Lighter(0.3f)) },
        { Ring(0.5f, 0.12f).At(0, 0, 0).Turned(x: 90).At(SafeDoorWidth / 2, SafeDoorHeight - 1.6f, -2.1f).Trim(),
            Paint.Glossy(Brass) },
        { Box(SafeDoorWidth - 5, SafeDoorHeight - 5, 0.4f, 0.3f).At(SafeDoorWidth / 2, SafeDoorHeight / 2, -2.1f)
            .Trim(), Paint.Glossy(SafeIron.Lighter(0.45f)) },
        { Cylinder(3.2f, 1, 0.3f).Turned(x: 90).At(SafeDoorWidth / 2 - 4, SafeDoorHeight / 2 + 3, -2.5f).Trim(),
            Paint.Glossy(Brass) },
        { Box(0.4f, 1, 0.3f, 0.1f).At(0, 2.6f, 0).Around(8).Turned(x: -90)
            .At(SafeDoorWidth / 2 - 4, SafeDoorHeight / 2 + 3, -3.1f).Trim(), Ink },
        { Cylinder(0.9f, 5, 0.3f).At(-0.4f, 3, -1.6f).Repeated(2, (0, SafeDoorHeight - 11, 0)).Trim(),
            Paint.Glossy(Steel) },
    };

    /// <summary>The door's handle: a hub, and a spoked bar that points up and turns about its own z.</summary>
    public static Model SafeHandle() => new("Safe handle")
    {
        { Cylinder(2, 1.4f, 0.4f).Turned(x: 90), Paint.Glossy(Steel) },
        { Box(1.4f, 9, 1.2f, 0.5f).At(0, 4.5f, -0.6f), Paint.Glossy(Steel) },
        { Ball(1.4f).At(0, 9, -0.6f), Paint.Glossy(Tomato) },
    };

    /// <summary>A square key of the keypad, its top at its origin's height plus its travel.</summary>
    public static Model SafeKey() => new("Safe key")
    {
        { Box(KeySize, 1.6f, KeySize, 0.6f).At(0, -0.8f, 0), Paint.Glossy(Cream) },
        { Box(KeySize - 1.2f, 0.2f, KeySize - 1.2f, 0.1f).At(0, 0.02f, 0).Trim(), Cream.Darker(0.06f) },
    };

    /// <summary>The screen of the display, lit from behind in whatever its material says.</summary>
    public static Model SafeScreen(Material lit) => new("Safe display")
    {
        { Box(SafeWidth - 10, 5, 0.4f, 0.1f), new Paint(Color.White, lit) },
    };

    /// <summary>A little card of notepaper, the kind a clerk jots a number on.</summary>
    public static Model Note() => new("Note")
    {
        { Box(11, 0.2f, 7, 0.05f).At(0, 0.1f, 0), Paper },
        { Box(11, 0.05f, 0.3f, 0f).At(0, 0.22f, 3).Trim(), Tomato.Lighter(0.3f) },
        { Box(9, 0.05f, 0.15f, 0f).At(0, 0.22f, 1.6f).Repeated(4, (0, 0, -1.5f)).Trim(), Cornflower.Lighter(0.4f) },
    };
}
