/*
 * Builds the node trees that carry the game's controllers: ForTheRun makes the one that outlasts
 * scene changes, ForLevel the one that belongs to a level. Settings, Music and Scenes each build a
 * branch for ForTheRun, while screens, tables and sound references come from other classes. Where
 * a fade and a controller need each other, the fade is made first, handed to the controller, and
 * then given the controller's two handlers. No tree is kept here between calls, so each call
 * builds a new one.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Emotes;
using Silkmere.Content.Levels;
using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Photos;
using Silkmere.Game.Quests;

namespace Silkmere.Content;

/// <summary>The game's managers, wired up. Each has a node of its own, with whatever must last as long.</summary>
public static class Managers
{
    /// <summary>For the main menu. They outlive it; those that come with a later visit remove themselves.</summary>
    public static Node ForTheRun(bool wipeOnNewBuild = false)
    {
        var managers = new Node("Managers").With(new SingletonController());
        managers.Add("Profile").With(new ProfileController { dontDestroyOnLoad = true });
        managers.Add("Catalogue").With(Cosmetics.Controller());
        managers.Add(Settings(wipeOnNewBuild));
        managers.Add("Music").With(Music());
        managers.Add(Scenes());
        // The quest total is read from the tutorial's task table, so a task added there is counted
        // without a change here.
        managers.Add("Story").With(
            new DialogueController { dontDestroyOnLoad = true },
            new QuestController { dontDestroyOnLoad = true, totalQuests = TutorialTasks.All.Count });
        managers.Add("Input").With(
            new InputController(),
            new Navigator(Controls.UI.Navigate, Controls.UI.Submit),
            new Screenshot
            {
                screenshotInputAction = Controls.Spider.Screenshot,
                screenshotUIInputAction = Controls.UI.Screenshot,
                screenshotPhotoModeInputAction = PhotoModeControls.Screenshot,
            });
        // With returns the node it was called on, so the console hangs under Developer and not
        // beside it.
        managers.Add("Developer").With(new DebugController { dontDestroyOnLoad = true }, new SceneCommands())
            .Add(DeveloperScreens.Console());
        return managers;
    }

    /// <summary>What every level holds.</summary>
    /// <param name="pauseMenu">Whether the level pauses into the players' pause menu.</param>
    public static Node ForLevel(LevelMusic music, bool pauseMenu = true)
    {
        var managers = new Node("Managers").With(new SingletonController());
        managers.Add("Coins").With(new CoinController());

        // The respawn fade sorts one step below the loading screen, whereas the quick fade in
        // Scenes sorts one step above it. It has to exist before the GameController, whose
        // initializer takes it.
        var fade = managers.Add(IrisFade.Screen("Respawn fade", LoadingScreen.SortOrder - 1)).Get<FadeAnimation>();
        var game = managers.Add("Game").Add(new GameController
        {
            levelMusic = music,
            respawnFadeAnimation = fade,
            pauseInputAction = Controls.Spider.Pause,
            continueDialogueInputAction = Controls.Spider.ContinueDialogue,
            toggleToDoListInputAction = Controls.Spider.TaskList,
            toggleHUDInputAction = Controls.Spider.ToggleHUD,
        });
        // The link back can only be made once the controller exists. Without these two lines the
        // fade would not tell the game that it had ended.
        fade.onFadeOutFinished.Add(game.FadeOutFinished);
        fade.onFadeInFinished.Add(game.FadeInFinished);
        // This comes before the silk controller, which takes the wardrobe web that Build hands
        // out.
        managers.Add(PreviewIsland.Build(out var wardrobeWeb));
        managers.Add(Silk.Controller(wardrobeWeb));
        managers.Add(WheelScreens.Screen());
        managers.Add(TouchScreen.Screen());
        managers.Add(PhotoModeScreen.Template());
        // A level without the menu still gives its GameController a pause action; only the pause
        // screen is left out.
        if (pauseMenu)
            managers.Add(PauseScreen.Template());
        return managers;
    }

    private static Node Settings(bool wipeOnNewBuild)
    {
        // PictureProfiles.Global is named twice, once for the volume and once in the controller's
        // list beside the main menu's, so a change of global profile has to be made in both
        // places.
        var node = new Node("Settings").With(new Volume(PictureProfiles.Global), new SettingsController
        {
            dontDestroyOnLoad = true,
            wipeSaveDataOnNextGameStart = wipeOnNewBuild,
            globalVolumeProfiles = [PictureProfiles.Global, PictureProfiles.MainMenu],
        });
        node.Add(DeveloperScreens.Performance());
        return node;
    }

    private static MusicController Music() => new()
    {
        dontDestroyOnLoad = true,
        menuMusicRef = MenuMusic.Event,
        hubMusicRef = HubMusic.Event,
        tutorialMusicRef = TutorialMusic.Event,
        kitchenMusicRef = KitchenMusic.Event,
        kitchenRadioMusicRef = RadioMusic.Kitchen,
        officeMusicRef = OfficeMusic.Event,
        officeRadioMusicRef = RadioMusic.Office,
        kidsRoomMusicRef = KidsRoomMusic.Event,
        islandMusicRef = IslandMusic.Event,
        clickSoundRef = InterfaceSounds.Click,
        selectSoundRef = InterfaceSounds.Select,
        pageChangeSoundRef = InterfaceSounds.PageChange,
        hatEquipSoundRef = InterfaceSounds.HatEquip,
        respawnSoundRef = GeneralSounds.Respawn,
        fireHurtSoundRef = GeneralSounds.FireHurt,
        underwaterAmpienceLoopRef = GeneralSounds.UnderwaterLoop,
        windLoopRef = GeneralSounds.WindLoop,
        spiderSpeakLoopRef = SpeechSounds.Spider,
        antSpeakLoopRef = SpeechSounds.Ant,
        beeSpeakLoopRef = SpeechSounds.Bee,
        flySpeakLoopRef = SpeechSounds.Fly,
        pauseSnapshotRef = GameSounds.PauseSnapshot,
    };

    private static Node Scenes()
    {
        var (node, loader) = (new Node("Scenes"), new LoadingScreen());
        var fade = node.Add(IrisFade.Screen("Quick fade", LoadingScreen.SortOrder + 1)).Get<FadeAnimation>();
        // The initializer runs before the outer Add, so the loading screen joins the node first
        // and the controller after it. The loader's title fills two fields: the label on its node,
        // and the title itself.
        var scenes = node.Add(new SceneController
        {
            dontDestroyOnLoad = true,
            levelDataArray = LevelTable.All,
            fadeAnimation = fade,
            loaderCanvas = node.Add(loader.Screen),
            parentCanvasGroup = loader.Screen.Get<Group>(),
            progressBar = loader.Bar,
            loaderBackground = loader.Picture,
            levelName = loader.Title.Node.Get<Label>(),
            localizeLevel = loader.Title,
            localizeLoad = loader.Caption,
        });
        fade.onFadeOutFinished.Add(scenes.FadeOutFinished);
        fade.onFadeInFinished.Add(scenes.FadeInFinished);
        return node;
    }
}
