namespace Silkmere.Engine.Animation;

/// <summary>The pace of a change: maps the share of the time gone to the share of the way covered.</summary>
public sealed class Ease(Func<float, float> shape)
{
    public static readonly Ease Linear = new(t => t);

    public static readonly Ease InSine = new(t => 1 - Scalar.Cos(t * 90));
    public static readonly Ease OutSine = InSine.Reversed();
    public static readonly Ease InOutSine = InSine.BothWays();

    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease InOutQuad = InQuad.BothWays();

    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease InOutCubic = InCubic.BothWays();

    public static readonly Ease InQuint = new(t => t * t * t * t * t);
    public static readonly Ease OutQuint = InQuint.Reversed();

    /// <summary>Backs off by a tenth of the way before it sets out.</summary>
    public static readonly Ease InBack = new(t => t * t * (2.70158f * t - 1.70158f));

    public static readonly Ease OutBack = InBack.Reversed();

    public float Evaluate(float time) => shape(Scalar.Clamp01(time));

    private Ease Reversed() => new(t => 1 - shape(1 - t));

    private Ease BothWays() => new(t => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2);
}
