/*
 * Keeps a camera's matrices with the six planes around what it sees. The two factories build a
 * projection, from which the constructor derives the combined matrix and the planes that MaySee
 * tests. Setting Pixels through a with expression changes neither, only what PixelsPerUnit gives.
 */
namespace Silkmere.Engine.Graphics;

/// <summary>A point of view and what lies within it.</summary>
public readonly struct View
{
    private readonly Plane left, right, bottom, top, near, far;

    private View(Pose eye, Matrix4x4 projection, Vector2 pixels, float nearDistance, float farDistance)
    {
        (Eye, Projection, Pixels, Near, Far) = (eye, projection, pixels, nearDistance, farDistance);
        ViewProjection = eye.Inverted.ToMatrix(Vector3.One) * projection;

        // Clip coordinates are a point's dot products with the matrix's columns, which transposing
        // makes rows. Inside means -w <= x <= w, so W + X and W - X are planes with inward
        // normals; y and z likewise.
        var rows = Matrix4x4.Transpose(ViewProjection);
        (left, right) = (new(rows.W + rows.X), new(rows.W - rows.X));
        (bottom, top) = (new(rows.W + rows.Y), new(rows.W - rows.Y));
        (near, far) = (new(rows.W + rows.Z), new(rows.W - rows.Z));
    }

    public Pose Eye { get; }
    public Matrix4x4 Projection { get; }

    /// <summary>Takes world points to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The size of the picture.</summary>
    public Vector2 Pixels { get; init; }

    public float Near { get; }
    public float Far { get; }
    public bool IsOrthographic => Projection.M34 == 0;

    public static View Perspective(Pose eye, float fieldOfView, Vector2 pixels, float near, float far)
    {
        var zoom = 1 / Scalar.Tan(fieldOfView / 2);
        // M34 copies the eye's z into w. With near 1 and far 3, M33 is 2 and M43 is -3: z = 1
        // gives -1 / 1 = -1 and z = 3 gives 3 / 3 = 1.
        var projection = new Matrix4x4
        {
            M11 = zoom * pixels.Y / pixels.X,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new(eye, projection, pixels, near, far);
    }

    public static View Orthographic(Pose eye, float halfHeight, Vector2 pixels, float near, float far)
    {
        var projection = Matrix4x4.CreateScale(pixels.Y / pixels.X / halfHeight, 1 / halfHeight, 2 / (far - near));
        projection.M43 = -(far + near) / (far - near);
        return new(eye, projection, pixels, near, far);
    }

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool MaySee(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        return Inside(left) && Inside(right) && Inside(near) && Inside(bottom) && Inside(top) && Inside(far);

        // Tests the box's furthest corner along the normal. The sign suffices, so planes need no
        // unit normals.
        bool Inside(Plane plane) => Plane.DotCoordinate(plane, center) + Vector3.Abs(plane.Normal).Dot(half) >= 0;
    }

    /// <summary>How many pixels one unit covers at a distance.</summary>
    public float PixelsPerUnit(float distance) =>
        Projection.M22 * Pixels.Y / 2 / (IsOrthographic ? 1 : MathF.Max(distance, Near));
}
