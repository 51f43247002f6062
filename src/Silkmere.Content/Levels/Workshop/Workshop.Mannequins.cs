using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The dressing table: a row of still spiders in different looks, to see how colours, fur and hats go together.
public static partial class Workshop
{
    /// <summary>In the north-east corner, facing into the room.</summary>
    public static readonly Vector3 DressingTablePlace = new(72, 0, 64);

    /// <summary>Ten dressed spiders are a lot to draw: they come out only for a player who comes this near.</summary>
    private const float DressingTableSeenFrom = 75;

    /// <summary>How far apart the spiders stand, and the heights of the two steps that they stand on.</summary>
    private const float Spacing = 5.8f, FrontStep = 1.2f, BackStep = 4;

    /// <summary>Body, legs, joints and hat; the first is dressed as a fresh profile's spider.</summary>
    private static readonly Outfit[] Looks =
    [
        new((int)Dye.Violet, (int)Dye.Violet, (int)Dye.Honey) { LegFluff = 0.25f, JointFluff = 0.5f },
        new((int)Dye.Tomato, (int)Dye.Walnut, (int)Dye.Cream, Hat: 2) { BodyFluff = 1, LegFluff = 1, JointFluff = 1 },
        new((int)Dye.Teal, (int)Dye.Midnight, (int)Dye.Lemon, Hat: 3) { Abdomen = (int)Dye.Mint, BodyFluff = 0.6f },
        new((int)Dye.Honey, (int)Dye.Walnut, (int)Dye.Walnut, Hat: 7) { Abdomen = (int)Dye.Honey, AbdomenFluff = 1 },
        new((int)Dye.Rose, (int)Dye.Berry, (int)Dye.Cream, Hat: 16) { BodyFluff = 0.8f, JointFluff = 1 },
        new((int)Dye.Midnight, (int)Dye.Midnight, (int)Dye.Tangerine, Hat: 12) { Abdomen = (int)Dye.Violet },
        new((int)Dye.Leaf, (int)Dye.Moss, (int)Dye.Tomato, Hat: 9) { BodyFluff = 0.5f, LegFluff = 0.5f },
        new((int)Dye.Sky, (int)Dye.Cornflower, (int)Dye.Cream, Hat: 10)
        {
            Abdomen = (int)Dye.Cornflower, BodyFluff = 1, AbdomenFluff = 1, LegFluff = 0.6f, JointFluff = 0.6f,
        },
        new((int)Dye.Cream, (int)Dye.Peach, (int)Dye.Tomato, Hat: 17) { Abdomen = (int)Dye.Peach, JointFluff = 0.8f },
        new((int)Dye.Lilac, (int)Dye.Rose, (int)Dye.Cream, Hat: 6) { BodyFluff = 1, IsBall = true },
    ];

    private static readonly Model DressingSteps = new("Dressing steps")
    {
        { Box(Spacing * 5 + 3, FrontStep, 7, 0.5f).At(0, FrontStep / 2, 3.5f), Patterns.Planks.In(Oak) },
        { Box(Spacing * 5 + 3, BackStep, 7, 0.5f).At(0, BackStep / 2, -3.5f), Patterns.Planks.In(Cream) },
        { Ball(0.6f).At(Spacing * 2.5f + 0.9f, 0.6f, 6.2f).BothSides().Trim(), Paint.Glossy(Brass) },
    };

    private static void DressingTable(Room room)
    {
        var steps = room.Floor.Place(DressingSteps, at: DressingTablePlace, facing: 180);
        var spiders = new Node[Looks.Length];
        for (var i = 0; i < Looks.Length; i++)
        {
            var (column, back) = (i % 5 - 2, i >= 5);
            var at = back ? new Vector3((column + 0.5f) * Spacing, BackStep, -3.2f)
                : new Vector3(column * Spacing, FrontStep, 3.4f);
            spiders[i] = steps.Place(SpiderLook.Mannequin(Looks[i]), at: at, facing: column * -9);
        }

        steps.Add(new AutoDisable { disableDistance = DressingTableSeenFrom, gameObjectsToDisable = spiders });
    }
}
