namespace Silkmere.Engine.Maths;

/// <summary>Directions and geometry for vectors in a left-handed world: x right, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            vector.Cross(MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized;

        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public float Smallest => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

        public float Dot(Vector3 other) => Vector3.Dot(vector, other);

        public Vector3 Cross(Vector3 other) => Vector3.Cross(vector, other);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The angle between two directions, in 0..180.</summary>
        public float AngleTo(Vector3 other) => Scalar.Atan2(vector.Cross(other).Length(), vector.Dot(other));

        /// <summary>The turn about an axis that takes this direction to the other, in -180..180.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Scalar.Atan2(vector.Cross(other).Dot(axis.Normalized), vector.OnPlane(axis).Dot(other));

        /// <summary>The part of the vector that lies along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * vector.Dot(direction.Normalized);

        /// <summary>What is left of the vector without its part along a normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>The point a share of the way to another; the share is clamped to 0..1.</summary>
        public Vector3 Mix(Vector3 to, float share) => Vector3.Lerp(vector, to, Scalar.Clamp01(share));

        public Vector3 MovedTowards(Vector3 to, float maxStep) => vector + (to - vector).LimitedTo(maxStep);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
