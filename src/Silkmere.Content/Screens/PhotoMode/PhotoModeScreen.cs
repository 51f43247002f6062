/*
 * Assembles the node tree of a level's photo mode and wires its components together. Template runs
 * the constructor, which builds the interface under ui, and then Build, which adds the camera, the
 * post-processing volume, the inputs and the PhotoMode component, and hangs ui under root. The two
 * halves share their work through fields: the constructor leaves behind nodes and controllers, and
 * Build passes them to PhotoMode. An instance is meant for one Build, since its root and ui are
 * made once with it.
 */
using Silkmere.Engine.Cameras;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Photos;

namespace Silkmere.Content.Screens;

/// <summary>
/// The photo mode of every level: its camera on a crane, its own post-processing, and its interface of menus, hint
/// bars, frames, a grid, a vignette and stickers.
/// </summary>
public sealed partial class PhotoModeScreen
{
    /// <summary>Over the HUD and the pause card, under the loading screen and the fades.</summary>
    public const int SortOrder = 800;

    private static readonly LayerMask CameraObstacles = Layer.Default | Layer.Named("WebbedObjectWithCameraCollision");

    private readonly Node root = new("Photo mode");
    private readonly Node ui = ScreenKit.Screen("PhotoMode_UI", SortOrder);
    private readonly Node menus;
    private readonly Node interfaceNode;
    private readonly Node[] frames;
    private readonly Node grid;
    /// <summary>
    /// One provider serves the camera's steering, the hint bars and the camera's node, so it is
    /// made with the fields, before the constructor needs it.
    /// </summary>
    private readonly CustomInputProvider provider = new()
    {
        XYAxisAction = PhotoModeControls.Look,
        dragAction = PhotoModeControls.Drag,
        dragButton = PhotoModeControls.Orbit,
    };

    /// <summary>
    /// Null until Build sets it; the menus' handlers, made earlier in the constructor, read it only
    /// when they fire.
    /// </summary>
    private PhotoMode photoMode = null!;

    private PhotoModeScreen()
    {
        var vignette = ui.Part("Vignette", Element.Filling(), new Vignette { Color = Color.Clear });
        photoModeVignette = vignette.Get<Vignette>();
        // There is one hidden frame for each style, in the order of the enum's values, and the
        // menu picks them by index.
        frames = [.. Enum.GetValues<PhotoFrameStyle>().Select(style => Inactive(ui.Part(
            $"{style} frame", Element.Filling(), new PhotoFrame(style))))];
        var overlay = ui.Part("Sticker overlay", Element.Filling());
        // The slots are made up front as empty images, "Slot 0" to "Slot 23", so the overlay has
        // its full number of stickers from the start.
        for (var slot = 0; slot < StickerSlots; slot++)
            overlay.Part($"Slot {slot}", new() { Size = new(StickerSize) }, new Image());
        grid = Inactive(ui.Part("Grid", Element.Filling(), new CompositionGrid()));

        var stickerMode = ui.Part("Sticker mode", Element.Filling(), new Group());
        interfaceNode = ui.Part("Interface", Element.Filling(), new Group());
        var safe = interfaceNode.SafeArea();
        // The order matters: HintBars reads interfaceNode, and Stickers reads infoBars. The menus
        // are made after the hint bars, so their Group is handed to infoBars separately, once it
        // exists.
        infoBars = HintBars(safe);
        stickerController = Stickers(overlay, stickerMode);
        menus = Menus(safe);
        infoBars.photoModeMenusCard = menus.Get<Group>();
        // Build fetches this navigator from ui again to give it to PhotoMode.
        ui.Add(new Navigator(PhotoModeControls.Navigate, PhotoModeControls.Submit));
    }

    private Vignette photoModeVignette { get; }

    private PhotoModeStickerController stickerController { get; }

    private InfoBarController infoBars { get; }

    /// <summary>A level's photo mode, opened from play by its own key.</summary>
    public static Node Template() => new PhotoModeScreen().Build();

    /// <summary>
    /// Returns the node it hides, so that it can wrap a node inside an expression.
    /// </summary>
    private static Node Inactive(Node node)
    {
        node.Active = false;
        return node;
    }

    private Node Build()
    {
        var centre = root.Add("Orbit centre");
        var camera = new OrbitCamera
        {
            Obstacles = CameraObstacles,
            PitchRange = (-75, 85),
            TurnSpeed = new(110, 75),
            Steering = provider.Steering,
        };
        root.Add("Photo camera").With(camera, provider);

        // Both effects start switched off, so adding the volume does not by itself change the
        // picture through them.
        var profile = new VolumeProfile
        {
            ColorAdjustments = new() { Active = false },
            DepthOfField = new() { Active = false },
        };
        var volume = new Volume(profile) { Priority = 100 };
        root.Add("Photo volume").With(volume);

        var inputs = new PhotoModeInputs
        {
            infoBarController = infoBars,
            submitAction = PhotoModeControls.Submit,
            navigationAction = PhotoModeControls.Navigate,
            pauseAction = PhotoModeControls.Pause,
            resetAction = PhotoModeControls.Reset,
            toggleInterfaceAction = PhotoModeControls.ToggleInterface,
            toggleGridAction = PhotoModeControls.ToggleGrid,
            swapStickerAction = PhotoModeControls.SwapSticker,
            deleteStickerAction = PhotoModeControls.DeleteSticker,
            flipStickerAction = PhotoModeControls.FlipSticker,
            modifier1Action = PhotoModeControls.Modifier1,
            modifier2Action = PhotoModeControls.Modifier2,
        };
        // The same material goes to PhotoMode and to the blit, so a change made to it through one
        // is seen by the other. Two separate materials would break that link.
        var filter = new Material(Shader.UnlitTexture);
        // These names must match the rows made in Menus. Roll, Distance and Vignette are not
        // listed, so the debugger is not given those rows.
        var debugger = new PhotoModeDebugger
        {
            postProcessingCanvases = Rows("Focus", "Blur", "Exposure", "Contrast", "Saturation"),
            filterCanvases = Rows("Filter"),
        };
        photoMode = new PhotoMode
        {
            photoModeCameraOrbit = centre,
            photoModeCamera = camera,
            photoModeUI = ui,
            photoModeMenusCanvas = interfaceNode.Get<Group>(),
            photoModeMenus = menus,
            photoModeGrid = grid,
            stickerController = stickerController,
            photoModeInputs = inputs,
            photoModeEventSystem = ui.Get<Navigator>(),
            photoModeVignette = photoModeVignette,
            photoModeVolume = volume,
            postProcessingMaterial = filter,
            blit = new Blit { name = "Photo filter", blitMaterial = filter },
            photoModeDebugger = debugger,
            screenshotAction = PhotoModeControls.Screenshot,
            stampAction = PhotoModeControls.Stamp,
            vignetteLight = Theme.Cream,
            vignetteDark = Theme.Night,
        };
        root.With(inputs, debugger, photoMode, new PhotoModePauser
        {
            photoModeBehaviors = photoMode,
            photoModeInputs = inputs,
            openAction = Controls.Spider.PhotoMode,
        });
        // The definitions go on the same tree as the sticker controller, whose gallery refers to
        // stickers by the names they define.
        ui.With(new StickerPictures.Definitions(), stickerController, infoBars);
        root.Add(ui);
        return root;
    }
}
