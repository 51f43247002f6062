using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Photos;

// Each slider rests at 0, where it leaves the picture as the game draws it.
public sealed partial class PhotoMode
{
    private Node? photoModeFrame;
    private ColorAdjustments underlyingColors = new();
    private float focusDoublings;
    private readonly ColorAdjustments spareColors = new();
    private readonly DepthOfField spareFocus = new();

    // Without a volume, the rows that would use these are greyed out, and the settings go nowhere.
    private ColorAdjustments colorAdj => photoModeVolume?.Profile.ColorAdjustments ?? spareColors;

    private DepthOfField dof => photoModeVolume?.Profile.DepthOfField ?? spareFocus;

    /// <summary>
    /// Puts the camera back where photo mode began and every slider, option, frame, filter and sticker at rest, so that
    /// the picture is the game's own again. Ignored in the sticker mode.
    /// </summary>
    public void ResetValues()
    {
        if (stickerController.IsActive)
            return;

        (photoModeCamera.Offset, photoModeCamera.Distance, photoModeCamera.Roll) = (Vector3.Zero, startDistance, 0);
        (photoModeCamera.Yaw, photoModeCamera.Pitch) = (photoModeCameraXAxis, photoModeCameraYAxis);
        photoModeCamera.Snap();
        foreach (var slider in photoModeMenus.AllBelow<Slider>())
            slider.Value = 0;

        (colorAdj.Active, dof.Active, focusDoublings) = (false, false, 0);
        photoModeVignette?.Color = Color.Clear;
        ResetFrame();
        ChangeFilter(unlitShader);
        photoModeGrid?.Active = false;
        photoModeMenusCanvas.Alpha = 1;
        Host.Input.PointerCaptured = !photoModeOn;
        stickerController.ResetStickers();
        stickerController.ToggleStickerMode(false);
        if (Host.UI.Selected is { } selected)
            SetEventSystemSelectedObj(selected.Node);
    }

    public void ViewRoll(Slider slider) => photoModeCamera.Roll = Mapped(viewRoll, slider);

    public void CameraDistance(Slider slider) =>
        photoModeCamera.Distance = startDistance * MathF.Pow(2, Mapped(camDist, slider));

    /// <summary>Focuses nearer or further than the spider, which stays in focus at rest.</summary>
    public void FocusDistance(Slider slider)
    {
        focusDoublings = Mapped(focusDistance, slider);
        KeepFocus();
    }

    /// <summary>At rest there is no blur of the photo mode's own; further along, ever more.</summary>
    public void Aperture(Slider slider)
    {
        var share = Scalar.Share(slider.Min, slider.Max, slider.Value);
        dof.Aperture = aperture.min * MathF.Pow(aperture.max / aperture.min, share);
        dof.Active = slider.Value != 0;
        KeepFocus();
    }

    public void Exposure(Slider slider) => AdjustColors(() => colorAdj.PostExposure =
        underlyingColors.PostExposure + Mapped(exposure, slider));

    public void Contrast(Slider slider) => AdjustColors(() => colorAdj.Contrast =
        Math.Clamp(underlyingColors.Contrast + Mapped(contrast, slider), -100, 100));

    public void Saturation(Slider slider) => AdjustColors(() => colorAdj.Saturation =
        Math.Clamp(underlyingColors.Saturation + Mapped(saturation, slider), -100, 100));

    /// <summary>Pale for a slider above its rest, dark below it, and as strong as it is far from rest.</summary>
    public void Vignette(Slider slider)
    {
        var strength = MathF.Abs(Mapped(vignette, slider));
        photoModeVignette?.Color = (slider.Value > 0 ? vignetteLight : vignetteDark) with { A = strength };
    }

    private static float Mapped(MinMax range, Slider slider) => range.Map(slider.Value, slider.Min, slider.Max);

    /// <summary>The colours start from the player's own settings, and the sliders add to them.</summary>
    private void AdjustColors(Action adjust)
    {
        if (!colorAdj.Active)
        {
            var game = Host.Graphics.PostProcessing.ColorAdjustments;
            underlyingColors = new()
            {
                PostExposure = game?.PostExposure ?? 0,
                Contrast = game?.Contrast ?? 0,
                Saturation = game?.Saturation ?? 0,
                Filter = game?.Filter ?? Color.White,
            };
            (colorAdj.PostExposure, colorAdj.Contrast, colorAdj.Saturation, colorAdj.Filter) = (
                underlyingColors.PostExposure, underlyingColors.Contrast, underlyingColors.Saturation,
                underlyingColors.Filter);
        }

        adjust();
        colorAdj.Active = true;
    }

    /// <summary>The focus follows the spider as the camera moves round it.</summary>
    private void KeepFocus()
    {
        var eye = photoModeCamera.Node.Position;
        var toSpider = MathF.Max(eye.DistanceTo(photoModeCameraOrbit.Position), 0.5f);
        dof.FocusDistance = toSpider * MathF.Pow(2, focusDoublings);
    }
}
