using Silkmere.Content.Catalogue;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>
/// How Pip and every other spider look: a round furry body with a face, big glossy eyes, an abdomen if wanted, a hat,
/// and, for arachnophobia mode, a ball of wool with nothing of a spider about it. Sizes are in the units of the
/// spider's "Root", which sits 1.2 above the ground it stands on; its front is toward +z.
/// </summary>
public static partial class SpiderLook
{
    /// <summary>The fur of spiders, rugs and lawns. The shell's index travels with each copy of the mesh.</summary>
    public static readonly Shader Fur = new("fur", "_ShellIndex");

    /// <summary>The middle of the body, which is a little below the root, just as the body's collider is.</summary>
    private static readonly Vector3 Middle = new(0, -0.27f, 0);

    private const float BodyRadius = 0.8f;


    /// <summary>The body under its fur is smaller, so that a furry spider is no fatter than a bald one.</summary>
    private const float FurredRadius = 0.68f;

    private const float BodyFurLength = 0.26f;

    private static readonly Model Body = new("Body")
    {
        { Ball(BodyRadius).Stretched(1.02f, 0.94f, 1).At(Middle), Palette.PaintOf((Dye)DefaultLook.BodyColor) },
    };

    private static readonly Model FurredBody = new("Fluffy body")
    {
        {
            Ball(FurredRadius).Stretched(1.02f, 0.94f, 1).At(Middle) + Face(BodyRadius - 0.015f),
            Palette.PaintOf((Dye)DefaultLook.BodyColor)
        },
    };

    /// <summary>A body with no fur over the face, so that the eyes and the smile are never lost in it.</summary>
    private static readonly Model FurredSkin = new("Fur")
    {
        {
            Lathe(0, [.. Arc(FurredRadius, -90, -60, -30, 0, 25, 48)]).Turned(x: 70).Stretched(1.02f, 0.94f, 1)
                .At(Middle),
            Color.White
        },
    };

    private static readonly Model Abdomen = new("Abdomen")
    {
        {
            Ball(0.5f).Stretched(0.95f, 0.9f, 1.15f).At(0, 0.02f, -0.98f),
            Palette.PaintOf((Dye)DefaultLook.AbdomenColor)
        },
    };

    private static readonly Color Ink = Color.Hex(0x2A1B36);

    private static readonly Model Eyes = new("Eyes")
    {
        { (BigEye() + SmallEye()).BothSides(), Paint.Glossy(Ink) },
        { (Sparkle(0.075f, 0.06f, 0.07f) + Sparkle(0.035f, -0.07f, -0.06f)).BothSides(), Paint.Glowing(Color.White) },
    };

    private static readonly Model Smile = new("Smile")
    {
        {
            Tube(0.022f, OnFace(-0.1f, -0.27f), OnFace(-0.04f, -0.31f), OnFace(0, -0.29f), OnFace(0.04f, -0.31f),
                OnFace(0.1f, -0.27f)),
            Ink
        },
        { Ball(0.1f).Stretched(1.3f, 0.65f, 0.35f).At(OnFace(0.36f, -0.22f)).BothSides(), Rose.Lighter(0.1f) },
    };

    /// <summary>The long fur of the body and the abdomen, grown on a coarse copy of the part.</summary>
    private static SimpleShell BodyFur(Model skin) => new()
    {
        shellMesh = skin.BuildLook().Get<DetailGroup>().Levels[1].Mesh,
        shellShader = Fur,
        shellCount = 12,
        density = 34,
        thickness = 0.9f,
        curvature = 0.7f,
        displacementStrength = 0.35f,
        noiseMin = 0.45f,
    };

    /// <summary>Dresses a spider: the "Look" under its root, and the arachnophobia ball under its scaler.</summary>
    /// <returns>The look, whose <see cref="SpiderCustomization.legs"/> and joints the legs are added to.</returns>
    public static SpiderCustomization Dress(Node root, Node ballScaler)
    {
        var look = root.Add(new Node("Look") { Layer = root.Layer });
        var plain = look.Add(Part(Body.BuildLook()));
        var furred = look.Add(Part(FurredBody.BuildLook()));
        var bodyFur = furred.Add(BodyFur(FurredSkin));
        (bodyFur.occlusionAttenuation, bodyFur.occlusionBias) = (1.2f, 0.12f);
        var abdomen = look.Add(Part(Abdomen.BuildLook()));
        abdomen.Add(BodyFur(Abdomen));
        var eyes = look.Add(Part(Eyes.BuildLook()));
        look.Add(Part(Smile.BuildLook()));
        var hat = look.Add(new Node("Hat") { Layer = root.Layer, LocalPosition = Middle + HatSpot });
        (hat.LocalRotation, hat.LocalScale) = (Quaternion.Euler(-8, 0, 0), new(0.76f));
        var bow = look.Add(Part(Bow.BuildLook()));
        var (ball, ballHat) = WoolFor(ballScaler);

        return look.Add(new SpiderCustomization
        {
            colorPalette = Palette.Look,
            bodyMeshRenderers = [plain.Get<MeshRenderer>()],
            bodyObjects = [plain],
            bodyFluffyMeshRenderers = [furred.Get<MeshRenderer>()],
            bodyFluffyObjects = [furred],
            abdomenMeshRenderer = abdomen.Get<MeshRenderer>(),
            eyes = [eyes],
            normalHatContainer = hat,
            ballHatContainer = ballHat,
            bow = bow,
            bowChance = 0.35f,
            arachnophobiaMeshRenderer = ball.Get<MeshRenderer>(),
            bodyShellLengthFactor = BodyFurLength,
            abdomenShellLengthFactor = BodyFurLength,
            legShellLengthFactor = 0.13f,
            jointShellLengthFactor = 0.14f,
            arachnophobiaShellLengthFactor = 0.3f,
            hatOffset = 0.22f,
            hatOffsetBall = 0.3f,
            defaultBodyColorIndex = DefaultLook.BodyColor,
            defaultAbdomenColorIndex = DefaultLook.AbdomenColor,
            defaultLegColorIndex = DefaultLook.LegColor,
            defaultJointColorIndex = DefaultLook.JointColor,
            bodyFluffiness = DefaultLook.BodyFluffiness,
            abdomenFluffiness = DefaultLook.AbdomenFluffiness,
            legFluffiness = DefaultLook.LegFluffiness,
            jointFluffiness = DefaultLook.JointFluffiness,
            abdomenEnabled = DefaultLook.AbdomenEnabled,
            defaultHatIndex = Catalogue.GetDefaultHatIndex(),
        });

        Node Part(Node part)
        {
            part.Layer = root.Layer;
            return part;
        }
    }

    private static Vector3 HatSpot => new(0, BodyRadius * 0.9f, 0.04f);

    /// <summary>A point on the front of the body, so many radii right and up of its middle.</summary>
    private static Vector3 OnFace(float right, float up)
    {
        var (x, y) = (right * BodyRadius, up * BodyRadius);
        return Middle + new Vector3(x, y, MathF.Sqrt(MathF.Max(BodyRadius * BodyRadius - x * x - y * y, 0)) + 0.01f);
    }

    private static Shape BigEye() => Ball(0.21f).Stretched(0.92f, 1.05f, 0.62f).Turned(y: 18).At(OnFace(0.3f, 0.1f));

    private static Shape SmallEye() => Ball(0.085f).Stretched(z: 0.7f).Turned(y: 12).At(OnFace(0.16f, 0.5f));

    /// <summary>A highlight on the big eye, off its middle toward the sun.</summary>
    private static Shape Sparkle(float radius, float right, float up) =>
        Ball(radius).Stretched(z: 0.4f).At(OnFace(0.3f, 0.1f) + new Vector3(right, up, 0.115f));

    /// <summary>A plate over the front that the fur grows around.</summary>
    private static Shape Face(float radius) =>
        Lathe(Smooth, [.. Arc(radius, 48, 58, 70, 82, 90)]).Turned(x: 70).Stretched(1.02f, 0.94f, 1).At(Middle);

    private static IEnumerable<(float X, float Y)> Arc(float radius, params int[] angles) =>
        angles.Select(angle => (radius * Scalar.Cos(angle), radius * Scalar.Sin(angle)));
}
