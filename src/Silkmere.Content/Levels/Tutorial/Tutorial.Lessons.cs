/*
 * Turns the furnished room into a course of lessons. Lessons builds the HUD, gathers the signs and
 * passes both to Taught, which finds the door, gate, fan and other devices by type and returns the
 * lessons in order. The Lessons component then receives that list together with the teacher and
 * the sign canvas. The delegates in the list capture the HUD and the devices, so they read the
 * state of the moment they are called. LockEverything takes away web abilities and controls, and
 * single lessons give some of them back.
 */
using Silkmere.Content.Hud;
using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Quests;
using Silkmere.Game.Shared;

namespace Silkmere.Content.Levels;

// What Marigold teaches, lesson by lesson: what each gives, what ticks its entries off and what it leaves behind.
public static partial class Tutorial
{
    private static void Lessons(Room room)
    {
        var floor = room.Floor;
        var hud = floor.Add(LevelHud.Build(TutorialTasks.All)).FindBelow<HUDController>()!;
        // Collected once, so a sign placed after this point would be missing from both the lessons
        // and the canvas.
        var signs = floor.AllBelow<InstructionSign>();
        var lessons = Taught(floor, hud, signs);
        var marigold = floor.Place(Marigold.Template(() => true), at: Shelf, facing: 90);
        // The three lists come from the same signs in the same order, so one index picks a sign's
        // node and both of its texts.
        var canvas = floor.Add(new Node("Instructions")).With(new TutorialCanvas
        {
            tutorialInstructions = [.. signs.Select(sign => sign.Node)],
            englishInstructions = [.. signs.Select(sign => sign.English)],
            germanInstructions = [.. signs.Select(sign => sign.German)],
        }).Get<TutorialCanvas>();

        // The beforeAll delegate only wraps the call, so nothing is locked while this node is
        // being put together.
        floor.Add(new Node("Lessons").With(new Lessons
        {
            lessons = lessons,
            teacher = marigold,
            start = marigold.Add(new Node("Start")),
            canvas = canvas,
            beforeAll = () => LockEverything(hud),
            questAccepted = QuestSounds.Accepted,
            questProgress = QuestSounds.ProgressIncrement,
        }));
        floor.Add(new Node("Story").With(new DialogueScriptFunctions()));
        floor.Add(SubtitleScreen.Build(prompt: "<style=Spider/ContinueDialogue></style>"));
        floor.Add(TrackerScreen.Build());
        floor.Add(Managers.ForLevel(LevelMusic.Tutorial));
        floor.Add(new Node("Opening").With(new ExhibitionReset(), new OpeningTitle()));
    }

    private static List<Lesson> Taught(Node floor, HUDController hud, List<InstructionSign> signs)
    {
        // These lookups go by type alone and rely on the room holding one of each device. The !
        // merely quiets the compiler: a missing door fails on the next line, other missing devices
        // only when a delegate uses them.
        var door = floor.FindBelow<SlidingDoor>()!;
        // Position carries the meaning: the plate must be the door's first activator, the turning
        // one its second and the sliding one its third. With fewer than three, the indexing
        // throws.
        var (plate, turning, sliding) = (door.activatorsTrue[0], door.activatorsTrue[1], door.activatorsTrue[2]);
        var counter = floor.FindBelow<WebThreadTrigger>()!;
        var gate = floor.FindBelow<WoodenGate>()!;
        var fan = floor.FindBelow<FanControlUnit>()!;
        var duct = floor.FindBelow<DuctGate>()!;

        // Joins a goal by node name and a sign by quest. The name must match a Goal call exactly,
        // while a quest without a sign simply gets a null instruction.
        Lesson Teach(string quest, string goal) => new()
        {
            quest = quest,
            goal = floor.FindNamed(goal)!,
            instruction = signs.FirstOrDefault(sign => sign.Quest == quest)?.Node,
        };

        // The lessons follow the order of TutorialTasks.All. The order of steps within a lesson
        // matters as well: the bridge asks for a counted thread, then the gate above 8 of its 17,
        // then no counted thread. That last condition can also hold before anything is spun, so it
        // means a cut only after the first has been met.
        return
        [
            Teach(Climb, "On the high shelf") with
            {
                teach = () => hud.SetInteractControlsActive(true),
                checkpoint = new(-10, 0, 0),
            },
            Teach(Jump, "Over the trough") with
            {
                teach = () =>
                {
                    hud.SetJumpControlsActive(true);
                    hud.SetTaskListControlsActive(true);
                },
            },
            Teach(Swing, "On the far table") with
            {
                teach = () =>
                {
                    // Ability and controls are separate switches, and LockEverything turned off
                    // both, so both are turned on here.
                    WebController.EnableWebShooting(true);
                    hud.SetShootWebControlsActive(true);
                },
            },
            Teach(Door, "In the seed chest") with
            {
                steps = [() => plate.Activated, () => turning.Activated && sliding.Activated],
                leave = door.SetOpen,
                checkpoint = new(0, 0, 22),
            },
            Teach(Bridge, "In the corner pen") with
            {
                steps = [() => counter.isActive, () => gate.Height > 8, () => !counter.isActive],
                teach = () => TeachBuilding(hud),
                leave = () => gate.stayOpen = true,
            },
            Teach(Fan, "Under the duct") with
            {
                steps = [() => !fan.isOn],
                leave = () => StopFan(floor, duct),
                checkpoint = new(-10, 0, 0),
            },
            Teach(Emote, "In the duct") with
            {
                teach = () => hud.SetEmoteControlsActive(true),
                leave = () =>
                {
                    AskForTheWishlist();
                    HandOverTheMirror();
                },
                goalRadius = 10,
            },
        ];
    }

    /// <summary>At a fair's stand, a visitor who has been through the shed is asked to remember the game.</summary>
    private static void AskForTheWishlist()
    {
        // Both patterns fail on null as well, so nothing happens outside exhibition mode or where
        // either controller is absent.
        if (SettingsController.Instance is not { ExhibitionMode: true } || PopUpController.Instance is not { } popUps)
            return;

        popUps.AddWishlistPopUpToQueue();
        popUps.ShowNextPopUp();
    }

    /// <summary>A newcomer walks and looks, and learns the rest from Marigold.</summary>
    private static void LockEverything(HUDController hud)
    {
        WebController.EnableWebShooting(false);
        WebController.EnableWebBuilding(false);
        WebController.EnableWebDeletion(false);
        WebController.EnableQuickBuild(false);
        WebController.EnableAiming(false);
        foreach (var group in new[]
        {
            hud.jumpControls, hud.interactControls, hud.shootWebControls, hud.movingAnchorControls,
            hud.quickBuildControls, hud.deleteWebControls, hud.taskListControls, hud.emoteControls,
            hud.zoomControls, hud.sprintControls, hud.fixedAnchorControls, hud.stopBuildingControls,
        })
        {
            hud.SetControlsActive(group, false);
        }
    }

    /// <summary>
    /// The bridge lesson needs threads both spun and cut, so these abilities arrive together, each
    /// with its controls. Shooting was already given by the swing lesson.
    /// </summary>
    private static void TeachBuilding(HUDController hud)
    {
        WebController.EnableWebBuilding(true);
        WebController.EnableWebDeletion(true);
        WebController.EnableQuickBuild(true);
        hud.SetMovingAnchorControlsActive(true);
        hud.SetQuickBuildControlsActive(true);
        hud.SetDeleteWebControlsActive(true);
    }

    /// <summary>As the fan stands once a drop has put it out: still, quiet, its grille up.</summary>
    private static void StopFan(Node floor, DuctGate duct)
    {
        // The gate sits on the grille, whose parent is the duct's mouth. Searching from there
        // finds the blades and not some other spinning thing in the shed.
        duct.SetOpen();
        floor.FindBelow<WindArea>()?.SetActive(false);
        duct.Node.Parent?.FindBelow<ConstantRotation>()?.SetActive(false);
    }

    /// <summary>
    /// An empty node that marks a place and a direction. Taught looks it up by name, so renaming
    /// one means changing the matching Teach call.
    /// </summary>
    private static void Goal(Room room, string name, Vector3 at, float facing) =>
        room.Floor.Place(new Node(name), at: at, facing: facing);
}
