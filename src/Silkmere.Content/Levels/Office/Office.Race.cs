using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// The ring race, which starts at the flag on the floor and runs a lap of the room: along the bookcases, past the safe,
// up by the printer, across in front of the desk and back to the door.
public static partial class Office
{
    /// <summary>The dialogue's record of the last race won, in seconds.</summary>
    public const string RaceTime = "Office.RaceTime";

    /// <summary>How long the lap may take. A spider that runs it without a stop needs about two thirds of it.</summary>
    public const float RaceTimeToBeat = 40;

    /// <summary>
    /// Under each ring's middle, and the way that it is run through, as a facing. They stand on the floor, to be run
    /// through, but for one in front of the desk that hangs higher, to be jumped or swung through.
    /// </summary>
    public static readonly (Vector3 At, float Facing)[] Rings =
    [
        (new(-52, 0, -44), 75), (new(16, 0, -36), 95), (new(78, 0, -36), 80), (new(100, 0, -30), 20),
        (new(92, 0, 16), 0), (new(40, 0, 32), 270), (new(-34, 7, 22), 260), (new(-96, 0, -20), 220),
    ];

    private static readonly Material RingNow = new Material(Shader.Toon) { Color = Honey }.With("_Emission", 1);

    private static readonly Material RingToCome = new Material(Shader.Toon)
    {
        Blend = Blend.SeeThrough,
        Color = Cream with { A = 0.55f },
    }.With("_Emission", 0.6f);

    private static void Race(Room room)
    {
        // The flag stands beside the start ring, on the left of the way from the door, and the restart is behind it.
        var (start, way) = (Rings[0].At, Quaternion.Euler(0, Rings[0].Facing, 0));
        room.Floor.Place(OfficeModels.StartFlag().Build(), at: start + way * new Vector3(-17, 0.5f, 0),
            facing: Rings[0].Facing + 90);
        var course = room.Floor.Place(new Node("Race rings"));
        var hoop = OfficeModels.RaceHoop();
        foreach (var (at, facing) in Rings)
            course.Place(Ring(hoop), at: at + new Vector3(0, OfficeModels.RingRadius + 1.5f, 0), facing: facing);
        var restart = room.Floor.Place(new Node("Race restart"), at: start + way * new Vector3(0, 0, -26),
            facing: Rings[0].Facing);

        var clock = room.Floor.Add(RaceScreens.Clock(out var timer, out var toBeat));
        KitchenRaceController? race = null;
        var settings = room.Floor.Add(RaceScreens.Settings(() => race!));
        race = course.Add(new KitchenRaceController
        {
            raceCheckpointContainer = course,
            raceTimerText = timer,
            timeToBeatText = toBeat,
            raceUI = clock,
            playerResetPosition = restart,
            raceSettings = settings,
            timeToBeat = RaceTimeToBeat,
            currentCheckpointMaterial = RingNow,
            futureCheckpointMaterial = RingToCome,
            raceTimerVariableName = RaceTime,
        });

        // The start ring waits for the next go as soon as a race is over, won or not.
        var go = course.Add(new SoundEmitter(OfficeSounds.RaceStart));
        race.onRaceStarted.Add(go.Play);
        race.onRaceCancelled.Add(() =>
        {
            MusicController.Instance?.PlaySound(QuestSounds.ProgressDecrement.Path);
            race.ActivateRace();
        });
        race.onRaceFinished.Add(() =>
        {
            if (!Host.Current.Dialogue.Quests.IsDone(Raced))
                Host.Current.Dialogue.Quests.Set(Raced, QuestState.Success);
            race.ActivateRace();
        });
        course.Add(new StartsRace(race));
    }

    /// <summary>A ring of the race: its hoop, what glitters round it, and the trigger inside it.</summary>
    private static Node Ring(Model hoop)
    {
        var ring = new Node("Race ring");
        var circle = ring.Add(hoop.BuildLook());
        var sparkles = ring.Add(new Node("Sparkles").With(Effects.Fireflies(new(OfficeModels.RingRadius, 2, 2))));
        // Down to the floor under the hoop, so that a spider that runs along the floor passes it.
        var (width, height) = (OfficeModels.RingRadius * 1.8f, OfficeModels.RingRadius * 2 + 3);
        ring.With(new BoxCollider(new(width, height, 4)) { IsTrigger = true }, new RaceCheckpoint
        {
            circle = circle.Get<MeshRenderer>(),
            particles = sparkles,
        });
        return ring;
    }
}

/// <summary>Sets the start ring out in the first frame, once the race has gathered its rings.</summary>
internal sealed class StartsRace(KitchenRaceController race) : Component
{
    protected override void OnFrame()
    {
        race.ActivateRace();
        Enabled = false;
    }
}
