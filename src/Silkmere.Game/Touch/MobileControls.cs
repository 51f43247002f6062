using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using Silkmere.Game.Player;

namespace Silkmere.Game.Touch;

/// <summary>
/// The touch controls: a stick for the left thumb that comes to where it lands, an aim stick that shoots the web, an
/// area that turns the camera, and buttons. They show while the player last used a touch screen.
/// </summary>
public sealed partial class MobileControls : Singleton<MobileControls>
{
    private bool showButtonsOld;

    /// <summary>After every show or hide.</summary>
    public event EventHandler<OnShowButtonsEventArgs>? OnShowButtons;

    /// <summary>The whole touch screen, hidden in a pause or the wardrobe.</summary>
    public required Node canvas { get; init; }

    /// <summary>What holds the sticks and buttons, shown with the controls.</summary>
    public required Node safeArea { get; init; }

    public required DragArea dragArea { get; init; }

    /// <summary>Faded by the transparency setting.</summary>
    public IReadOnlyList<Group> buttonCanvasGroups { get; init; } = [];

    public IReadOnlyList<TouchButton> touchButtons { get; init; } = [];

    public GameController? gameController { get; private set; }

    public BodyMovement? player { get; private set; }

    public WebController? webController { get; private set; }

    public CameraController? cameraController { get; private set; }

    public SpiderInteraction? spiderInteraction { get; private set; }

    public bool showButtons { get; private set; }

    public bool multiTouch { get; private set; }

    /// <summary>The safe area's height as a share of the screen's.</summary>
    public float safeAreaFactor { get; private set; } = 1;

    public bool advancedBuildingModeUnlocked { get; private set; } = true;

    public bool quickBuildUnlocked { get; private set; } = true;

    public bool showInteractButton { get; private set; }

    /// <summary>Shows or hides every touch control, and tells whoever listens.</summary>
    public void ShowButtons(bool value)
    {
        showButtons = value;
        UpdateUI();
        showButtonsOld = value;
        OnShowButtons?.Invoke(this, new() { showButtons = value });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        (moveJoystickMaxRange, mobileJoystickMaxRange) = (moveJoystick.Range, mobileJoystick.Range);
        mobileJoystickDefaultPosition = mobileJoystickBackground.AnchoredPosition;
        mobileJoystickActive = true;
    }

    protected override void OnEnabled()
    {
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        Host.Input.SchemeChanged.Add(this, Input_OnSchemeChanged);
    }

    protected override void OnDisabled()
    {
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;
        Host.Input.SchemeChanged.Remove(Input_OnSchemeChanged);
    }

    protected override void OnStarted()
    {
        canvas.Active = true;
        if (GameController.Instance is not { } game)
        {
            Log.Error("No GameController in the scene!");
        }
        else
        {
            gameController = game;
            game.OnPauseGame += GameController_OnPauseGame;
            game.OnContinueGame += GameController_OnContinueGame;
            game.OnOpenWardrobeDirectly += GameController_OnOpenWardrobeDirectly;
            player = game.Player;
            spiderInteraction = player?.Node.FindBelow<SpiderInteraction>();
        }

        if (WebController.Instance is not { } web)
        {
            Log.Error("No WebController in the scene!");
        }
        else
        {
            webController = web;
            web.OnModeChanged += WebController_OnModeChanged;
        }

        // A room with nobody to steer, such as a menu's backdrop, has no camera to turn either.
        cameraController = CameraController.Instance;
        if (cameraController is null && player is not null)
            Log.Error("No CameraController in the scene!");

        FindControlImages();
        safeAreaFactor = SafeAreaShare();
        showInteractButton = false;
        var unlocked = Host.Stage.Scene.Name != "Level_Tutorial";
        (advancedBuildingModeUnlocked, quickBuildUnlocked) = (unlocked, unlocked);

        // A level opens with the controls of the device in hand: on a touch screen, the touch controls.
        showButtonsOld = true;
        showButtons = Host.Input.Scheme == ControlScheme.Touch;
        UpdateUI();
        showButtonsOld = showButtons;
        UpdateButtonTransparency();
        WebController_OnModeChanged(this, EventArgs.Empty);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (gameController is { } game)
        {
            game.OnPauseGame -= GameController_OnPauseGame;
            game.OnContinueGame -= GameController_OnContinueGame;
            game.OnOpenWardrobeDirectly -= GameController_OnOpenWardrobeDirectly;
        }

        webController?.OnModeChanged -= WebController_OnModeChanged;
    }

    // A touch brings the controls back; a key, the mouse or a pad takes them away.
    private void Input_OnSchemeChanged(ControlScheme scheme) => ShowButtons(scheme == ControlScheme.Touch);

    private static float SafeAreaShare()
    {
        var size = Host.Display.Size;
        var (min, max) = Host.Display.SafeArea;
        return size.Y > 0 ? Math.Clamp((max.Y - min.Y) / size.Y, 0, 1) : 1;
    }

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e)
    {
        UpdateUI();
        UpdateButtonTransparency();
    }

    /// <summary>Whether the controls are now shown.</summary>
    public sealed class OnShowButtonsEventArgs : EventArgs
    {
        public required bool showButtons { get; init; }
    }
}
