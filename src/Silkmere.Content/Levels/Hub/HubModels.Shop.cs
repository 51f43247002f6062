using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// Button's hat shop: an old hat box on end with a window cut in its front, a matchbox counter and hats on stands.
public static partial class HubModels
{
    /// <summary>How far the counter stands out in front of the box, to its front face.</summary>
    public const float CounterOut = 17;

    public const float CounterHeight = 7;

    public const float BoxRadius = 11;

    /// <summary>The hat box, its lid and ribbon, the shop window with its striped awning, and the counter.</summary>
    public static Model HatBoxShop(Color box, Color ribbon) => new("Hat box shop")
    {
        { Cylinder(BoxRadius, 30, 0.8f).At(0, 15, 0), Paint.Glossy(box) },
        { Ring(BoxRadius + 0.2f, 0.7f).At(0, 22, 0).Trim() + Ring(BoxRadius + 0.2f, 0.7f).At(0, 8, 0).Trim(), ribbon },
        { Cylinder(BoxRadius + 1.2f, 4, 0.8f).At(0, 31.5f, 0), Paint.Glossy(box.Mix(Cream, 0.5f)) },
        { Ring(BoxRadius + 1.4f, 0.6f).At(0, 31.5f, 0).Trim(), ribbon },
        {
            Ball(2).Stretched(1.4f, 0.7f, 0.8f).At(-2.4f, 34.6f, 0).Turned(y: 30).BothSides()
                + Ball(1.1f).At(0, 34.4f, 0),
            ribbon
        },
        { Box(12, 10, 1, 0.4f).At(0, 16, -BoxRadius + 0.9f).Trim(), Paint.Glowing(Color.Hex(0xFFD98A)) },
        { Box(14, 1.4f, 1.6f, 0.4f).At(0, 10.6f, -BoxRadius - 0.2f), Walnut },
        { Box(1.4f, 11, 1.4f, 0.4f).At(6.6f, 16, -BoxRadius).BothSides().Trim(), Walnut },
        { Box(3.4f, 0.6f, 7, 0.2f).Turned(x: -22).At(-6, 23, -BoxRadius - 2.6f).Repeated(3, (6, 0, 0)), ribbon },
        { Box(3.4f, 0.6f, 7, 0.2f).Turned(x: -22).At(-3, 23, -BoxRadius - 2.6f).Repeated(2, (6, 0, 0)), Cream },
        { Box(18, CounterHeight - 0.8f, 5, 0.4f).At(0, (CounterHeight - 0.8f) / 2, -CounterOut + 2.5f), Honey },
        { Box(18.6f, 0.8f, 5.6f, 0.3f).At(0, CounterHeight - 0.4f, -CounterOut + 2.5f), Walnut },
        { Box(10, 3, 0.3f, 0.1f).At(0, 3.4f, -CounterOut - 0.05f).Trim(), Tomato },
        { Ball(1.2f).Stretched(y: 0.3f).At(0, 3.4f, -CounterOut - 0.2f).Trim(), Paint.Glowing(Honey) },
    };

    /// <summary>A hat stand: a round foot, a dowel and a ball for a head, with a hat on it at its size.</summary>
    public static Model HatStand(HatModel hat, float height, float size)
    {
        var stand = new Model($"Stand with {hat.Name}")
        {
            { Cylinder(2.4f, 0.8f, 0.3f).At(0, 0.4f, 0), Walnut },
            { Cylinder(0.4f, height, 0.1f).At(0, height / 2, 0), Oak },
            { Ball(size).Stretched(y: 0.9f).At(0, height, 0), Oak.Mix(Cream, 0.3f) },
        };
        Display(stand, hat, size, new(0, height + size * 0.9f, 0));
        return stand;
    }

    /// <summary>Hats in the shop window, on its sill, each on a little wooden head.</summary>
    public static Model ShopWindowHats(params HatModel[] hats)
    {
        var window = new Model("Hats in the shop window");
        for (var i = 0; i < hats.Length; i++)
        {
            var at = new Vector3((i - (hats.Length - 1) / 2f) * 4, 12.6f, -BoxRadius + 0.2f);
            window.Add(Ball(1.1f).Stretched(y: 0.9f).At(at).Trim(), Oak.Mix(Cream, 0.3f));
            Display(window, hats[i], 1.1f, at + new Vector3(0, 1, 0));
        }

        return window;
    }

    // A hat at the size of a head, facing the front, on nobody. Its dyes become plain colours, which nothing will
    // change on a stand, so that the shop's hats are drawn with the rest of the room.
    private static void Display(Model model, HatModel hat, float size, Vector3 at)
    {
        var dyes = Palette.Look;
        foreach (var (shape, paint) in hat)
        {
            var dye = dyes.materials.ToList().IndexOf(paint.Material);
            var plain = dye < 0 ? paint : dyes.colors[dye];
            model.Add(shape.Stretched(size, size, size).Turned(y: 180).At(at).Trim(), plain);
        }
    }
}
