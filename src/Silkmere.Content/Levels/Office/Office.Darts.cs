using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;
using Silkmere.Game.Interaction;
using Silkmere.Game.Level;
using static Silkmere.Content.Levels.OfficeModels;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The dart gun on its tripod by the east wall, and the cork board on the wall that it shoots at. The gun turns on its
// turntable when its knob is pulled on the web, and a round starts at the gun.
public static partial class Office
{
    /// <summary>The story's variables of the dart gun: the last score, the best, and what Quill says to beat.</summary>
    public const string DartScore = "Office.DartScore", DartHighscore = "Office.DartHighscore";

    public const string DartScoreToBeat = "Office.DartScoreToBeat", DartRoundSeconds = "Office.DartRoundSeconds";

    /// <summary>Where the gun's tripod stands, and the middle of the cork board on the east wall.</summary>
    public static readonly Vector3 DartGunAt = new(66, 0, -50);

    public static readonly Vector3 CorkBoardAt = new(150, 62, -50);

    /// <summary>How far the barrel is raised: enough that a dart arcs onto the board's middle row.</summary>
    private const float GunTilt = 29.5f;

    /// <summary>How far the gun turns either way from the board's middle.</summary>
    private const float GunSwing = 35;

    /// <summary>Across the board, where the targets spring up.</summary>
    private static readonly float[] TargetSpots = [-24, -12, 0, 12, 24];

    /// <summary>The knob at the gun's back, which the web takes to turn it, in the frame of the gun's body.</summary>
    public static readonly Vector3 GunKnob = new(0, 0.5f, 10.8f);

    private static void Darts(Room room)
    {
        var board = room.East.Place(CorkBoard(64, 40), at: (-CorkBoardAt.Z, CorkBoardAt.Y, 0)).MadeOf(Wood);
        var targets = board.Add(new Node("Targets"));
        var hit = board.Add(new SoundEmitter(DartSounds.Hit));
        for (var i = 0; i < TargetSpots.Length; i++)
        {
            // Every other one stands a little proud, so that neighbours at their biggest overlap cleanly.
            var at = new Vector3(TargetSpots[i], 0, -BoardFace - i % 2 * 0.5f);
            var target = targets.Place(DartTarget().Loose(0.3f), at: at).MadeOf(Plastic);
            target.Get<RigidBody>().IsKinematic = true;
            LooseProps.Movable(target);
            target.With(new DartGunTarget { showSound = target.Add(new SoundEmitter(DartSounds.TargetUp)) });
        }

        var round = board.Add(new DartGunMinigame
        {
            targetContainer = targets,
            scoreVariable = DartScore,
            scoreToBeatVariable = DartScoreToBeat,
            minigameDurationVariable = DartRoundSeconds,
            scoreToBeat = 15,
            minigameDuration = 60,
            targetSpawnInterval = 5,
            targetStartAmount = 3,
        });
        foreach (var target in targets.AllBelow<DartGunTarget>())
            target.OnTargetHit += (_, _) => hit.Play();

        var gun = DartGunOnItsStand(room, round);
        var over = gun.Add(new SoundEmitter(DartSounds.RoundOver));
        round.onMinigameFinishedEvent.Add(over.Play);
        round.onMinigameFinishedEvent.Add(Tally);
        room.Floor.Add(DartCard(round));
    }

    /// <summary>The tripod, and on it the gun that turns, fires and starts a round.</summary>
    private static Node DartGunOnItsStand(Room room, DartGunMinigame round)
    {
        room.Floor.Place(GunStand().Build(), at: DartGunAt, facing: 270).MadeOf(Metal);
        var gun = room.Floor.Place(new Node("Dart gun"), at: DartGunAt + new Vector3(0, GunStandHeight + GunPivot, 0),
            facing: 270).MadeOf(Plastic);
        gun.With(new RigidBody { Mass = 2, AngularDrag = 4, StartsAsleep = true });
        gun.Add(GunMount().Build());
        var body = gun.Place(OfficeModels.DartGun().Build(), at: default, tilt: (GunTilt, 0, 0));
        var muzzle = body.Place(new Node("Muzzle"), at: (0, 0.6f, -GunMuzzle - 3.2f), facing: 180);
        gun.With(new HingeJoint { Axis = Vector3.Up, Limits = (-GunSwing, GunSwing), Friction = 30 });
        LooseProps.Movable(gun);

        // Round the tripod and behind it, where the knob is pulled from.
        var start = room.Floor.Place(new Node("Start"), at: DartGunAt + new Vector3(-10, 0, 0)).With(
            new SphereCollider(24) { IsTrigger = true },
            new InteractableUnlockable
            {
                canInteract = true,
                interactionPrompt = room.Floor.Place(Character.InteractionPrompt("Spider/Interact", "Start"),
                    at: DartGunAt + new Vector3(0, 35, 0)),
            }).Get<InteractableUnlockable>();
        start.onInteractEvent.Add(round.StartMinigame);
        round.onMinigameStartedEvent.Add(() => start.SetCanInteract(false));
        round.onMinigameFinishedEvent.Add(() => start.SetCanInteract(true));

        return gun.With(new Game.Level.DartGun
        {
            bulletTemplate = FoamDart,
            bulletSpawnTransform = muzzle,
            dartGunMinigame = round,
            spawnInterval = 1,
            bulletSpeed = 120,
            shootSound = gun.Add(new SoundEmitter(DartSounds.Shot)),
        });
    }

    private static Node FoamDart()
    {
        var dart = OfficeModels.Dart().Loose(0.1f).MadeOf(Plastic).With(new DartGunBullet());
        dart.Get<RigidBody>().StartsAsleep = false;
        LooseProps.Movable(dart);
        return dart;
    }

    /// <summary>
    /// Keeps the best score, and does Quill's job once a round beats the score to beat, asked for or not. The story
    /// is saved at once, so that the best survives even when the job was done long ago.
    /// </summary>
    private static void Tally()
    {
        var (variables, quests) = (Host.Current.Dialogue.Variables, Host.Current.Dialogue.Quests);
        var score = variables.Number(DartScore);
        if (score > variables.Number(DartHighscore))
            variables.Set(DartHighscore, score);
        if (!quests.IsDone(Aimed) && score > variables.Number(DartScoreToBeat))
            quests.Set(Aimed, QuestState.Success);
        DialogueController.Instance?.SaveDialogueData();
    }

    /// <summary>The card at the top of the screen in a round: the score, the time left and what to beat.</summary>
    private static Node DartCard(DartGunMinigame round)
    {
        var screen = ScreenKit.Screen("Dart gun", 20).With(new DartIcons());
        var card = screen.SafeArea().Part(
                "Card", new() { Hugs = Extents.Both },
                new ColumnLayout { Padding = new(36, 18), Spacing = 6, Alignment = Anchor.Center },
                new Image { Color = Theme.Plum, CornerRadius = 26, Lip = (Theme.Night, 6) },
                new Stitches { Color = Theme.Honey, Inset = 9, CornerRadius = 18, Length = 10 })
            .Pinned(Anchor.Top, 0, -36);
        var row = card.Row(spacing: 40);
        var scoreRow = row.Row(spacing: 12);
        scoreRow.Icon("target", size: 44).Color = Theme.Honey;
        var score = scoreRow.Label("0", size: 48);
        score.Color = Theme.Cream;
        var clockRow = row.Row(spacing: 12);
        clockRow.Icon("clock", size: 44).Color = Theme.Honey;
        var clock = clockRow.Label("60.0", size: 48);
        clock.Color = Theme.Cream;
        var toBeat = card.Label("", size: 28);
        toBeat.Color = Theme.Honey;
        screen.Add(new DartGunUI
        {
            dartGunMinigame = round,
            canvas = card,
            minigameScoreText = score,
            minigameScoreToBeatText = toBeat,
            minigameTimerText = clock,
            officeDartGunQuest = Aimed,
            scoreToBeatVariable = DartScoreToBeat,
            highscoreVariable = DartHighscore,
        });
        return screen;
    }

    /// <summary>The card's icons: a target for the score and a clock for the time left.</summary>
    private sealed class DartIcons : Component
    {
        protected override void OnCreated()
        {
            Host.UI.Icons.Define("target", new Icon()
                .Stroke(Icon.Circle(12, 12, 9.2f), 2.4f)
                .Stroke(Icon.Circle(12, 12, 5), 2.4f)
                .Fill(Icon.Circle(12, 12, 1.8f)));
            Host.UI.Icons.Define("clock", new Icon()
                .Stroke(Icon.Circle(12, 12, 9.4f), 2.4f)
                .Stroke("M12 6.8V12L15.6 14.2", 2.4f));
        }
    }
}
