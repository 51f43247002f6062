namespace Silkmere.Content.Levels;

// The last lessons, at the duct: a greeting for Marigold, a look in the mirror, and the way up to the attic.
public static partial class Tutorial
{
    public const string Emote = "Demo0.3/Tutorial/Emote";

    /// <summary>Comes once Marigold has been greeted: the wardrobe at the mirror in the duct, and then away.</summary>
    public const string Customization = "Demo0.3/Tutorial/Customization";

    /// <summary>Against the duct's south side, short of its end, its glass toward the middle.</summary>
    public static readonly Vector3 DuctMirror = new(132, 66, 58);

    /// <summary>Deep in the duct, where the way to the attic begins.</summary>
    public static readonly Vector3 DuctEnd = new(150, 66, 66);

    private static void Arrival(Room room)
    {
        Goal(room, "In the duct", DuctEnd, facing: 270);
        LevelCoins.Place(room, 9, Duct + new Vector3(12, 4, 0));
        var exit = room.Floor.Place("Way up", DuctEnd + Vector3.Right * 8, new SphereCollider(6) { IsTrigger = true },
            new LevelExit()).Get<LevelExit>();
        room.Floor.Place(Mirror.Template(height: 12), at: DuctMirror, facing: 180);
        exit.onReached.Add(LeaveForTheAttic);
        room.Floor.Place(
            InstructionSign.Template(Emote, "Greet Marigold: hold 1 and pick an emote. Then up the duct!",
                "Begrüße Marigold: halte 1 und wähle ein Emote. Dann den Schacht hinauf!"),
            at: Ledge + new Vector3(-14, 12, -14));
    }

    /// <summary>Marigold sends the spider to the mirror once she has been greeted.</summary>
    private static void HandOverTheMirror() => Host.Current.Dialogue.Quests.Start(Customization);

    // Having tried the wardrobe on, the spider leaves the shed, and the last lesson is over.
    private static void LeaveForTheAttic()
    {
        var quests = Host.Current.Dialogue.Quests;
        if (!quests.IsActive(Customization, 2))
            return;

        quests.FinishEntry(Customization, 2);
        quests.Finish(Customization);
    }
}
