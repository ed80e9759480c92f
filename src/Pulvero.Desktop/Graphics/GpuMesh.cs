using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pulvero.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The shader inputs, in the order of <see cref="Vertex"/>.</summary>
    public static readonly (string Name, int Floats)[] Attributes =
        [("aPosition", 3), ("aNormal", 3), ("aColor", 4), ("aUv", 2), ("aExtra", 2)];

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private readonly DriverMemory held = new();
    private int version = -1;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        var offset = 0;
        for (var i = 0u; i < Attributes.Length; offset += Attributes[i++].Floats * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, Attributes[i].Floats, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public Bounds Bounds { get; private set; }

    public int IndexCount { get; private set; }

    public GpuMesh Refresh(Mesh mesh)
    {
        if (version == mesh.Version)
            return this;

        // Noted first, so that a recipe that fails does so once and not in every frame.
        version = mesh.Version;
        var (data, usage) = (mesh.Data, version == 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw);
        (Bounds, IndexCount) = (data.MeasureBounds(), data.Indices.Count);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, data.VertexSpan, usage);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(data.Indices), usage);
        held.Hold((long)data.VertexSpan.Length * sizeof(Vertex) + (long)IndexCount * sizeof(int));
        return this;
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        held.Release();
    }
}
