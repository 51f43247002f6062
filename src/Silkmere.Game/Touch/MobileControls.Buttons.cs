/*
 * Passes touch presses on to the player, web, interaction, game and emote controllers, and keeps
 * the buttons' look in step with their state. Every call is null-conditional, so a press whose
 * target was not found does nothing. Icons change when the web's mode does, while the interact
 * button, the aim stick and the active marks are set anew in each frame. Pausing hides the canvas;
 * continuing shows it and lays the controls out again.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Wheels;

namespace Silkmere.Game.Touch;

// Each button calls the touch twin of what a key does; the tutorial shows and unlocks them one at a time.
public sealed partial class MobileControls
{
    public required TouchButton pauseButton { get; init; }
    public required TouchButton emoteButton { get; init; }
    public required TouchButton taskListButton { get; init; }
    public required TouchButton toggleWebButton { get; init; }
    public required TouchButton interactButton { get; init; }
    public required TouchButton jumpButton { get; init; }
    public required TouchButton quickBuildButton { get; init; }
    public required TouchButton deleteWebButton { get; init; }
    public required TouchButton movingAnchorButton { get; init; }
    public required TouchButton fixedAnchorButton { get; init; }
    public TouchButton? webColorButton { get; init; }

    /// <summary>The icons that change with the web's mode.</summary>
    public required Image mobileJoystickButtonIconImage { get; init; }

    public required Image toggleWebButtonIconImage { get; init; }
    public required Image deleteWebButtonIconImage { get; init; }

    /// <summary>Shown while the swinging web holds on to something.</summary>
    public Node? toggleWebActiveGfx { get; init; }

    public Node? shootWebActiveGfx { get; init; }

    public Node? movingAnchorActiveIcon { get; init; }
    public Node? movingAnchorInactiveIcon { get; init; }
    public Node? fixedAnchorActiveIcon { get; init; }
    public Node? fixedAnchorInactiveIcon { get; init; }

    /// <summary>Names of icons.</summary>
    public required string shootWebSprite { get; init; }

    public required string buildWebSprite { get; init; }
    public required string deleteWebSprite { get; init; }
    public required string cancelWebSprite { get; init; }
    public required string toggleWebSprite { get; init; }

    public void Jump(bool pressed) => player?.MobileJump(pressed);

    public void ShootWeb(bool pressed) => webController?.MobileShootWeb(pressed);

    public void ToggleWeb() => webController?.MobileToggleWeb();

    public void QuickBuild() => webController?.MobileQuickBuild();

    public void MovingAnchor() => webController?.MobileMovingAnchor();

    public void FixedAnchor() => webController?.MobileFixedAnchor();

    public void DeleteWeb() => webController?.MobileDeleteWeb();

    /// <summary>
    /// Both calls are made on every press, with no check of the state here, because OnFrame shows
    /// this one button for interaction and for dialogue alike.
    /// </summary>
    public void Interact()
    {
        spiderInteraction?.MobileInteract();
        gameController?.ContinueDialogue();
    }

    public void Pause() => gameController?.PauseGame();

    /// <summary>Opens or closes the task list, whichever it is; the flag is the button's and not used.</summary>
    public void TaskList(bool pressed) => gameController?.ToggleTaskListMobile();

    /// <summary>
    /// MobileEmote takes true as holding the first wheel and false as letting go, and ignores
    /// either unless the game is running and the player walking.
    /// </summary>
    public void Emote(bool pressed) => EmoteController.Instance?.MobileEmote(pressed);

    public void WebColor(bool pressed) => EmoteController.Instance?.MobileWebColor(pressed);

    /// <summary>Asked for by the interaction sensor after each of its searches.</summary>
    public void ShowInteractButton(bool value) => showInteractButton = value;

    /// <summary>The tutorial begins with walking, jumping and looking only.</summary>
    public void DisableButtonsForTutorialStart()
    {
        // The setters given false leave the unlock flags alone, so these are cleared below;
        // otherwise the next UpdateUI would show the anchors and quick build again. The aim stick
        // goes only in the next frame, through RefreshSticks.
        SetTaskListButtonActive(false);
        SetAdvancedWebBuildingButtonsActive(false);
        SetToggleWebButtonActive(false);
        SetQuickBuildButtonActive(false);
        SetDeleteWebButtonActive(false);
        SetMobileJoystickActive(false);
        (advancedBuildingModeUnlocked, quickBuildUnlocked) = (false, false);
    }

    public void SetTaskListButtonActive(bool value) => taskListButton.Node.Active = value;

    /// <summary>True unlocks the anchors for good; false only hides them until the next layout.</summary>
    public void SetAdvancedWebBuildingButtonsActive(bool value)
    {
        if (value)
            advancedBuildingModeUnlocked = true;
        movingAnchorButton.Node.Active = fixedAnchorButton.Node.Active = value;
    }

    public void SetToggleWebButtonActive(bool value) => toggleWebButton.Node.Active = value;

    /// <summary>True unlocks quick build; the button shows unless the setting puts quick build elsewhere.</summary>
    public void SetQuickBuildButtonActive(bool value)
    {
        if (value)
            quickBuildUnlocked = true;
        // Without a SettingsController the node stays as it is, though the unlock above still
        // counts.
        if (SettingsController.Instance is { } settings)
            quickBuildButton.Node.Active = value && !settings.AlternativeQuickBuildButton;
    }

    public void SetDeleteWebButtonActive(bool value) => deleteWebButton.Node.Active = value;

    public void SetEmoteButtonActive(bool value) => emoteButton.Node.Active = value;

    /// <summary>
    /// OnStarted also calls this directly, so the icons are right before the first change of mode.
    /// A missing web controller counts as no active anchor and gives the ordinary icons.
    /// </summary>
    public void WebController_OnModeChanged(object? sender, EventArgs e)
    {
        var anchored = webController?.WebAnchorActive == true;
        toggleWebButtonIconImage.Icon = anchored ? buildWebSprite : toggleWebSprite;
        mobileJoystickButtonIconImage.Icon = anchored ? buildWebSprite : shootWebSprite;
        deleteWebButtonIconImage.Icon = anchored ? cancelWebSprite : deleteWebSprite;
    }

    public void GameController_OnPauseGame(object? sender, EventArgs e)
    {
        canvas.Active = false;
        // Sends a zero turn and drops the finger. The drag area ignores new fingers while it
        // counts one as held, so a hold left over from before the pause would block the next.
        dragArea.Reset();
    }

    public void GameController_OnContinueGame(object? sender, EventArgs e)
    {
        canvas.Active = true;
        dragArea.Reset();
        UpdateUI();
    }

    public void GameController_OnOpenWardrobeDirectly(object? sender, EventArgs e) =>
        GameController_OnPauseGame(sender, e);

    protected override void OnFrame()
    {
        var talking = gameController?.State == GameController.GameState.Dialogue;
        // Written in each frame, so a value set on the node elsewhere lasts only until the next
        // one; ShowInteractButton is the way to change it.
        interactButton.Node.Active = showInteractButton || talking;
        RefreshSticks();

        var swinging = webController?.WebActive == true;
        toggleWebActiveGfx?.Active = swinging;
        shootWebActiveGfx?.Active = swinging;

        // The mode alone lights nothing: the anchor must be active too. With an active anchor in
        // MovingAnchor mode, moving is true and fixedOne false, so one button shows its active
        // icon and the other its inactive one. Without a web controller both show as inactive.
        var (mode, anchored) = (webController?.BuildingMode, webController?.WebAnchorActive == true);
        var moving = anchored && mode == WebController.WebBuildingMode.MovingAnchor;
        var fixedOne = anchored && mode == WebController.WebBuildingMode.FixedAnchor;
        movingAnchorActiveIcon?.Active = moving;
        movingAnchorInactiveIcon?.Active = !moving;
        fixedAnchorActiveIcon?.Active = fixedOne;
        fixedAnchorInactiveIcon?.Active = !fixedOne;
    }
}
