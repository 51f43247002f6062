namespace Silkmere.Engine.Graphics;

/// <summary>The effects that apply to a frame; null for each that does not.</summary>
public readonly record struct PostProcessing(
    ColorAdjustments? ColorAdjustments, DepthOfField? DepthOfField, PaniniProjection? PaniniProjection)
{
    internal PostProcessing OverriddenBy(VolumeProfile profile) => new(
        IfActive(profile.ColorAdjustments) ?? ColorAdjustments,
        IfActive(profile.DepthOfField) ?? DepthOfField,
        IfActive(profile.PaniniProjection) ?? PaniniProjection);

    private static T? IfActive<T>(T? effect) where T : PictureEffect => effect is { Active: true } ? effect : null;
}
