using Silkmere.Engine.Cameras;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Photos;

/// <summary>
/// Composes a picture of the frozen level: a camera of its own circles the spider on a crane, sliders set its roll
/// and distance, the depth of field and the colours, and a filter, a frame, a grid and stickers go over the picture.
/// All of it runs on unscaled time, and none of it is saved.
/// </summary>
public sealed partial class PhotoMode : Component
{
    private static PhotoMode? instance;

    private bool photoModeOn;
    private float photoModeCameraXAxis;
    private float photoModeCameraYAxis;
    private float startDistance = 10;
    private Vector2 lastPointer;

    /// <summary>The photo mode of the level, if it has one.</summary>
    public static PhotoMode? Instance => instance.IfAlive();

    /// <summary>The point that the photo camera circles, which is moved onto the player.</summary>
    public required Node photoModeCameraOrbit { get; init; }

    /// <summary>By default, the player's spider.</summary>
    public Node? playerObject { get; set; }

    /// <summary>Its node is switched on exactly while photo mode is.</summary>
    public required OrbitCamera photoModeCamera { get; init; }

    /// <summary>The whole interface of the photo mode, "PhotoMode_UI".</summary>
    public required Node photoModeUI { get; init; }

    /// <summary>The menus and the hint bars: all that the interface toggle hides.</summary>
    public required Group photoModeMenusCanvas { get; init; }

    /// <summary>Holds the sliders that a reset puts back.</summary>
    public required Node photoModeMenus { get; init; }

    public Node? photoModeGrid { get; init; }

    public required PhotoModeStickerController stickerController { get; init; }

    public required PhotoModeInputs photoModeInputs { get; init; }

    /// <summary>A click that stamps the sticker where the mouse has carried it.</summary>
    public ButtonAction? stampAction { get; init; }

    /// <summary>Moves the selection through the menus while photo mode is on, in place of the game's.</summary>
    public Navigator? photoModeEventSystem { get; init; }

    /// <summary>Over the whole picture; the slider sets its colour.</summary>
    public Visual? photoModeVignette { get; init; }

    /// <summary>Its profile's colour adjustments and depth of field are switched on by the sliders.</summary>
    public Volume? photoModeVolume { get; init; }

    /// <summary>The filter: <see cref="blit"/> draws the whole picture through it while photo mode is on.</summary>
    public Material postProcessingMaterial { get; init; } = new(Shader.UnlitTexture);

    /// <summary>The pass that draws the filter. Without one, the filters are greyed out.</summary>
    public Blit? blit { get; init; }

    /// <summary>Says what the photo mode was built without.</summary>
    public PhotoModeDebugger? photoModeDebugger { get; init; }

    /// <summary>Degrees of roll across a slider's range.</summary>
    public MinMax viewRoll { get; init; } = new(-90, 90);

    /// <summary>Doublings of the camera's distance from where it started.</summary>
    public MinMax camDist { get; init; } = new(-1.3f, 1.3f);

    /// <summary>Doublings of the focus distance from the spider's.</summary>
    public MinMax focusDistance { get; init; } = new(-2.5f, 2.5f);

    /// <summary>The f-number at the slider's lowest blur and at its highest.</summary>
    public MinMax aperture { get; init; } = new(24, 1);

    /// <summary>Stops of exposure.</summary>
    public MinMax exposure { get; init; } = new(-2, 2);

    public MinMax contrast { get; init; } = new(-50, 50);

    public MinMax saturation { get; init; } = new(-100, 100);

    /// <summary>Its sign chooses a pale or a dark vignette, and its size the strength.</summary>
    public MinMax vignette { get; init; } = new(-1, 1);

    /// <summary>How far the crane lowers and raises the camera, in units.</summary>
    public MinMax verticalArm { get; init; } = new(-6, 12);

    /// <summary>Units a second at full input.</summary>
    public float verticalArmSpeed { get; init; } = 6;

    public Color vignetteLight { get; init; } = Color.Hex(0xFFF3DC);

    public Color vignetteDark { get; init; } = Color.Hex(0x2E1A36);

    /// <summary>Raised first whenever photo mode goes on or off, with whether it is on.</summary>
    public PhotoModeEvent OnPhotoModeActivation { get; } = [];

    /// <summary>The plain picture, "Unlit/Texture": the filter when none is chosen.</summary>
    public Shader unlitShader { get; } = Shader.UnlitTexture;

    public bool IsOn => photoModeOn;

    /// <summary>The frame that is shown, if any.</summary>
    public Node? Frame => photoModeFrame;

    public bool GridShown => photoModeGrid?.Active == true;

    public bool InterfaceShown => photoModeMenusCanvas.Alpha > 0;

    /// <summary>The filter that is drawn, if any.</summary>
    public Shader? Filter => photoModeOn && blit is not null && postProcessingMaterial.Shader != unlitShader
        ? postProcessingMaterial.Shader
        : null;

    public static void SetPlayerObject(Node player)
    {
        if (Instance is not { } photoMode)
            return;

        photoMode.playerObject = player;
        photoMode.MoveOrbitToPlayer();
    }

    /// <summary>Hides the menus and the hints, and the pointer with them, or shows them again.</summary>
    public void ToggleUI()
    {
        if (!photoModeOn || stickerController.IsActive)
            return;

        photoModeMenusCanvas.Alpha = photoModeMenusCanvas.Alpha > 0 ? 0 : 1;
        Host.Input.PointerCaptured = !InterfaceShown;
    }

    public void ToggleGrid()
    {
        if (photoModeOn && !stickerController.IsActive && photoModeGrid is not null)
            photoModeGrid.Active = !photoModeGrid.Active;
    }

    public void ChangeFrame(Node frame)
    {
        photoModeFrame?.Active = false;
        photoModeFrame = frame;
        frame.Active = true;
    }

    public void ResetFrame() => photoModeFrame?.Active = false;

    /// <summary>Draws the picture through a filter from now on; <see cref="unlitShader"/> is none.</summary>
    public void ChangeFilter(Shader shader) => postProcessingMaterial.Shader = shader;

    protected override void OnCreated()
    {
        instance = this;
        if (blit is not null)
        {
            blit.isActive = false;
            Host.Graphics.AddFeature(blit);
        }

        photoModeInputs.ResetEvent.Add(this, ResetValues);
        photoModeInputs.ToggleGridEvent.Add(this, ToggleGrid);
        photoModeInputs.ToggleInterfaceEvent.Add(this, ToggleUI);
        photoModeInputs.SubmitEvent.Add(this, stickerController.StampSticker);
        photoModeInputs.SwapStickerEvent.Add(this, () => stickerController.ChangeStickerSprite(1));
        photoModeInputs.DeleteStickerEvent.Add(this, stickerController.DeleteSticker);
        photoModeInputs.FlipStickerEvent.Add(this, () => stickerController.FlipSticker(false));
        photoModeCamera.Target = photoModeCameraOrbit;
        photoModeCamera.BlendIn = CameraBlend.Cut;
        photoModeCamera.Node.Active = false;
        photoModeEventSystem?.Enabled = false;
        photoModeUI.Active = false;
    }

    protected override void OnStarted()
    {
        playerObject ??= GameController.Instance?.Player?.Node;
        MoveOrbitToPlayer();
        DebugBehavior();
    }

    /// <summary>Reports what is missing, and greys out the rows of the menus that cannot work without it.</summary>
    public void DebugBehavior()
    {
        if (photoModeDebugger is not { } debugger)
            return;

        debugger.PlayerAvailability(playerObject is not null);
        debugger.BlitAvailability(blit is not null);
        debugger.VolumeAvailability(photoModeVolume is not null);
    }

    /// <summary>A level that ends in photo mode leaves the rest of the game as it found it.</summary>
    protected override void OnDisabled()
    {
        screenshotAction?.Pressed.Remove(HideForPhoto);
        RestoreAfterPhoto(now: true);
        if (photoModeOn)
            Activate(false);
    }

    protected override void OnDestroyed()
    {
        if (blit is not null)
            Host.Graphics.RemoveFeature(blit);
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (!photoModeOn)
            return;

        var seconds = Time.UnscaledDelta;
        if (stickerController.IsActive)
        {
            FollowPointer();
            var move = photoModeInputs.moveAxis;
            stickerController.MoveStickers(move.X, move.Y);
            stickerController.RotateStickers(photoModeInputs.modifier1_value);
            stickerController.ScaleStickers(photoModeInputs.modifier2_value);
        }
        else
        {
            CraneCamera(photoModeInputs.modifier2_value, seconds);
            lastPointer = Host.Input.Pointers.MousePosition;
        }

        KeepFocus();
    }

    /// <summary>Lowers the camera for a negative value and raises it for a positive one, within reach.</summary>
    /// <remarks>Near the spider it moves more gently, so that a close-up is not lost at once.</remarks>
    public void CraneCamera(float value, float seconds)
    {
        var (offset, step) = (photoModeCamera.Offset, MathF.Abs(value) * verticalArmSpeed * seconds);
        step *= Math.Clamp(photoModeCamera.Distance / 10, 0.2f, 2);
        if (value < 0 && offset.Y > verticalArm.min)
            offset.Y -= step;
        else if (value > 0 && offset.Y < verticalArm.max)
            offset.Y += step;
        photoModeCamera.Offset = offset;
    }

    /// <summary>The mouse carries the sticker too, and a click that lands on no button stamps it.</summary>
    private void FollowPointer()
    {
        var pointer = Host.Input.Pointers.MousePosition;
        if (Host.Input.PointerCaptured || Host.Input.Scheme != ControlScheme.KeyboardAndMouse)
            return;

        if (pointer != lastPointer)
            stickerController.PlaceStickers(pointer);
        lastPointer = pointer;
        if (stampAction?.JustPressed == true && Host.UI.NodeAt(pointer)?.FindAbove<Button>() is null)
            stickerController.StampSticker();
    }

    private void MoveOrbitToPlayer()
    {
        if (playerObject is not { IsAlive: true } player)
            return;

        var root = player.FindNamed("Root") ?? player;
        photoModeCameraOrbit.Position = root.DrawnPose.Position;
    }
}
