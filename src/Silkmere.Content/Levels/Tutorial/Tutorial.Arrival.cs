namespace Silkmere.Content.Levels;

// The last lessons, at the duct: a greeting for Marigold, and the way up to the attic.
public static partial class Tutorial
{
    public const string Emote = "Demo0.3/Tutorial/Emote";

    /// <summary>Comes with the wardrobe at the mirror; until then it is in the story, not in the shed.</summary>
    public const string Customization = "Demo0.3/Tutorial/Customization";

    /// <summary>Deep in the duct, where the way to the attic begins.</summary>
    public static readonly Vector3 DuctEnd = new(150, 66, 66);

    private static void Arrival(Room room)
    {
        Goal(room, "In the duct", DuctEnd, facing: 270);
        LevelCoins.Place(room, 9, Duct + new Vector3(12, 4, 0));
        room.Floor.Place("Way up", DuctEnd + Vector3.Right * 8, new SphereCollider(6) { IsTrigger = true },
            new LevelExit());
        room.Floor.Place(
            InstructionSign.Template(Emote, "Greet Marigold: hold 1 and pick an emote. Then up the duct!",
                "Begrüße Marigold: halte 1 und wähle ein Emote. Dann den Schacht hinauf!"),
            at: Ledge + new Vector3(-14, 12, -14));
    }
}
