using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>
/// What the three ropes of the web share: a straight line that, while it shoots out or snaps back, wobbles across the
/// screen with a sine wave whose strength a small spring drives.
/// </summary>
public abstract class WebStrandVisuals : Component
{
    private readonly Spring spring = new();
    private float tweenTime;
    private float tweenFrom;
    private float tweenTo;
    private bool isTweening;

    /// <summary>Segments; the line has one point more.</summary>
    public int qualityMobile { get; init; } = 10;

    public float damper { get; init; } = 14;

    public float strength { get; init; } = 800;

    /// <summary>The kick that starts the wobble.</summary>
    public float velocity { get; init; } = 15;

    /// <summary>Half waves along the line.</summary>
    public float waveCount { get; init; } = 3;

    public float waveHeight { get; init; } = 1;

    /// <summary>In seconds.</summary>
    public float webAnimationDuration { get; init; } = 1;

    /// <summary>The wobble's strength from the start point (0) to the end point (1).</summary>
    public Curve affectCurve { get; init; } = Curve.Linear(0, 1);

    /// <summary>The wobble's strength by the strand's length over the aim's reach.</summary>
    public Curve distanceCurve { get; init; } = Curve.Linear(0.4f, 1);

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>Progress of the animation: 0 at the start point, 1 at the end point.</summary>
    public float T { get; private set; }

    public bool IsAnimating => isTweening;

    private protected int Quality { get; set; }

    private protected Vector3 PositionAnimated { get; private set; }

    private protected Vector3 WaveDirection { get; private set; }

    private protected float Distance { get; set; }

    private protected static float WebDistance => MathF.Max(WebController.Instance?.WebDistance ?? 110, 1);

    /// <summary>Lays the wobble in the plane of the screen, in a direction of chance.</summary>
    public void RandomizeWaveDirection()
    {
        var eye = Host.Graphics.MainCamera?.Node;
        var sum = eye is null ? Vector3.Zero
            : eye.Right * Random.Range(-1f, 1f) + eye.Up * Random.Range(-1f, 1f);
        WaveDirection = sum.Length() > 1e-5f ? sum.Normalized : Vector3.Zero;
    }

    protected override void OnCreated() => Quality = qualityMobile;

    /// <summary>Starts the wobble and the animation of <see cref="T"/> from one end of 0..1 to the other.</summary>
    private protected void BeginAnimation(float from, float to)
    {
        (T, tweenFrom, tweenTo, tweenTime, isTweening) = (from, from, to, 0, true);
        RandomizeWaveDirection();
        spring.Reset();
        spring.SetTarget(0);
        spring.SetStrength(strength);
        spring.SetDamper(damper);
        spring.SetVelocity(velocity);
    }

    private protected void SkipAnimation(float at) => (T, isTweening) = (at, false);

    private protected void KillAnimation() => isTweening = false;

    /// <summary>When the animation has run its course.</summary>
    private protected virtual void OnAnimationEnded() { }

    /// <summary>Moves the animation on by a frame and draws the strand from a to b.</summary>
    private protected void Animate(Vector3 a, Vector3 b, bool measureDistance = true)
    {
        if (isTweening)
        {
            tweenTime += Time.Delta;
            var share = webAnimationDuration > 0 ? Scalar.Clamp01(tweenTime / webAnimationDuration) : 1;
            T = float.Lerp(tweenFrom, tweenTo, EaseInOut(share));
            if (share >= 1)
            {
                isTweening = false;
                OnAnimationEnded();
                if (!IsAlive || !lineRenderer.Enabled)
                    return;
            }
        }

        PositionAnimated = a + (b - a) * Scalar.Clamp01(T);
        if (isTweening)
            spring.Update(Time.Delta);
        if (measureDistance)
            Distance = PositionAnimated.DistanceTo(a) / WebDistance;
        if (!isTweening)
        {
            DrawStraight(a, b);
            return;
        }

        var points = Resize(Quality + 1);
        var strengthHere = waveHeight * spring.Value * distanceCurve.Evaluate(Distance);
        for (var i = 0; i <= Quality; i++)
        {
            var s = Quality == 0 ? 0 : i / (float)Quality;
            var h = strengthHere * MathF.Sin(s * waveCount * MathF.PI) * affectCurve.Evaluate(s);
            points[i] = a + (PositionAnimated - a) * s + WaveDirection * h;
        }
    }

    private protected void DrawStraight(Vector3 a, Vector3 b)
    {
        var points = Resize(Quality + 1);
        for (var i = 0; i <= Quality; i++)
            points[i] = Vector3.Lerp(a, b, Quality == 0 ? 0 : i / (float)Quality);
    }

    private protected List<Vector3> Resize(int count)
    {
        var points = lineRenderer.Points;
        while (points.Count > count)
            points.RemoveAt(points.Count - 1);
        while (points.Count < count)
            points.Add(default);
        return points;
    }

    private static float EaseInOut(float x) => x < 0.5f ? 2 * x * x : 1 - (-2 * x + 2) * (-2 * x + 2) / 2;
}
