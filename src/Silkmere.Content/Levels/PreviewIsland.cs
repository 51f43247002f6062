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

    private const float Top = 3.5f;

    /// <summary>A dormant island; its web is handed to the level's web, which shows it with the wardrobe.</summary>
    public static Node Build(out Node web)
    {
        var holder = new Node("Wardrobe island") { LocalPosition = Depth };
        var island = holder.Add("Island");
        var turntable = island.Add("Turntable");
        turntable.Add(Reel().BuildLook());

        var spider = turntable.Add(SpiderLook.Mannequin(new Outfit(8, 8, 4)));
        spider.LocalPosition = new(0, Top, 0);
        var look = spider.FindBelow<SpiderCustomization>()!;
        look.bowChance = 0;

        web = turntable.Add(Web());
        web.LocalPosition = new(0, Top + 0.6f, 2.6f);
        var light = new Lamp { Color = Color.Hex(0xFFE2B8), Intensity = 0.5f, Range = 30 };
        island.Add("Key light", new(-6, 12, -8)).With(light);

        // To the left of the spider, so that it stands clear of the card on the left of the screen.
        var eye = island.Add("Camera point", new(-5.4f, Top + 4.6f, -18.5f));
        eye.LocalRotation = Quaternion.Looking(new Vector3(-5.4f, Top - 0.4f, 0) - eye.LocalPosition);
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
        { Cylinder(3.4f, 0.5f, 0.2f).At(0, 0.25f, 0) + Cylinder(3.4f, 0.5f, 0.2f).At(0, 1.75f, 0), Oak },
        { Cylinder(2.8f, 1.1f, 0.15f).At(0, 1, 0), Color.Hex(0x6B3F78) },
        { Ball(3.2f).Stretched(y: 0.4f).At(0, 2.2f, 0), Tomato },
        { Ball(0.22f).At(2.7f, 3, 0.6f) + Ball(0.22f).At(-2.1f, 3.1f, 1.6f), Paint.Glossy(Honey) },
        { Ball(0.22f).At(0.6f, 3.2f, -2.4f), Paint.Glossy(Cornflower) },
        { Cylinder(0.05f, 1, 0).At(2.7f, 2.5f, 0.6f) + Cylinder(0.05f, 1, 0).At(-2.1f, 2.6f, 1.6f)
            + Cylinder(0.05f, 1, 0).At(0.6f, 2.7f, -2.4f), Steel },
    };

    /// <summary>Spokes and a spiral between two pins, drawn in the colour of the web that is worn.</summary>
    private static Node Web()
    {
        var web = new Node("Preview web");
        const int spokes = 10;
        const float reach = 3.4f;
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
