using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// The web's colour and type, and the hooks by which conversations and lessons switch the web's abilities.
public sealed partial class WebController
{
    /// <summary>Takes a colour of web from the catalogue. A key that names no web item gives the default web.</summary>
    public void SetWebColor(int key)
    {
        var catalogue = CosmeticItemsController.Instance;
        if (catalogue?.GetCosmeticItem(key) is not CosmeticItemWebSo item)
        {
            key = catalogue?.GetDefaultWebIndex() ?? key;
            item = catalogue?.GetCosmeticItem(key) as CosmeticItemWebSo ?? catalogue?.defaultWebSo!;
        }

        webColorIndex = key;
        webColor = item?.webColor ?? Color.White;
        SetWebTargetColor();
        OnWebColorChanged?.Invoke(this, new() { webColor = webColor });
        webIndicationLineRenderer?.SetColor(webColor);
        if (wardrobeWebContainer is null)
            return;

        foreach (var child in wardrobeWebContainer.Children)
            child.Find<WebThread>()?.SetColor(webColor);
    }

    /// <summary>A colour for the threads to come, from a modifier: the item stays chosen.</summary>
    public void ModifyWebColor(Color color)
    {
        webColor = color;
        SetWebTargetColor(color);
        OnWebColorChanged?.Invoke(this, new() { webColor = color });
        webIndicationLineRenderer?.SetColor(color);
    }

    public void ResetWebColor() => SetWebColor(webColorIndex);

    public void SetWebTargetColor() => SetWebTargetColor(webColor);

    /// <summary>Tints the visible marker, unless an anchor is set, when the marker shows the building mode.</summary>
    public void SetWebTargetColor(Color color)
    {
        if (!webAnchorActive && webTargetGfx?.FindBelow<MeshRenderer>() is { } renderer)
            renderer.Tint = color;
    }

    public void SetWebType(WebType webType)
    {
        switch (webType)
        {
            case WebType.Normal:
                SetWebThread(webThreadTemplateNormal);
                SetWebColorPalette(Palette(0));
                SetSprings(springWebNormal, damperWebNormal, minDistancePercentageWebNormal,
                    maxDistancePercentageWebNormal);
                break;
            case WebType.Strong:
                SetSprings(springWebStrong, damperWebStrong, minDistancePercentageWebStrong,
                    maxDistancePercentageWebStrong);
                break;
            case WebType.Rigid or WebType.Music:
                break;
            case WebType.RGB:
                SetWebThread(webThreadTemplateRGB ?? webThreadTemplateNormal);
                break;
            case WebType.ColorPalette2 or WebType.ColorPalette3:
                SetWebThread(webThreadTemplateNormal);
                SetWebColorPalette(Palette(webType == WebType.ColorPalette2 ? 1 : 2));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(webType), webType, null);
        }
    }

    public void SetWebColorPalette(WebColorPaletteSO? palette)
    {
        if (palette is not null)
            SetWebColor(webColorIndex);
    }

    public void SetWebThread(Func<Node> template) => webThreadTemplate = template;

    public void ModifyWebThickness(float thickness) => webThickness = thickness;

    public void ResetWebThickness() => webThickness = defaultWebThickness;

    /// <summary>A conversation begins: the web lets go, building ends, and the marker hides.</summary>
    public static void StartDialogue()
    {
        if (Instance is not { } web)
            return;

        web.ReleaseWeb(playAnimation: true);
        web.ActivateDefaultMode();
        web.ReleaseTarget();
        web.ShowWebTarget(false);
    }

    public static void EndDialogue() => Instance?.ShowWebTarget(true);

    /// <summary>Shows or hides the visible marker until the next aim decides again.</summary>
    public void ShowWebTarget(bool value)
    {
        isTargetShown = value && !disableWebTarget;
        webTargetGfx?.Active = isTargetShown && canAim;
    }

    public void ToggleWebTargetActive() => disableWebTarget = !disableWebTarget;

    public static void EnableAiming(bool value)
    {
        if (Instance is { } web)
            web.canAim = value;
    }

    public static void EnableWebShooting(bool value) => Enable(web => web.canShootWebs = value, value);

    public static void EnableWebBuilding(bool value) => Enable(web => web.canBuildWebs = value, value);

    public static void EnableWebDeletion(bool value) => Enable(web => web.canDeleteWebs = value, value);

    public static void EnableQuickBuild(bool value) => Enable(web => web.canQuickBuild = value, value);

    public static void SetWebDistance(float distance)
    {
        if (Instance is { } web)
            web.webDistance = distance;
    }

    /// <summary>The wardrobe's preview web shows while the wardrobe is open.</summary>
    public static void SetWardrobeWebActive(bool value)
    {
        if (Instance is not { } web)
            return;

        web.wardrobeWebContainer?.Active = value;
        web.wardrobeJointContainer?.Active = value;
    }

    // Any ability that is switched on needs the aim.
    private static void Enable(Action<WebController> set, bool value)
    {
        if (Instance is not { } web)
            return;

        set(web);
        web.canAim |= value;
    }

    private WebColorPaletteSO? Palette(int index) => index < webColorPalettes.Count ? webColorPalettes[index] : null;

    private void SetSprings(float spring, float damper, float min, float max) =>
        (springWeb, damperWeb, minDistancePercentageWeb, maxDistancePercentageWeb) = (spring, damper, min, max);
}
