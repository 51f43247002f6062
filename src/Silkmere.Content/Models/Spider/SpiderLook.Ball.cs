using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// What stands in for the spider in arachnophobia mode: a ball of wool that rolls where the spider walks. Its red
// parts take the body's colour, its green ones the legs' and its blue ones the joints'.
public static partial class SpiderLook
{
    private static readonly Color ByBody = new(1, 0, 0), ByLegs = new(0, 1, 0), ByJoints = new(0, 0, 1);

    private const float WoolRadius = 1.05f;

    /// <summary>The middle of the ball, in the units of the scaler, which stands where the spider does.</summary>
    private static readonly Vector3 WoolMiddle = new(0, 1.05f, 0);

    private static readonly Material Wool = new(new Shader("furball"));

    private static readonly Model BallOfWool = WoundBall();

    /// <summary>The ball alone, for the fur to grow on: coarser, and without the loose end.</summary>
    private static readonly Model WoolSkin = new("Wool")
    {
        { Ball(WoolRadius * 0.98f).At(WoolMiddle), new Paint(ByBody, Wool) },
    };

    private static (Node Ball, Node HatContainer) WoolFor(Node scaler)
    {
        // The ball's model stands on the spider's ground, wherever its scaler squashes it from.
        var ball = scaler.Add(BallOfWool.BuildLook());
        (ball.Layer, ball.LocalPosition) = (scaler.Layer, new(0, -scaler.LocalPosition.Y, 0));
        ball.Active = false;
        ball.Add(new SimpleShellArachnophobia
        {
            shellMesh = WoolSkin.BuildLook().Get<DetailGroup>().Levels[0].Mesh,
            shellShader = Fur,
            shellCount = 10,
            density = 30,
            thickness = 0.8f,
            noiseMin = 0.3f,
            displacementStrength = 0.2f,
            occlusionBias = 0.35f,
        });

        var hat = ball.Add(new Node("Hat")
        {
            Layer = scaler.Layer,
            LocalPosition = WoolMiddle + new Vector3(0, WoolRadius * 0.93f, 0),
            LocalScale = new(0.62f),
        });
        return (ball, hat);
    }

    private static Model WoundBall()
    {
        var wool = new Model("Ball") { { Ball(WoolRadius).At(WoolMiddle), new Paint(ByBody, Wool) } };
        for (var band = 0; band < 3; band++)
        {
            var radius = WoolRadius * 1.01f + band * 0.012f;
            var turns = Together(Enumerable.Range(-2, 5).Select(i =>
                Ring(radius * Scalar.Cos(i * 11), 0.09f).At(0, radius * Scalar.Sin(i * 11), 0)));
            wool.Add(turns.Turned(x: 70 - band * 55, z: band * 62 - 70).At(WoolMiddle), new Paint(ByLegs, Wool));
        }

        // The loose end, trailing on the floor, and the needles stuck through the top.
        var end = Tube(0.055f, (0.3f, 0.25f, -0.7f), (0.7f, 0.06f, -1.1f), (0.2f, 0.05f, -1.6f), (-0.4f, 0.05f, -1.7f));
        var needles = Tube(0.05f, (-1.1f, 2, 0.2f), (0.9f, 1.75f, -0.3f))
            + Tube(0.05f, (-0.7f, 1.7f, -0.8f), (1, 2.05f, 0.45f));
        var knobs = Ball(0.1f).At(-1.1f, 2, 0.2f) + Ball(0.1f).At(1, 2.05f, 0.45f);
        return wool.With(end + needles, new Paint(ByLegs, Wool)).With(knobs, new Paint(ByJoints, Wool));
    }
}
