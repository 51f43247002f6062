/*
 * Holds the choices about the picture and carries most of them to the renderer. A Setting stores
 * its value and then calls its apply action, on loading as well as on a change. Quality, render
 * scale and outline go straight to Host.Graphics, while the colours and depth of field are written
 * into every profile in globalVolumeProfiles. The apply methods are static because field
 * initializers name them, so those that need the controller reach it through Required. Grass has
 * no action and is only read.
 */
using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Core;

// The numbers are the places of sliders, from 0 to 1.
public sealed partial class SettingsController
{
    private readonly Setting<int> qualityIndex = new(nameof(QualityIndex), 0, ApplyQuality);
    private readonly Setting<float> renderScale = new(nameof(RenderScale), 0, ApplyRenderScale);
    /// <summary>
    /// Brightness, contrast and saturation share one action, which writes all three whichever of
    /// them changed.
    /// </summary>
    private readonly Setting<float> brightness = new(nameof(Brightness), 0.5f, ApplyColors);
    private readonly Setting<float> contrast = new(nameof(Contrast), 0.5f, ApplyColors);
    private readonly Setting<float> saturation = new(nameof(Saturation), 0.5f, ApplyColors);
    private readonly Setting<float> outline = new(nameof(Outline), 0.5f, ApplyOutline);
    private readonly Setting<bool> depthOfField = new(nameof(DepthOfField), false, ApplyDepthOfField);
    private readonly Setting<bool> grassShaderEnabled = new(nameof(GrassShaderEnabled), false);

    public int QualityIndex => qualityIndex.Value;
    public float RenderScale => renderScale.Value;
    public float Brightness => brightness.Value;
    public float Contrast => contrast.Value;
    public float Saturation => saturation.Value;
    public float Outline => outline.Value;
    public bool DepthOfField => depthOfField.Value;
    public bool GrassShaderEnabled => grassShaderEnabled.Value;

    public void SetQualityIndex(int value) => Set(qualityIndex, value);
    public void SetRenderScale(float value) => Set(renderScale, value);
    public void SetBrightness(float value) => Set(brightness, value);
    public void SetContrast(float value) => Set(contrast, value);
    public void SetSaturation(float value) => Set(saturation, value);
    public void SetOutline(float value) => Set(outline, value);
    public void SetDepthOfField(bool value) => Set(depthOfField, value);
    public void SetGrassShaderEnabled(bool value) => Set(grassShaderEnabled, value);

    public void SetDepthOfFieldIndex(int index) => SetDepthOfField(index == 1);
    public void SetGrassIndex(int index) => SetGrassShaderEnabled(index == 1);

    /// <summary>
    /// Writes the current scale to the renderer again, without changing or saving the setting.
    /// </summary>
    public void UpdateRenderScale() => ApplyRenderScale(RenderScale);

    /// <summary>
    /// The clamp keeps a saved or passed index within the list: with four levels, 7 gives level 3
    /// and -1 gives level 0. QualityIndex itself keeps the unclamped number. The list must not be
    /// empty, or Clamp throws.
    /// </summary>
    private static void ApplyQuality(int index) =>
        Host.Graphics.Quality = Quality.Levels[Math.Clamp(index, 0, Quality.Levels.Count - 1)];

    /// <summary>
    /// Maps the slider's 0 to 1 onto a scale of 0.5 to 1, so the default of 0 renders at half and
    /// 0.5 at 0.75.
    /// </summary>
    private static void ApplyRenderScale(float value) => Host.Graphics.RenderScale = value * 0.5f + 0.5f;

    /// <summary>
    /// Only the alpha changes; the ink keeps its colour.
    /// </summary>
    private static void ApplyOutline(float value) => Host.Graphics.Ink = Host.Graphics.Ink with { A = value };

    /// <summary>
    /// The argument is ignored, as it does not tell which slider moved. Reading the properties
    /// works because Use stores the value before it calls the action.
    /// </summary>
    private static void ApplyColors(float _)
    {
        var settings = Required;
        foreach (var profile in settings.globalVolumeProfiles)
        {
            // A slider at 0.5 gives 0, no adjustment. Exposure runs from -1 to 1, contrast from
            // -50 to 50 and saturation from -100 to 100; at 0.75 they are 0.5, 25 and 50. A
            // profile without colour adjustments is skipped.
            profile.ColorAdjustments?.PostExposure = (settings.Brightness - 0.5f) * 2;
            profile.ColorAdjustments?.Contrast = (settings.Contrast - 0.5f) * 100;
            profile.ColorAdjustments?.Saturation = (settings.Saturation - 0.5f) * 200;
        }
    }

    private static void ApplyDepthOfField(bool on)
    {
        // A profile that has no depth of field is passed over.
        foreach (var profile in Required.globalVolumeProfiles)
            profile.DepthOfField?.Active = on;
    }
}
