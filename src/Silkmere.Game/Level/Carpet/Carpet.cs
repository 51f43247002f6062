using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A fluffy carpet of stacked shells whose pile is as long as its handle is drawn out, in clear steps; a ball of yarn
/// on a string follows the handle, turning, rising and shrinking as the pile grows, and the camera keeps above the
/// pile. The carpet's shader parts the pile round the player.
/// </summary>
public sealed class Carpet : ShellFur
{
    /// <summary>Lets the console's <see cref="AnimateCarpetThickness"/> work.</summary>
    public bool debug { get; init; }

    /// <summary>The carpet's own renderer, switched off: its mesh is the shells', its bounds the collider's.</summary>
    public required MeshRenderer meshRenderer { get; init; }

    /// <summary>A box on a child of the carpet, which keeps the camera above the pile.</summary>
    public BoxCollider? cameraCollider { get; init; }

    /// <summary>The shells' parent: the carpet's own node.</summary>
    public Node shellContainer => Node;

    /// <summary>Drawn out along its parent's z, from 0 to twice its joint's half range.</summary>
    public RigidBody? thicknessHandle { get; init; }

    public Texture? texture { get; init; }

    /// <summary>From 0 to 1 each.</summary>
    public float hueMultiplier { get; init; } = 1;

    public float valueMultiplier { get; init; } = 1;

    public float saturationMultiplier { get; init; } = 1;

    public Color colorMultiplier { get; init; } = Color.White;

    public bool noise { get; init; }

    public Texture? noiseTexture { get; init; }

    /// <summary>From 0 to 30, and from 0 to 1.</summary>
    public float noiseSize { get; init; }

    public float noiseStrength { get; init; }

    /// <summary>The carpet's half size in its mesh's units, across which the pattern and the edges are laid.</summary>
    public Vector2 scale { get; init; } = new(1, 1);

    /// <summary>
    /// From 0 to 10: how near the player the pile parts, in units. How far it leans away is the
    /// <see cref="ShellFur.displacementStrength"/>, from 0 to 5.
    /// </summary>
    public float displacementDistance { get; init; } = 5;

    /// <summary>From 20 to 50: how sharply the pile shortens at the carpet's edges.</summary>
    public float edgeSteepnessX { get; init; } = 50;

    public float edgeSteepnessZ { get; init; } = 50;

    /// <summary>The least change of the handle's value that changes the pile.</summary>
    public float thicknessThreshold { get; init; } = 0.1f;

    public float minShellLength { get; init; } = 0.1f;

    public float maxShellLength { get; init; } = 4.8f;

    public Node? yarnBall { get; init; }

    public LineRenderer? yarnString { get; init; }

    /// <summary>The ball's height and size over one less the handle's value.</summary>
    public Curve yarnBallHeightAnimationCurve { get; init; } = Curve.Constant(0);

    public Curve yarnBallSizeAnimationCurve { get; init; } = Curve.Constant(1);

    /// <summary>Degrees that the ball turns for a whole handle's travel.</summary>
    public float yarnBallRotationFactor { get; init; }

    /// <summary>From 0 to 1 over the handle's travel.</summary>
    public float thicknessValue { get; private set; }

    /// <summary>The value at the last change of the pile.</summary>
    public float oldThicknessValue { get; private set; }

    /// <summary>Half the handle's travel.</summary>
    public float thicknessHandleLimit { get; private set; }

    private Vector3 yarnBallRotation;
    private Vector3 yarnBallPosition;
    private Routine? animation;

    /// <summary>Grows or shortens the pile to a length over a while, after a delay; only when debugging.</summary>
    [ConsoleCommand]
    public void AnimateCarpetThickness(float targetThickness, float duration, float delay)
    {
        if (!debug)
            return;

        animation?.Stop();
        animation = Run(Animating(targetThickness, duration, delay));
    }

    /// <summary>Writes every shell's values.</summary>
    public new void UpdateFluffyShader() => base.UpdateFluffyShader();

    protected override void OnCreated()
    {
        shellMesh = meshRenderer.Mesh;
        Setup();
        UpdateCollider();
        PlaceHandle();
        meshRenderer.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (thicknessHandle is null)
            return;

        var handle = thicknessHandle.Node.LocalPosition;
        thicknessValue = handle.Z / thicknessHandleLimit * 0.5f;
        if (MathF.Abs(thicknessValue - oldThicknessValue) > thicknessThreshold)
        {
            oldThicknessValue = thicknessValue;
            SetPile(MathF.Max(thicknessValue * maxShellLength, minShellLength));
        }

        if (yarnString is { Points.Count: > 0 } yarn)
            yarn.Points[0] = handle;
        FollowWithTheBall();
    }

    protected override void WriteColors(Material material)
    {
        material.Set("_Texture", texture);
        material.Set("_ColorMultiplier", colorMultiplier);
        material.Set("_HueMultiplier", hueMultiplier);
        material.Set("_ValueMultiplier", valueMultiplier);
        material.Set("_SaturationMultiplier", saturationMultiplier);
        material.Set("_Noise", noise ? 1 : 0);
        material.Set("_NoiseTexture", noiseTexture);
        material.Set("_NoiseSize", noiseSize);
        material.Set("_NoiseStrength", noiseStrength);
        material.Set("_Scale", new Vector4(scale.X, scale.Y, 0, 0));
    }

    protected override void WriteMore(Material material)
    {
        material.Set("_DisplacementDistance", displacementDistance);
        material.Set("_EdgeSteepnessX", edgeSteepnessX);
        material.Set("_EdgeSteepnessZ", edgeSteepnessZ);
    }

    private void SetPile(float length)
    {
        SetLength(length);
        UpdateFluffyShader();
        UpdateCollider();
    }

    private void UpdateCollider()
    {
        if (cameraCollider is null)
            return;

        var extents = meshRenderer.Mesh.Bounds.Size / 2;
        cameraCollider.Size = new(2 * extents.X, shellLength, 2 * extents.Z);
        cameraCollider.Node.LocalPosition = new(0, shellLength / 2, 0);
    }

    private void PlaceHandle()
    {
        if (thicknessHandle is null)
            return;

        var (min, max) = thicknessHandle.Node.Get<ConfigurableJoint>().Limits;
        thicknessHandleLimit = (max - min) / 2;
        thicknessValue = oldThicknessValue = shellLength / maxShellLength;
        var handle = new Vector3(0, 0, 2 * thicknessHandleLimit * thicknessValue);
        thicknessHandle.Node.LocalPosition = handle;
        if (yarnString is { Points.Count: > 0 } yarn)
            yarn.Points[0] = handle;
        if (yarnBall is { } ball)
        {
            yarnBallRotation = ball.LocalRotation.EulerAngles;
            yarnBallPosition = ball.LocalPosition;
        }

        FollowWithTheBall();
    }

    private void FollowWithTheBall()
    {
        if (yarnBall is not { } ball)
            return;

        var along = 1 - thicknessValue;
        ball.LocalRotation = Quaternion.Euler(
            yarnBallRotationFactor * -thicknessValue, yarnBallRotation.Y, yarnBallRotation.Z);
        ball.LocalPosition = yarnBallPosition with { Y = yarnBallHeightAnimationCurve.Evaluate(along) };
        ball.LocalScale = new(yarnBallSizeAnimationCurve.Evaluate(along));
    }

    private IEnumerable<Wait> Animating(float target, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        var start = shellLength;
        // A length to reach at once is reached at once, not never.
        if (duration <= 0)
        {
            SetPile(target);
            yield break;
        }

        for (var remaining = duration; remaining > 0; remaining -= Time.Delta)
        {
            SetPile(start + Scalar.Clamp01(1 - remaining / duration) * (target - start));
            yield return Wait.Frame;
        }
    }
}
