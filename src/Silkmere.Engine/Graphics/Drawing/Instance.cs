namespace Silkmere.Engine.Graphics;

/// <summary>
/// What sets one copy of a mesh apart within a draw, as the vertex shader gets it. For solid things A, B and C are the
/// rows of a transform; the line and particle shaders give them meanings of their own.
/// </summary>
/// <param name="Values">The material's values for the properties that its shader takes per instance.</param>
public readonly record struct Instance(Vector4 A, Vector4 B, Vector4 C, Color Tint, Vector4 Values = default)
{
    public static Instance At(in Matrix4x4 matrix, Color tint)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new(rows.X, rows.Y, rows.Z, tint);
    }
}
