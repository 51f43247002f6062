using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Photos;

/// <summary>
/// Opens photo mode from play and closes it again: the world stands still, the game state says so, and the player's
/// controls give way to the photo mode's. Leaving gives the time, the state and the controls back.
/// </summary>
public sealed class PhotoModePauser : Component
{
    private bool gamePaused;
    private bool watchingShoot;
    private bool resuming;

    public required PhotoMode photoModeBehaviors { get; init; }

    public required PhotoModeInputs photoModeInputs { get; init; }

    /// <summary>Opens photo mode from play.</summary>
    public ButtonAction? openAction { get; init; }

    /// <summary>Whether the photo mode's own pause action closes it.</summary>
    public bool pauseActionActivation { get; init; } = true;

    public bool IsPaused => gamePaused;

    private PhotoModeStickerController stickerController => photoModeBehaviors.stickerController;

    public void PauseAction() => PauseGame(!gamePaused);

    /// <summary>In the sticker mode, only leaves it. Opens only while the game is running.</summary>
    public void PauseGame(bool pause)
    {
        if (stickerController.IsActive)
        {
            stickerController.ToggleStickerMode(false);
            return;
        }

        var game = GameController.Instance;
        if (pause == gamePaused || (pause && game?.State != GameController.GameState.Running))
            return;

        gamePaused = pause;

        // Time goes on from the next frame: in this one the game's camera takes the picture back as it left it.
        (Time.Scale, resuming) = pause ? (0, false) : (Time.Scale, true);
        if (pause)
            HideAimMarkers();
        game?.State = pause ? GameController.GameState.PhotoMode : GameController.GameState.Running;
        photoModeBehaviors.Activate(pause);
        if (pause)
        {
            Controls.SwitchTo(PhotoModeControls.Map);
            PhotoModeControls.Map.Enabled = true;
        }
        else
        {
            PhotoModeControls.Map.Enabled = false;
            Controls.SwitchTo(Controls.Spider.Map);
            HandBackTheSwing();
        }
    }

    protected override void OnEnabled()
    {
        Host.Input.Add(PhotoModeControls.Map);
        openAction?.Pressed.Add(this, Open);
        if (pauseActionActivation)
            photoModeInputs.PauseEvent.Add(this, PauseAction);
    }

    protected override void OnDisabled()
    {
        openAction?.Pressed.Remove(Open);
        photoModeInputs.PauseEvent.Remove(PauseAction);
        if (gamePaused || resuming)
        {
            (gamePaused, resuming, Time.Scale) = (false, false, 1);
            PhotoModeControls.Map.Enabled = false;
        }
    }

    protected override void OnAfterFrame()
    {
        if (resuming)
            (Time.Scale, resuming) = (1, false);
    }

    protected override void OnFrame()
    {
        // The held button no longer counts after photo mode; letting go of it must still end the swing.
        if (!watchingShoot)
            return;

        var web = WebController.Instance;
        if (web?.WebActive != true || Controls.Spider.ShootWeb.IsHeld || ShootIsDown)
        {
            watchingShoot = web?.WebActive == true && !Controls.Spider.ShootWeb.IsHeld;
            return;
        }

        watchingShoot = false;
        web.ReleaseWeb(playAnimation: true);
    }

    private static bool ShootIsDown =>
        Controls.Spider.ShootWeb.Bindings.Any(binding => Host.Input.IsDown(binding.Control));

    private void Open() => PauseGame(true);

    /// <summary>Photos show no aim; the web puts its markers back as play goes on.</summary>
    private static void HideAimMarkers()
    {
        WebController.Instance?.webTargetGfx?.Active = false;
        WebController.Instance?.webAnchorGfx?.Active = false;
    }

    /// <summary>
    /// A swing that the player let go of during photo mode ends as the world goes on; one whose button is still held
    /// goes on until it is let go.
    /// </summary>
    private void HandBackTheSwing()
    {
        var holds = (SettingsController.Instance?.WebShootMode ?? HoldOrToggle.Hold) == HoldOrToggle.Hold;
        if (WebController.Instance is not { WebActive: true } web || !holds)
            return;

        if (ShootIsDown)
            watchingShoot = true;
        else
            web.ReleaseWeb(playAnimation: true);
    }
}
