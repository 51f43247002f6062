using Silkmere.Content.Catalogue;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Content.Models;

/// <summary>How a still spider is dressed. Colours are places in the palette, hats catalogue keys.</summary>
public sealed record Outfit(int Body, int Legs, int Joints, int Hat = 1)
{
    public int Abdomen { get; init; } = -1;
    public float BodyFluff { get; init; }
    public float AbdomenFluff { get; init; }
    public float LegFluff { get; init; }
    public float JointFluff { get; init; }
    public int HatColor1 { get; init; } = -1;
    public int HatColor2 { get; init; } = -1;

    /// <summary>Standing in for the player, who never wears a bow and whose ball shows in arachnophobia mode.</summary>
    public bool IsBall { get; init; }
}

// A spider that stands still on its eight legs, to show a look off.
public static partial class SpiderLook
{
    private const float Ground = -1.2f;

    private static readonly float[] LegTurns = [38, 72, 106, 142];

    private static readonly CosmeticItemsController Catalogue = Cosmetics.Controller();

    /// <summary>A dormant spider standing on the origin, facing +z.</summary>
    public static Node Mannequin(Outfit outfit)
    {
        var spider = new Node("Spider") { Layer = Layer.Named("Spider") };
        var root = spider.Add(new Node("Root") { Layer = spider.Layer, LocalPosition = new(0, -Ground, 0) });
        var scaler = spider.Add(new Node("BallScaler") { Layer = spider.Layer, LocalPosition = new(0, 1.6f, 0) });
        var look = Dress(root, scaler);
        var legs = root.Add(new Node("Legs") { Layer = spider.Layer });
        for (var i = 0; i < 8; i++)
            Stand(legs, look, LegTurns[i % 4] * (i < 4 ? -1 : 1), i % 4);

        Wear(look, outfit);
        if (outfit.IsBall)
            RollUp(look, outfit);
        return spider;
    }

    /// <summary>Gives a spider's look the colours, fur and hat of an outfit, before it wakes.</summary>
    public static void Wear(SpiderCustomization look, Outfit outfit)
    {
        look.defaultBodyColorIndex = outfit.Body;
        look.defaultLegColorIndex = outfit.Legs;
        look.defaultJointColorIndex = outfit.Joints;
        look.defaultAbdomenColorIndex = outfit.Abdomen < 0 ? outfit.Body : outfit.Abdomen;
        look.abdomenEnabled = outfit.Abdomen >= 0;
        look.bodyFluffiness = outfit.BodyFluff;
        look.abdomenFluffiness = outfit.AbdomenFluff;
        look.legFluffiness = outfit.LegFluff;
        look.jointFluffiness = outfit.JointFluff;
        look.defaultHatIndex = outfit.Hat;
        var hat = (Catalogue.GetCosmeticItem(outfit.Hat) as CosmeticItemHatSo)?.hatSo.hat().Find<Hat>();
        look.defaultHatColor1Index = outfit.HatColor1 < 0 ? hat?.DefaultColor1Index ?? 0 : outfit.HatColor1;
        look.defaultHatColor2Index = outfit.HatColor2 < 0 ? hat?.DefaultColor2Index ?? 0 : outfit.HatColor2;
    }

    /// <summary>Shows the ball of arachnophobia mode in the spider's colours, whatever the mode.</summary>
    private static void RollUp(SpiderCustomization look, Outfit outfit)
    {
        look.Node.Parent!.Active = false;
        var ball = look.arachnophobiaMeshRenderer!;
        ball.Node.Active = true;
        var own = ball.OwnMaterial();
        var fur = ball.Node.Get<SimpleShellArachnophobia>();
        foreach (var (index, part) in new[] { (outfit.Body, "Body"), (outfit.Legs, "Leg"), (outfit.Joints, "Joint") })
        {
            var dye = Palette.Look.materials[index];
            var (light, shadow) = (dye.GetColor("_ColorLight"), dye.GetColor("_ColorShadow"));
            own.Set($"_{part}ColorLight", light);
            own.Set($"_{part}ColorShadow", shadow);
            if (part == "Body")
                fur.UpdateBodyColors(light, shadow);
            else if (part == "Leg")
                fur.UpdateLegColors(light, shadow);
            else
                fur.UpdateJointColors(light, shadow);
        }

        fur.SetLength(outfit.BodyFluff * look.arachnophobiaShellLengthFactor);
        if (Catalogue.GetCosmeticItem(outfit.Hat) is CosmeticItemHatSo { } item)
            look.ballHatContainer!.Add(item.hatSo.hat());
    }

    /// <summary>A leg from its hip up to its knee and down to the ground: three segments, three joints.</summary>
    private static void Stand(Node legs, SpiderCustomization look, float turn, int pair)
    {
        var toward = Quaternion.Euler(0, turn, 0);
        var reach = 1 + 0.08f * (pair is 1 or 2 ? 1 : 0);
        Vector3[] points =
        [
            Middle + toward * new Vector3(0, -0.05f, 0.55f),
            toward * new Vector3(0, 0.35f, 1.3f * reach),
            toward * new Vector3(0, -0.4f, 1.95f * reach),
            toward * new Vector3(0, Ground + 0.14f, 2.3f * reach),
        ];
        float[] radii = [0.16f, 0.14f, 0.12f];
        for (var i = 0; i < 3; i++)
        {
            var length = points[i].DistanceTo(points[i + 1]);
            var segment = legs.Add(LegSegment(MathF.Round(length, 1), radii[i]));
            segment.LocalPosition = points[i];
            segment.LocalRotation = Quaternion.Looking(points[i + 1] - points[i]);
            look.legs.Add(segment.Get<MeshRenderer>());

            var joint = legs.Add(LegJoint(radii[i] * (i == 2 ? 1.05f : 1.3f)));
            joint.LocalPosition = points[i + 1];
            look.joints.Add(joint.Get<MeshRenderer>());
        }
    }
}
