using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

/// <summary>
/// The little stage out of sight of play where the wardrobe's display spider turns, and where the wardrobe's camera
/// stands while the wardrobe is open. It hides itself until then.
/// </summary>
public sealed class WardrobeIsland : Singleton<WardrobeIsland>
{
    public Node? wardrobeIsland { get; init; }

    public SpiderCustomization? spiderCustomization { get; init; }

    /// <summary>What turns under the spider, about its own up axis.</summary>
    public required Node rotationPoint { get; init; }

    public required Node wardrobeCameraPosition { get; init; }

    public SpiderCustomization? Customization => spiderCustomization;

    public Node WardrobeCameraPosition => wardrobeCameraPosition;

    public void ShowWardrobeIsland()
    {
        wardrobeIsland?.Active = true;
        if (spiderCustomization is { } look)
        {
            look.Node.Active = true;
            look.LoadDefaultIndices();
            look.Refresh();
        }

        rotationPoint.LocalRotation = Quaternion.Identity;
    }

    public void HideWardrobeIsland()
    {
        spiderCustomization?.Node.Active = false;
        wardrobeIsland?.Active = false;
    }

    /// <summary>Turns by so many degrees a second of real time, for the game is paused meanwhile.</summary>
    public void Rotate(float degreesPerSecond) => rotationPoint.LocalRotation =
        rotationPoint.LocalRotation * Quaternion.About(Vector3.Up, degreesPerSecond * Time.UnscaledDelta);

    protected override void OnStarted() => HideWardrobeIsland();
}
