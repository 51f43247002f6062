/*
 * Keeps a mesh's vertices and indices in GPU buffers and draws instanced copies of its sections.
 * Draw compares version numbers and uploads the mesh again when it has changed, then points the
 * instance attributes at the caller's buffer. Describe sets up both kinds of attributes, and the
 * vertex array remembers them.
 */
using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>A mesh in the GPU's buffers, with the layout that mesh.glsl declares.</summary>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    /// <summary>
    /// Floats per attribute, in the order of Vertex's fields: the offsets are 0, 12, 24 and 32
    /// bytes. They take locations 0 to 3, and the instance's five take 4 to 8.
    /// </summary>
    private static readonly int[] VertexLayout = [3, 3, 2, 4];
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4];

    private readonly uint array = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();
    /// <summary>
    /// The mesh version that the buffers hold. It starts at 0, so a mesh must have another version
    /// by its first draw to be uploaded.
    /// </summary>
    private int version;

    /// <summary>Draws copies of a section, whose instances lie in a buffer from some index on.</summary>
    public void Draw(MeshSection section, uint instanceBuffer, int firstInstance, int copies)
    {
        // Bound before Upload, because the index buffer and the attribute pointers are recorded in
        // the bound vertex array.
        gl.BindVertexArray(array);
        if (version != mesh.Version)
            Upload();

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Repeated for every draw, since the first instance is chosen by moving the pointers:
        // firstInstance 10 starts them 10 strides in.
        Describe(InstanceLayout, (uint)VertexLayout.Length, sizeof(Instance), firstInstance, divisor: 1);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)section.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(section.FirstIndex * sizeof(int)),
            (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Upload()
    {
        version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices.Span, BufferUsageARB.StaticDraw);
        Describe(VertexLayout, 0, sizeof(Vertex), 0, divisor: 0);
    }

    private void Describe(int[] layout, uint location, int stride, int firstItem, uint divisor)
    {
        var offset = firstItem * stride;
        foreach (var floats in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            // A divisor of 0 steps the attribute per vertex, and 1 per instance.
            gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
