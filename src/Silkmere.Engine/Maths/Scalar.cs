namespace Silkmere.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees, here and everywhere else.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share of the way from one to the other; the share is clamped to 0..1.</summary>
    public static float Mix(float from, float to, float share) => float.Lerp(from, to, Clamp01(share));

    /// <summary>How far a value lies from one bound to the other, in 0..1; 0 when the bounds are equal.</summary>
    public static float Share(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Share"/>, but flat at both bounds.</summary>
    public static float SmoothShare(float from, float to, float value)
    {
        var share = Share(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>The value wrapped into 0..length, for negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The same direction as an angle in -180..180.</summary>
    public static float SignedAngle(float degrees) => 180 - Wrap(180 - degrees, 360);

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static float Tan(float degrees) => float.TanPi(degrees / 180);

    public static float Acos(float cosine) => MathF.Acos(Math.Clamp(cosine, -1, 1)) * DegreesPerRadian;

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * DegreesPerRadian;
}
