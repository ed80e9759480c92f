/*
 * Keeps one mesh's vertices and indices in driver buffers, with a vertex array that records how
 * the shader inputs are read from them. Refresh sends the data when the mesh's version differs
 * from the one last sent, and Draw issues a range of the indices. Draw relies on the index size
 * that Refresh noted, so Refresh must come first, as Painter.CopyOf sees to.
 */
using Silk.NET.OpenGL;

namespace Pulvero.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The shader inputs, where they lie in a <see cref="Vertex"/>, and in what kind of float.</summary>
    public static readonly (string Name, int Floats, int Offset, GLEnum Kind)[] Attributes =
    [
        ("aPosition", 3, 0, GLEnum.Float), ("aNormal", 3, Vertex.NormalAt, GLEnum.Float),
        ("aColor", 4, Vertex.ColorAt, GLEnum.HalfFloat), ("aUv", 2, Vertex.UvAt, GLEnum.Float),
        ("aExtra", 2, Vertex.ExtraAt, GLEnum.HalfFloat),
    ];

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private readonly DriverMemory held = new();
    /// <summary>
    /// Starts below 0, so that a mesh at version 0 is still sent on the first Refresh.
    /// </summary>
    private int version = -1, indexSize = sizeof(ushort);

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        // The vertex array bound above remembers this binding, so Draw need bind only the array.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var (_, floats, offset, kind) = Attributes[i];
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, floats, kind, false, Vertex.Size, (void*)offset);
        }
    }

    public Bounds Bounds { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>When it was last asked for, in real seconds.</summary>
    public double LastUsed { get; set; }

    public GpuMesh Refresh(Mesh mesh)
    {
        if (version == mesh.Version)
            return this;

        // Noted first, so that a recipe that fails does so once and not in every frame.
        version = mesh.Version;
        var (data, usage) = (mesh.Data, version == 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw);
        (Bounds, IndexCount) = (data.MeasureBounds(), data.Indices.Count);
        // Bound first because the index buffer belongs to the bound vertex array: otherwise the
        // indices would overwrite those of whichever mesh was bound last.
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, data.VertexSpan, usage);
        indexSize = data.Indices.IsWide ? sizeof(int) : sizeof(ushort);
        if (data.Indices.IsWide)
            gl.BufferData(GLEnum.ElementArrayBuffer, data.Indices.Wide, usage);
        else
            gl.BufferData(GLEnum.ElementArrayBuffer, data.Indices.Narrow, usage);
        // Counted in long, so that a large mesh does not overflow; 300 narrow indices add 600
        // bytes.
        held.Hold((long)data.VertexSpan.Length * Vertex.Size + (long)IndexCount * indexSize);
        return this;
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        var kind = indexSize == sizeof(int) ? GLEnum.UnsignedInt : GLEnum.UnsignedShort;
        // The driver wants an offset in bytes: starting at index 6 gives 12 with narrow indices
        // and 24 with wide ones.
        gl.DrawElements(GLEnum.Triangles, (uint)count, kind, (void*)(first * indexSize));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        held.Release();
    }
}
