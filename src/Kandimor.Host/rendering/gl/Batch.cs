/*
 * Gathers vertices and indices in two lists and sends them to OpenGL in one indexed draw call. The
 * painter adds vertices first, then triangles or quads numbered from the first of those vertices.
 * A flush draws with whatever device state is set at that moment, so it must come before a change
 * of shader, clip, mask or target.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kandimor.Host.Rendering;

/// <summary>The world-space triangles waiting for the next draw call.</summary>
internal sealed unsafe class Batch
{
    /// <summary>
    /// Checked only between additions, so one large shape may pass it; the 32-bit indices still
    /// reach every vertex.
    /// </summary>
    private const int FlushVertexCount = 1 << 16;

    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Batch(GL gl)
    {
        _gl = gl;
        // These three stay bound, and uploads and draws rely on that.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(location: 0, count: 3, VertexAttribPointerType.Float, offset: 0);
        Describe(location: 1, count: 2, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Describe(location: 2, count: 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    public int DrawCalls { get; set; }
    public int VertexCount => _vertices.Count;
    public bool IsFull => _vertices.Count >= FlushVertexCount;

    /// <summary>Makes room for vertices, which the caller fills in.</summary>
    public Span<Vertex> AddVertices(int count)
    {
        CollectionsMarshal.SetCount(_vertices, _vertices.Count + count);
        return CollectionsMarshal.AsSpan(_vertices)[^count..];
    }

    public void AddTriangles(int firstVertex, ReadOnlySpan<int> triangles)
    {
        foreach (var index in triangles)
            _indices.Add(firstVertex + index);
    }

    public void AddQuads(int firstVertex, int count)
    {
        // With a first vertex of 8, the second quad starts at 12 and gives 12, 13, 14 and 12, 14,
        // 15.
        for (var quad = 0; quad < count; quad++)
            AddTriangles(firstVertex + quad * Quad.VertexCount, QuadTriangles);
    }

    public void Flush()
    {
        if (_indices.Count > 0)
        {
            Upload(BufferTargetARB.ArrayBuffer, _vertices);
            Upload(BufferTargetARB.ElementArrayBuffer, _indices);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)_indices.Count, DrawElementsType.UnsignedInt, null);
            DrawCalls++;
        }

        // Vertices left without triangles are dropped too, undrawn.
        _vertices.Clear();
        _indices.Clear();
    }

    private void Upload<T>(BufferTargetARB buffer, List<T> items)
        where T : unmanaged => _gl.BufferData<T>(buffer, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        // Colour bytes reach the shader as 0 to 1, so 255 becomes 1.
        var normalized = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, normalized, (uint)sizeof(Vertex), (void*)offset);
    }
}
