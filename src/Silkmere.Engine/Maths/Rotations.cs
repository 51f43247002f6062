namespace Silkmere.Engine.Maths;

/// <summary>Making, reading and applying rotations. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.RadiansPerDegree, x * Scalar.RadiansPerDegree, z * Scalar.RadiansPerDegree);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>Turns about an axis of any length; no turn about a zero axis.</summary>
        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>The rotation that faces along a direction, with its up as near the given up as can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = up.Cross(z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = z.Cross(x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = from.Normalized.Cross(to.Normalized).Normalized;
            return Quaternion.About(axis == Vector3.Zero ? from.Perpendicular : axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public bool AllFinite => float.IsFinite(rotation.LengthSquared());

        /// <summary>The angles that <c>Euler</c> would make this rotation from, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) =
                    (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = float.Hypot(forward.X, forward.Z);
                var x = Scalar.Atan2(-forward.Y, level);

                // Facing straight up or down, y and z turn about the same axis: y takes all of it.
                var (y, z) = level < 1e-4f
                    ? (Scalar.Atan2(-right.Z, right.X), 0)
                    : (Scalar.Atan2(forward.X, forward.Z), Scalar.Atan2(right.Y, up.Y));
                return new(Scalar.Wrap(x, 360), Scalar.Wrap(y, 360), Scalar.Wrap(z, 360));
            }
        }

        /// <summary>The angle between two rotations, in 0..180; exactly 0 when they are all but equal.</summary>
        public float AngleTo(Quaternion other) =>
            MathF.Abs(Quaternion.Dot(rotation, other)) is var dot and <= 0.999999f ? 2 * Scalar.Acos(dot) : 0;

        /// <summary>The rotation a share of the shortest way to another; the share is clamped to 0..1.</summary>
        public Quaternion Mix(Quaternion to, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, to, Scalar.Clamp01(share)));

        public Quaternion TurnedTowards(Quaternion to, float maxDegrees) =>
            rotation.AngleTo(to) is var angle and > 0 ? rotation.Mix(to, maxDegrees / angle) : to;
    }
}
