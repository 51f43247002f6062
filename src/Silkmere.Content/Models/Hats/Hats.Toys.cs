/*
 * Shapes the toy hats, some of which have parts that move. What stays still goes into the hat's
 * own mesh, dyed pairs first, while a moving part is given as a function that HatModel.Build
 * calls, so each built hat gets nodes of its own. Such a part carries the component that moves it,
 * and Put or GooglyEye sets it in its place.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// Hats from the toy box.
public static partial class Hats
{
    /// <summary>The scale of an eye's node, in which the white has radius 0.5 and the pupil half of that.</summary>
    private const float EyeScale = 0.56f;

    /// <summary>
    /// The eye on the +x side; the other mirrors it. It must stay above GooglyFrog, whose
    /// initialiser reads it at once, since static initialisers run in the order written.
    /// </summary>
    private static readonly Vector3 EyePlace = new(0.42f, 0.66f, 0.5f);

    /// <summary>
    /// Squashed to 0.075 deep so that it lies like a disc on the white.
    /// </summary>
    private static readonly Model Pupil = new("Pupil") { { Ball(0.25f).Stretched(z: 0.3f), Color.Hex(0x2E1A38) } };

    /// <summary>
    /// One blade, pitched by 35 degrees and set off to the side, is repeated round the hub to make
    /// two.
    /// </summary>
    private static readonly Model Propeller = new("Propeller")
    {
        { Ball(0.25f).Stretched(1.8f, 0.14f, 0.9f).Turned(x: 35).At(0.48f, 0, 0).Around(2), Paint.Glossy(Tomato) },
        { Ball(0.11f), Paint.Glossy(Honey) },
    };

    /// <summary>
    /// The stripes must follow the cone's slope. At y 0.12 the cone's radius is 0.6 - 0.58 × 0.32 /
    /// 1.55, about 0.48, and the stripe's is 0.5; a narrower stripe would sink out of sight.
    /// </summary>
    public static HatModel PartyHat { get; } = new(nameof(PartyHat))
    {
        { Cone(0.6f, 1.55f).At(0, -0.2f, 0), Dye.Cornflower },
        { Stripe((0.5f, 0.12f), (0.42f, 0.33f)) + Stripe((0.325f, 0.57f), (0.245f, 0.78f)), Dye.Honey },
        { Star(0.3f, 0.12f).At(0, 1.42f, 0), Tomato },
        { Ball(0.15f).At(0, -0.16f, 0.58f).Around(12), Cream },
    };

    /// <summary>Its "Propeller" turns about its own y axis.</summary>
    public static HatModel PropellerCap { get; } = new(nameof(PropellerCap))
    {
        { Dome(0.78f, 0.84f).At(0, -0.3f, 0), Dye.Cornflower },
        {
            Ball(0.62f).Stretched(y: 0.1f).Turned(x: 4).At(0, -0.27f, 0.8f)
                + Rib(0.045f, 0.78f, 0.84f).At(0, -0.3f, 0).Turned(y: 32).BothSides(),
            Dye.Honey
        },
        { Star(0.24f, 0.08f).Turned(x: -24).At(0, 0.06f, 0.7f), Cream },
        { Tube(0.04f, (0, 0.5f, 0), (0, 0.92f, 0)) + Ball(0.12f).At(0, 0.57f, 0), Steel },
        () => Put(Propeller.BuildLook().With(new PropellerHatPropeller()), new(0, 0.92f, 0)),
    };

    /// <summary>Each "Googly eye" has a "Pupil", which may roll 0.25 from the middle in x and y.</summary>
    public static HatModel GooglyFrog { get; } = new(nameof(GooglyFrog))
    {
        {
            Lathe(0.3f, (0.7f, -0.3f), (0.92f, -0.05f), (0.7f, 0.48f), (0, 0.52f))
                + Ball(0.38f).Stretched(z: 0.8f).At(EyePlace - new Vector3(0, 0.04f, 0.32f)).BothSides(),
            Dye.Leaf
        },
        { Ball(0.13f).Stretched(z: 0.35f).At(0, 0.08f, 0.83f).Turned(y: 42).BothSides(), Dye.Rose },
        { Cylinder(EyeScale / 2, 0.3f, 0.04f).At(0, -0.15f, 0).Turned(x: 90).At(EyePlace).BothSides(), Cream },
        { Tube(0.028f, (-0.34f, 0.16f, 0.75f), (-0.2f, 0, 0.86f), (0.2f, 0, 0.86f), (0.34f, 0.16f, 0.75f)), Soil },
        () => GooglyEye(EyePlace),
        () => GooglyEye(EyePlace with { X = -EyePlace.X }),
    };

    /// <summary>
    /// The pink is pushed forward by 0.085, so its front reaches 0.149 against the ear's 0.12 and
    /// shows on that side alone.
    /// </summary>
    public static HatModel BunnyEars { get; } = new(nameof(BunnyEars))
    {
        {
            Ears(Ball(0.27f).Stretched(y: 2.9f, z: 0.45f))
                + Tube(0.08f, (-0.88f, -0.5f, 0), (-0.5f, 0.04f, 0), (0.5f, 0.04f, 0), (0.88f, -0.5f, 0)),
            Dye.Cream
        },
        { Ears(Ball(0.16f).Stretched(y: 3.4f, z: 0.4f).At(0, 0, 0.085f)), Dye.Rose },
        { Bow(0.4f).Turned(z: 10).At(0, 0.1f, 0.18f), Cornflower },
    };

    /// <summary>
    /// Lifting the ear before turning it makes it lean from its root, not its middle. The outer and
    /// inner ears both come through here, so their leans of 8 and 24 degrees agree.
    /// </summary>
    private static Shape Ears(Shape ear) =>
        ear.At(0, 0.72f, 0).Turned(z: 8).At(-0.3f, -0.08f, 0) + ear.At(0, 0.72f, 0).Turned(z: -24).At(0.3f, -0.08f, 0);

    /// <summary>
    /// Makes the moving pupil and what drives it; the white behind it belongs to the hat's mesh, as
    /// a disc of radius EyeScale / 2.
    /// </summary>
    private static Node GooglyEye(Vector3 at)
    {
        var eye = new Node("Googly eye") { LocalPosition = at, LocalScale = new(EyeScale) };
        // Each pupil starts toward the nose, one high and one low: for x 0.42 it is at (-0.12,
        // 0.126), for -0.42 at (0.12, -0.126). Both are about 0.17 from the middle, within the
        // 0.25 that it may roll.
        var pupil = eye.Add(Put(Pupil.BuildLook(), new(MathF.CopySign(0.12f, -at.X), at.X * 0.3f, 0)));
        return eye.With(new GooglyEye { Eye = pupil });
    }

    /// <summary>
    /// Hands back the same node, so that a part can be built and placed in one expression.
    /// </summary>
    private static Node Put(Node part, Vector3 at)
    {
        part.LocalPosition = at;
        return part;
    }
}
