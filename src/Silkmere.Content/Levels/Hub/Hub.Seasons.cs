using Silkmere.Content.Sounds;
using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Level.Seasons;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;
using Clock = Silkmere.Game.Level.Clocks.Clock;
using ClockTime = Silkmere.Game.Level.Clocks.ClockTime;

namespace Silkmere.Content.Levels;

// The seasons come to the attic. The grandfather clock by the north wall stands at ten to one; turned to midnight it
// strikes and Halloween begins. Five bells hang from a rafter over the east side; rung in the order of the song sheet
// they bring Christmas, with snow in the south-east corner, a fir to dress and a snowball to roll.
public static partial class Hub
{
    public const string Haunted = "Hub/Halloween", Pealed = "Hub/Christmas";
    public const string Dressed = "Hub/Ornaments", Starred = "Hub/Star", Rolled = "Hub/Snowball";

    /// <summary>The middle of the clock's face, and where its case stands with its back to the wall.</summary>
    public static readonly Vector3 ClockFace = new(0, HubModels.FaceHeight, 110 + HubModels.HoodFront - 7.4f);

    /// <summary>The bells' numbers, from the lowest, in the order of the song sheet.</summary>
    public static readonly int[] BellTune = [2, 4, 1, 3, 0];

    /// <summary>Where each bell hangs from the rafter, from the lowest to the highest.</summary>
    public static readonly Vector3[] Bells =
        [.. Enumerable.Range(0, 5).Select(i => new Vector3(116, 97, -13 + i * 12))];

    /// <summary>The snow in the south-east corner: its middle on the floor, and its size.</summary>
    public static readonly Vector3 SnowField = new(108, 0, -85);

    public static readonly Vector2 SnowSize = new(42, 50);

    public static readonly Vector3 TreeAt = new(117, 0, -99);

    private const float TreeFacing = 20;

    private static readonly Color[] BellColours = [Tomato, Honey, Color.Hex(0x58C470), Cornflower, Rose];
    private static readonly float[] BellSizes = [1.3f, 1.18f, 1.06f, 0.94f, 0.82f];

    private static readonly Material Pumpkin = Glow(Color.Hex(0xFF8A2A)), Violet = Glow(Color.Hex(0xA45CFF));
    private static readonly Material Berry = Glow(Color.Hex(0xFF4A3D)), Holly = Glow(Color.Hex(0x5BE37A));

    private static readonly Shader SnowShader = new("snow");

    private static void Seasons(Room room)
    {
        var lamps = room.Floor.AllBelow<Lamp>();
        var clock = GrandfatherClock(room, out var clockAnimator);
        var tree = room.Floor.Place(HubModels.FirTree(new(Color.White, Berry), new(Color.White, Holly)).Build(),
            at: TreeAt, facing: TreeFacing).MadeOf(Wood);
        var treeAnimator = tree.Add(new Animator());

        var seasons = room.Floor.Add(new Node("Seasons"));
        var halloween = seasons.Add(new HalloweenController
        {
            animator = clockAnimator,
            skyboxMaterial = HalloweenSky(),
            fogDensity = 0.0045f,
            fogColor = Color.Hex(0x3B2C63),
        });
        var christmas = seasons.Add(new ChristmasController
        {
            animator = treeAnimator,
            skyboxMaterial = WinterSky(),
            fogDensity = 0.003f,
            fogColor = Color.Hex(0xD2DDF0),
        });
        halloween.ActivateHalloweenEffectsEvent.Add(() =>
        {
            MusicController.Instance?.SetHalloweenParameter(1);
            Recolour(lamps, Color.Hex(0x9B5CFF), 0.6f);
        });
        christmas.onActivateChristmasEffectsEvent.Add(() =>
        {
            MusicController.Instance?.SetChristmasParameter(1);
            Recolour(lamps, Color.Hex(0xFFF1D6), 0.5f);
        });

        Midnight(clock, clockAnimator, halloween);
        ChristmasComes(tree, treeAnimator, christmas);
        Belfry(room);
        Winter(room, tree, christmas);
        Ghosts(room);
        BatsAndLights(room);
    }

    /// <summary>Pendle has a job for Pip until every season's task is done.</summary>
    private static bool PendleHasNews()
    {
        var quests = Host.Current.Dialogue.Quests;
        return !quests.IsDone(Haunted) || !quests.IsDone(Pealed)
            || (quests.IsDone(Pealed) && !(quests.IsDone(Dressed) && quests.IsDone(Starred) && quests.IsDone(Rolled)));
    }

    private static void Recolour(IReadOnlyList<Lamp> lamps, Color colour, float intensity)
    {
        for (var i = 0; i < lamps.Count; i++)
            (lamps[i].Color, lamps[i].Intensity) = (colour, intensity);
    }

    private static Material Glow(Color colour) => new Material(Shader.Toon).With("_Emission", 1).With("_Color", colour);

    private static Material HalloweenSky() => Skies.Sky(
        Color.Hex(0x140A26), Color.Hex(0x6B2D5C), Color.Hex(0x3B2A4D), Color.Hex(0x1A1022), height: 0.35f, stars: 1);

    private static Material WinterSky() => Skies.Sky(
        Color.Hex(0x27406E), Color.Hex(0xB9C9E4), Color.Hex(0xE8EEF7), Color.Hex(0xF2F5FA), height: 0.45f, stars: 0.7f);

    // The case against the north wall, its face, the hands that turn on their pins, and the pendulum behind the glass.
    private static Node GrandfatherClock(Room room, out Animator animator)
    {
        var clock = room.Floor.Place(HubModels.GrandfatherClock(), at: (0, 0, 110)).MadeOf(Wood);
        var face = room.Floor.Place(HubModels.ClockFace(), at: ClockFace, tilt: (-90, 0, 0));
        var hourHand = face.Place(HubModels.ClockHand(6.5f, 1.1f).Loose(0.8f), at: (0, 0.2f, 0));
        var minuteHand = face.Place(HubModels.ClockHand(9.5f, 0.8f).Loose(0.6f), at: (0, 1.8f, 0));
        foreach (var hand in new[] { hourHand, minuteHand })
        {
            hand.Get<RigidBody>().UsesGravity = false;
            hand.Get<RigidBody>().AngularDrag = 1;
            hand.With(new HingeJoint { Axis = Vector3.Up, Friction = 2 });
        }

        var pendulum = clock.Place(HubModels.Pendulum().BuildLook(), at: (0, 64, -12));
        animator = clock.Add(new Animator());
        animator.Add("Ticking", new Motion(2).Turn(pendulum, t => new(0, 0, 8 * Scalar.Cos(t * 180))), loops: true);

        var ticking = clock.Add(new SoundEmitter(PuzzleSounds.ClockTicking) { PlaysWhenEnabled = true });
        var twelve = new ClockTime { hour = 12, hourDeviation = 0.6f, minute = 0, minuteDeviation = 4 };
        twelve.OnCorrectTime.Add(() => Host.Current.Dialogue.Quests.Set(Haunted, QuestState.Success));
        twelve.OnCorrectTime.Add(() => HalloweenController.Instance?.StartHalloween());
        clock.Add(new Clock
        {
            startHour = 12,
            startMinute = 50,
            hourHand = hourHand,
            minuteHand = minuteHand,
            clockTimeList = [twelve],
            ambientLoopSound = ticking,
        });
        room.Floor.Place(Pendle.Template(PendleHasNews), at: (-32, 0, 86), facing: 130);
        return clock;
    }

    // At midnight the pendulum swings wide, the clock strikes, and on the last stroke the night comes in.
    private static void Midnight(Node clock, Animator animator, HalloweenController halloween)
    {
        var strike = clock.Add(new SoundEmitter(SeasonSounds.Midnight));
        var pendulum = clock.Children.First(child => child.Name == "Pendulum");
        var swing = new Motion(4)
            .Turn(pendulum, t => new(0, 0, (8 + 18 * Scalar.Sin(t * 45)) * Scalar.Cos(t * 360)))
            .At(0, strike.Play)
            .At(3.2f, halloween.ActivateHalloweenEffects);
        animator.Add("Midnight", swing).EntersOn(HalloweenController.StartTrigger).Then("Ticking", fade: 0.3f);
    }

    // The fir shivers, the sleigh bells play, and the snow comes.
    private static void ChristmasComes(Node tree, Animator animator, ChristmasController christmas)
    {
        var jingle = tree.Add(new SoundEmitter(SeasonSounds.Snowfall));
        var glow = tree.Place("Glow", (0, 40, 0), new Lamp { Color = Color.Hex(0xFFD27A), Intensity = 0, Range = 70 })
            .Get<Lamp>();
        var lighting = new Motion(2.4f)
            .Drive(value => glow.Intensity = value, (0, 0), (0.4f, 0.9f), (0.8f, 0.2f), (1.2f, 0.7f), (2.4f, 0.45f))
            .At(0, jingle.Play)
            .At(1.6f, christmas.ActivateChristmasEffects);
        animator.Add("Standing");
        animator.Add("Lighting", lighting).EntersOn(ChristmasController.StartTrigger).Then("Lit");
        animator.Add("Lit", new Motion(1).Drive(value => glow.Intensity = value, (0, 0.45f), (1, 0.45f)), loops: true);
        christmas.onStartChristmasEvent.Add(() => Host.Current.Dialogue.Quests.Set(Pealed, QuestState.Success));
    }

    // Five bells under a rafter over the east side, each of its own pitch, and the song sheet on its stand.
    private static void Belfry(Room room)
    {
        var rafter = room.Floor.Place(HubModels.Rafter(64), at: (116, 100, 11)).MadeOf(Wood);
        var listener = rafter.Add(new ChristmasBells { correctSequence = BellTune });
        for (var i = 0; i < Bells.Length; i++)
        {
            var bell = room.Floor.Place(HubModels.Bell(BellSizes[i], BellColours[i]).Loose(2), at: Bells[i]);
            var body = bell.Get<RigidBody>();
            body.AngularDrag = 5;
            var hinge = bell.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-70, 70), Friction = 2 });
            var ring = bell.Add(new SoundEmitter(SeasonSounds.Bells[i]));
            bell.Add(new Bell { hinge = hinge, index = i, ringSound = ring }).onRung.Add(listener.BellPlayed);
            bell.MadeOf(Metal);
        }

        var notes = BellTune.Select(bell => (bell, BellColours[bell])).ToList();
        room.Floor.Place(HubModels.SongSheet(notes), at: (100, 0, -24), facing: 60).MadeOf(Metal);
    }
}
