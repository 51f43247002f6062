using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Touch;

// The two sticks, the look area, sizes and fading, and one thumb kept from pressing two things at once.
public sealed partial class MobileControls
{
    private float moveJoystickMaxRange;
    private float mobileJoystickMaxRange;
    private Vector2 mobileJoystickDefaultPosition;

    /// <summary>The move stick, which comes to where the thumb lands.</summary>
    public required TouchStick moveJoystick { get; init; }

    public Group? moveJoystickKnobCanvasGroup { get; init; }

    public float moveJoystickDeadZone { get; init; } = 0.2f;

    /// <summary>The web's aim stick: held, it shoots; tilted, it turns the camera.</summary>
    public required TouchStick mobileJoystick { get; init; }

    public required Element mobileJoystickBackground { get; init; }

    public float mobileJoystickDeadZone { get; init; } = 0.2f;

    public bool mobileJoystickActive { get; private set; }

    public float MoveJoystickRange => moveJoystick.Range;

    public float MobileJoystickRange => mobileJoystick.Range;

    /// <summary>Past the dead zone, the stick's share of the rest of its travel, in its direction.</summary>
    public void MobileMove(Vector2 value)
    {
        var s = Beyond(value, moveJoystickDeadZone);
        if (s != Vector2.Zero)
            player?.MobileMove(s.X, s.Y);
    }

    public void MobileShootLook(Vector2 value)
    {
        if (value.Length() < mobileJoystickDeadZone)
            return;

        var s = Beyond(value, mobileJoystickDeadZone);
        cameraController?.FollowCameraMouseLook.MobileJoystickLook(s.X, s.Y);
    }

    /// <summary>The look area's turn in this frame, passed on as it is.</summary>
    public void MobileLook(Vector2 value) => cameraController?.FollowCameraMouseLook.MobileLook(value.X, value.Y);

    public void OnMoveJoystickDown(bool pressed) => Block(pressed, moveStickBlocks);

    public void OnMobileJoystickDown(bool pressed)
    {
        if (pressed)
            mobileJoystick.Socket.AnchoredPosition = mobileJoystickBackground.AnchoredPosition;
        Block(pressed, aimStickBlocks);
    }

    /// <summary>A tap on the look area also moves a conversation on.</summary>
    public void OnDragAreaDown(bool pressed)
    {
        if (pressed)
            gameController?.ContinueDialogue();
        Block(pressed, dragAreaBlocks);
    }

    public void ResetMobileMove() => player?.MobileMove(0, 0);

    public void ResetMobileLook()
    {
        cameraController?.FollowCameraMouseLook.MobileLook(0, 0);
        cameraController?.FollowCameraMouseLook.MobileJoystickLook(0, 0);
    }

    /// <summary>Shows or hides the aim stick from the next frame on.</summary>
    public void SetMobileJoystickActive(bool value) => mobileJoystickActive = value;

    /// <summary>Shows or hides the controls, and when they come back sizes them by the settings.</summary>
    public void UpdateUI()
    {
        if (SettingsController.Instance is not { } settings)
            return;

        safeArea.Active = showButtons;
        if (!showButtonsOld || showButtons)
        {
            var k = settings.UISize * safeAreaFactor;
            moveJoystick.Range = k * moveJoystickMaxRange;
            mobileJoystick.Range = k * mobileJoystickMaxRange;
            movingAnchorButton.Node.Active = fixedAnchorButton.Node.Active = advancedBuildingModeUnlocked;
            multiTouch = settings.MultiTouch;
            quickBuildButton.Node.Active = quickBuildUnlocked;
            return;
        }

        ResetMobileMove();
        moveJoystick.LetGo();
        moveJoystickKnobCanvasGroup?.Alpha = 1;
        ResetMobileLook();
        mobileJoystick.LetGo();
        mobileJoystick.Knob.AnchoredPosition = Vector2.Zero;
        mobileJoystickBackground.AnchoredPosition = mobileJoystickDefaultPosition;
    }

    public void UpdateButtonTransparency()
    {
        var a = 1 - (SettingsController.Instance?.ButtonTransparency ?? 0);
        foreach (var group in buttonCanvasGroups)
            group.Alpha = a;
        foreach (var button in touchButtons)
            (button.IdleAlpha, button.PressedAlpha) = (a, a * 0.5f);
    }

    private static Vector2 Beyond(Vector2 value, float deadZone)
    {
        var m = value.Length();
        var s = Scalar.Clamp01((m - deadZone) / (1 - deadZone));
        return m <= 1e-5f ? Vector2.Zero : value / m * s;
    }

    private void RefreshSticks()
    {
        if (mobileJoystick.Node.Active != mobileJoystickActive)
        {
            cameraController?.FollowCameraMouseLook.MobileJoystickLook(0, 0);
            mobileJoystick.LetGo();
        }

        mobileJoystick.Node.Active = mobileJoystickActive;
        mobileJoystickBackground.Node.Active = mobileJoystickActive;
    }
}
