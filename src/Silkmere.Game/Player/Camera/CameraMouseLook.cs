using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// Turns a camera rig by the player's look: pitch on its own node, yaw on another. The mouse and the sticks give a
/// rate, in degrees a second; a touch drag gives a step for each frame.
/// </summary>
public sealed class CameraMouseLook : Component
{
    private const float touchSensitivityFactor = 1.5f;
    private const float mobileJoystickSensitivityFactor = 3;

    private Vector2 lookInput;
    private Vector2 lookInputMobile;
    private Vector2 mouseLook;
    private double lookedAt;
    private bool turning;

    /// <summary>Turned about its up axis; the rig's parent when not set.</summary>
    public Node? yawTransform { get; set; }

    public bool clampX { get; init; }

    public float minX { get; init; }

    public float maxX { get; init; }

    public bool clampY { get; init; } = true;

    /// <summary>In degrees, up positive.</summary>
    public float minY { get; init; } = -80;

    public float maxY { get; init; } = 80;

    /// <summary>Heard through <see cref="OnLook"/>.</summary>
    public VectorAction? lookInputAction { get; init; }

    /// <summary>Yaw to the right in x and pitch up in y, in degrees. Only the clamps bound it.</summary>
    public Vector2 MouseLook
    {
        get => mouseLook;
        set => mouseLook = value;
    }

    public void OnLook(Vector2 value)
    {
        var game = GameController.Instance;
        if (game?.State == GameController.GameState.Debugging)
        {
            lookInput = Vector2.Zero;
            return;
        }

        lookInput = value;
        var settings = SettingsController.Instance;
        if (settings is null)
            return;

        // By the control that moved, not by the scheme: a slow stroke of the mouse may not have switched it yet.
        var mouse = lookInputAction?.Source is { } source
            ? source.Scheme == ControlScheme.KeyboardAndMouse
            : game?.InputIsKeyboardMouse != false;
        lookInput *= mouse
            ? Sensed(settings.MouseSensitivityX, settings.MouseSensitivityY, 2,
                settings.MouseInvertXAxis, settings.MouseInvertYAxis)
            : Sensed(settings.GamepadSensitivityX, settings.GamepadSensitivityY, 2,
                settings.GamepadInvertXAxis, settings.GamepadInvertYAxis);
    }

    /// <summary>The touch look area: a step that stays in force until the next.</summary>
    public void MobileLook(float x, float y)
    {
        if (Dropped(out var settings))
        {
            lookInputMobile = Vector2.Zero;
            return;
        }

        lookInputMobile = new Vector2(x, y) * Sensed(settings.touchSensitivityX, settings.touchSensitivityY,
            touchSensitivityFactor, settings.TouchInvertXAxis, settings.TouchInvertYAxis);
    }

    /// <summary>The touch aim stick; zero while it is switched off.</summary>
    public void MobileJoystickLook(float x, float y)
    {
        if (Dropped(out var settings))
        {
            lookInputMobile = Vector2.Zero;
            return;
        }

        lookInputMobile = new Vector2(x, y) * Sensed(settings.mobileJoystickSensitivityX,
            settings.mobileJoystickSensitivityY, mobileJoystickSensitivityFactor, settings.mobileJoystickInvertXAxis,
            settings.mobileJoystickInvertYAxis);
    }

    protected override void OnEnabled() => lookInputAction?.Changed.Add(this, OnLook);

    protected override void OnDisabled() => lookInputAction?.Changed.Remove(OnLook);

    protected override void OnCreated() => yawTransform ??= Node.Parent;

    protected override void OnFrame()
    {
        turning = false;
        if (GameController.Instance is not { } game)
            return;

        if (game.State is GameController.GameState.Paused or GameController.GameState.Cutscene
            or GameController.GameState.SelectEmote or GameController.GameState.LevelFinished
            or GameController.GameState.Debugging)
        {
            (lookInput, lookInputMobile) = (Vector2.Zero, Vector2.Zero);
            return;
        }

        if (CameraController.Instance?.CanMoveCamera == false)
            return;

        mouseLook = Clamped(mouseLook + lookInput * Time.Delta + lookInputMobile);
        (lookedAt, turning) = (Time.Now, true);
    }

    // The steps of a frame come before its look is added up, and each step takes its share of the turn: a frame
    // that holds two steps, or none, would otherwise turn the rig in jerks.
    protected override void OnPhysicsStep()
    {
        var ahead = turning ? (float)(Time.StepCount * Clock.Step - lookedAt) : 0;
        var look = Clamped(mouseLook + lookInput * MathF.Max(ahead, 0));
        Node.LocalRotation = Quaternion.Euler(-look.Y, 0, 0);
        yawTransform?.LocalRotation = Quaternion.Euler(0, look.X, 0);
    }

    private Vector2 Clamped(Vector2 look) => new(
        clampX ? Math.Clamp(look.X, minX, maxX) : look.X,
        clampY ? Math.Clamp(look.Y, minY, maxY) : look.Y);

    private static Vector2 Sensed(float x, float y, float factor, bool invertX, bool invertY) =>
        new((factor * x + 0.1f) * (invertX ? -1 : 1), (factor * y + 0.1f) * (invertY ? -1 : 1));

    private static bool Dropped(out SettingsController settings)
    {
        settings = SettingsController.Instance!;
        return settings is null || GameController.Instance?.State == GameController.GameState.Debugging;
    }
}
