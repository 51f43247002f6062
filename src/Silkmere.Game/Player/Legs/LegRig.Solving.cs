namespace Silkmere.Game.Player;

/// <summary>The joints of one leg in the world, from the hip to the tip of the foot.</summary>
/// <param name="Bend">Square to the plane in which the leg bends: every segment turns about it.</param>
/// <param name="Stretch">How far the femur and the tibia are drawn out, 1 for not at all.</param>
public readonly record struct LegPose(
    Vector3 Hip, Vector3 Knee, Vector3 Ankle, Vector3 Foot, Vector3 Bend, float Stretch = 1);

/// <summary>The bones of a leg, from the hip outward.</summary>
public readonly record struct LegLengths(float Femur, float Tibia, float Tarsus);

public sealed partial class LegRig
{
    // Never quite straight, so that the knee can tell which way it bends.
    private const float LongestReach = 0.995f;

    // A foot that its neighbours keep planted far behind draws the leg out like toffee, rather than slide.
    private const float MostStretch = 1.5f;
    private const int ReachSearches = 8;

    /// <summary>
    /// Works out a leg that reaches from the hip to the foot's goal. The leg lies in the plane of the body's up and
    /// the goal; the last segment stands on the surface leaning in toward the body, and leans further in, down to
    /// pointing straight at the hip, when the goal is far. Farther still, the femur and tibia stretch, up to a point;
    /// beyond it the leg points straight at the goal.
    /// </summary>
    /// <param name="up">The body's up.</param>
    /// <param name="normal">The up of the surface that the foot stands on.</param>
    /// <param name="outward">Which way the leg leaves the body, for a goal right above or below the hip.</param>
    public LegPose Solve(Vector3 hip, Vector3 foot, Vector3 up, Vector3 normal, Vector3 outward, LegLengths bones)
    {
        var across = (foot - hip).OnPlane(up);
        var away = (across.LengthSquared() > 1e-8f ? across : outward.OnPlane(up)).Normalized;
        if (away == Vector3.Zero)
            away = up.Perpendicular;

        var reach = (bones.Femur + bones.Tibia) * LongestReach;
        var stand = (normal * Scalar.Cos(tarsusTilt) - away * Scalar.Sin(tarsusTilt)).Normalized;
        var toHip = (hip - foot).Normalized;
        var ankle = foot + stand * bones.Tarsus;
        if (ankle.DistanceTo(hip) > reach && toHip != Vector3.Zero)
            ankle = foot + Leaned(stand, toHip, foot, hip, bones.Tarsus, reach) * bones.Tarsus;

        var pole = (up * kneeLift + away).Normalized;
        var span = ankle - hip;
        var length = span.Length();
        var stretch = Math.Clamp(length / reach, 1, MostStretch);
        if (length > reach * stretch)
        {
            var straight = (foot - hip).Normalized;
            var knee = hip + straight * bones.Femur * stretch;
            var ankleAt = knee + straight * bones.Tibia * stretch;
            return new(hip, knee, ankleAt, ankleAt + straight * bones.Tarsus, BendAxis(straight, pole, up), stretch);
        }

        bones = bones with { Femur = bones.Femur * stretch, Tibia = bones.Tibia * stretch };

        var along = length > 1e-6f ? span / length : pole;
        var shortest = MathF.Abs(bones.Femur - bones.Tibia) + 1e-3f;
        var d = MathF.Max(length, shortest);
        var x = (bones.Femur * bones.Femur - bones.Tibia * bones.Tibia + d * d) / (2 * d);
        var y = MathF.Sqrt(MathF.Max(bones.Femur * bones.Femur - x * x, 0));
        var rise = pole.OnPlane(along).Normalized;
        if (rise == Vector3.Zero)
            rise = up.OnPlane(along).Normalized;

        return new(hip, hip + along * x + rise * y, ankle, foot, BendAxis(along, rise, up), stretch);
    }

    // The lean between standing and pointing at the hip that brings the ankle just within reach.
    private static Vector3 Leaned(Vector3 stand, Vector3 toHip, Vector3 foot, Vector3 hip, float tarsus, float reach)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < ReachSearches; i++)
        {
            var middle = (low + high) / 2;
            if ((foot + Vector3.Lerp(stand, toHip, middle).Normalized * tarsus).DistanceTo(hip) > reach)
                low = middle;
            else
                high = middle;
        }

        return Vector3.Lerp(stand, toHip, high).Normalized;
    }

    private static Vector3 BendAxis(Vector3 along, Vector3 rise, Vector3 up)
    {
        var axis = along.Cross(rise).Normalized;
        return axis != Vector3.Zero ? axis : along.Cross(up).Perpendicular.Normalized;
    }
}
