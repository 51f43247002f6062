using Silkmere.Content.Models;
using Silkmere.Game.Menus;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>
/// The wardrobe's stage, which every level holds far below its floor: a pincushion on a cotton reel that turns,
/// the display spider on top, a little web behind it in the web's colour, and the point the wardrobe's camera takes.
/// </summary>
public static class PreviewIsland
{
    /// <summary>Below any level's floor, and out of reach of its shadows and its lamps.</summary>
    public static readonly Vector3 Depth = new(0, -900, 0);

    private const float Top = 2.5f;

    /// <summary>A dormant island; its web is handed to the level's web, which shows it with the wardrobe.</summary>
    public static Node Build(out Node web)
    {
        var holder = new Node("Wardrobe island") { LocalPosition = Depth };
        var island = holder.Add("Island");
        var turntable = island.Add("Turntable");
        turntable.Add(Reel().BuildLook());

        var spider = turntable.Add(SpiderLook.Mannequin(new Outfit(8, 8, 4)));
        // Turned to the camera, a little aside, so that its face and its hat both show.
        (spider.LocalPosition, spider.LocalRotation) = (new(0, Top, 0), Quaternion.Euler(0, 200, 0));
        var look = spider.FindBelow<SpiderCustomization>()!;
        look.bowChance = 0;

        web = turntable.Add(Web());
        web.LocalPosition = new(0, Top + 0.2f, 2.4f);
        var light = new Lamp { Color = Color.Hex(0xFFE2B8), Intensity = 0.5f, Range = 30 };
        island.Add("Key light", new(-6, 12, -8)).With(light);

        // To the left of the spider, so that it stands clear of the card on the left of the screen.
        var eye = island.Add("Camera point", new(-3.4f, Top + 3, -12));
        eye.LocalRotation = Quaternion.Looking(new Vector3(-3.4f, Top - 0.2f, 0) - eye.LocalPosition);
        holder.Add(new WardrobeIsland
        {
            wardrobeIsland = island,
            spiderCustomization = look,
            rotationPoint = turntable,
            wardrobeCameraPosition = eye,
        });
        return holder;
    }

    /// <summary>The camera that the wardrobe looks through, on a backdrop of dusk.</summary>
    public static Camera Camera() => new()
    {
        FieldOfView = 38,
        Near = 0.3f,
        Far = 200,
        Backdrop = Backdrop.Color,
        BackdropColor = Color.Hex(0x3F2349),
    };

    /// <summary>A wooden reel wound with plum thread, a round tomato cushion on it, a few pins stuck in.</summary>
    private static Model Reel() => new("Pincushion")
    {
        { Cylinder(2.4f, 0.4f, 0.15f).At(0, 0.2f, 0) + Cylinder(2.4f, 0.4f, 0.15f).At(0, 1.2f, 0), Oak },
        { Cylinder(2, 0.7f, 0.15f).At(0, 0.7f, 0), Color.Hex(0x6B3F78) },
        { Ball(2.4f).Stretched(y: 0.36f).At(0, 1.6f, 0), Tomato },
        { Ball(0.18f).At(1.9f, 2.1f, 0.6f) + Ball(0.18f).At(-1.5f, 2.2f, 1.1f), Paint.Glossy(Honey) },
        { Ball(0.18f).At(0.5f, 2.3f, 1.8f), Paint.Glossy(Cornflower) },
        { Cylinder(0.05f, 0.9f, 0).At(1.9f, 1.7f, 0.6f) + Cylinder(0.05f, 0.9f, 0).At(-1.5f, 1.8f, 1.1f)
            + Cylinder(0.05f, 0.9f, 0).At(0.5f, 1.9f, 1.8f), Steel },
    };

    /// <summary>Spokes and a spiral between two pins, drawn in the colour of the web that is worn.</summary>
    private static Node Web()
    {
        var web = new Node("Preview web");
        const int spokes = 10;
        const float reach = 2.9f;
        var up = new Vector3(0, reach, 0);
        for (var i = 0; i < spokes; i++)
        {
            var turn = Quaternion.Euler(0, 0, i * 360f / spokes);
            web.Add($"Spoke {i}").Add(Strand([up * 0.05f, turn * up]));
        }

        var spiral = new List<Vector3>();
        for (var step = 0; step <= spokes * 4; step++)
        {
            var along = step / (float)spokes;
            spiral.Add(Quaternion.Euler(0, 0, along * 360) * (up * (0.25f + along * 0.18f)));
        }

        web.Add("Spiral").Add(Strand([.. spiral]));
        web.Add(new PreviewWeb());
        return web;
    }

    private static LineRenderer Strand(Vector3[] points) => new()
    {
        InWorldSpace = false,
        Width = 0.06f,
        Points = [.. points],
    };
}
