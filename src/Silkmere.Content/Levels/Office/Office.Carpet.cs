using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.OfficeModels;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// The shell carpet in the middle of the room. Its handle at the south edge draws the pile out: the further, the
// longer, up to nearly Pip's own height, while the ball of yarn beside it turns and shrinks as it feeds the pile.
public static partial class Office
{
    /// <summary>The carpet's middle, on the floor. It lies unturned, which its pile's lean relies on.</summary>
    public static readonly Vector3 CarpetAt = new(0, 0, -10);

    /// <summary>How far the handle draws out from the carpet's south edge.</summary>
    public const float CarpetHandleTravel = 24;

    /// <summary>The carpet's shader: the pile parts round the player.</summary>
    private static readonly Shader CarpetShader = new("carpet", "_ShellIndex");

    private static void Carpet(Room room)
    {
        var carpet = room.Floor.Place(CarpetBacking().Build(), at: CarpetAt).MadeOf(Grass);
        var pile = carpet.Add(CarpetPile().BuildLook());
        var rail = carpet.Place(new Node("Handle rail"), at: (12, CarpetTop, -CarpetDepth / 2), facing: 180);
        var handle = rail.Place(CarpetHandle().Loose(0.6f), at: default).MadeOf(Wood)
            .Slides(Vector3.Forward, CarpetHandleTravel);
        handle.Get<RigidBody>().StartsAsleep = true;
        handle.Add(new MoveSound
        {
            moveSound = handle.Add(new SoundEmitter(CarpetSounds.PileRustle)),
            minVelocity = 0.5f,
            maxVelocity = 12,
        });

        var ball = rail.Place(YarnBall().BuildLook(), at: (-14, 4, 6), facing: 30);
        var yarn = rail.Add(new LineRenderer
        {
            InWorldSpace = false,
            Width = 0.5f,
            Points = [default, ball.LocalPosition],
            Material = Paint.Glossy(Teal.Lighter(0.1f)).Material,
        });
        carpet.Add(new Carpet
        {
            debug = true,
            meshRenderer = pile.Get<MeshRenderer>(),
            thicknessHandle = handle.Get<RigidBody>(),
            shellShader = CarpetShader,
            shellCount = 10,
            shellLength = 0.6f,
            density = 1.7f,
            thickness = 1.4f,
            curvature = 1.4f,
            occlusionAttenuation = 0.8f,
            distanceAttenuation = 1.1f,
            displacementDistance = 8,
            displacementStrength = 1.6f,
            noiseMin = 0.55f,
            noise = true,
            noiseSize = 6,
            noiseStrength = 0.35f,
            scale = new(CarpetWidth / 2, CarpetDepth / 2),
            edgeSteepnessX = 30,
            edgeSteepnessZ = 30,
            minShellLength = 0.3f,
            maxShellLength = 4.8f,
            yarnBall = ball,
            yarnString = yarn,
            yarnBallHeightAnimationCurve = new((0, 1.8f), (1, 4)),
            yarnBallSizeAnimationCurve = new((0, 0.45f), (1, 1)),
            yarnBallRotationFactor = 540,
        });
    }
}
