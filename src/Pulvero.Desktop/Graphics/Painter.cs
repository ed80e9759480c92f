using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;
using Texture = Pulvero.Engine.Texture;

namespace Pulvero.Desktop;

/// <summary>Issues single draw calls, changing no more of the driver's state than it must.</summary>
internal sealed class Painter(GL gl)
{
    private static readonly Texture White = PixelTexture.Painted(1, 1, _ => Color.White);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new(gl));
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new(gl));
    private readonly GpuCache<Shader, GpuShader> shaders = new(_ => new(gl));
    private GpuProgram? program;
    private RenderState state;
    private Vector2 targetSize;

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public int ResourceCount => meshes.Count + textures.Count + shaders.Count;

    public GpuMesh CopyOf(Mesh mesh) => meshes[mesh].Refresh(mesh);

    public bool Holds(Mesh mesh) => meshes.Holds(mesh);

    public bool Holds(Texture texture) => textures.Holds(texture);

    /// <summary>Binds the texture to the active unit and returns its handle.</summary>
    public uint Bind(Texture texture) => textures[texture].Bind(texture);

    /// <summary>Call on changing the target, and before clearing or copying it.</summary>
    public void Reset(Vector2 size) => (state = RenderState.Open).Apply(gl, targetSize = size);

    public void Draw(in DrawItem item, in Viewpoint viewpoint)
    {
        var (mesh, material) = (CopyOf(item.Mesh), item.Material);
        var (first, count) = item.Indices.GetOffsetAndLength(mesh.IndexCount);
        var wanted = count > 0 ? shaders[material.Shader].Program(material.Shader, ShaderVariant.Of(item)) : null;
        if (wanted is not { Handle: > 0 })
            return;

        if (program != wanted)
            gl.UseProgram((program = wanted).Handle);
        if (RenderState.Of(item) is var next && next != state)
            (state = next).Apply(gl, targetSize);
        wanted.Set(viewpoint);
        wanted.Set(item, viewpoint.IsOverlay);
        BindTextures(item);
        mesh.Draw(first, count);
        DrawCalls++;
        Triangles += count / 3;
    }

    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        shaders.Sweep();
    }

    private void BindTextures(in DrawItem item)
    {
        var properties = item.Material.Shader.Properties;
        for (int slot = 0, unit = 0; slot < properties.Count; slot++)
        {
            if (properties[slot].Kind != ShaderPropertyKind.Texture)
                continue;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Bind((unit == 0 ? item.Texture : null) ?? item.Material.Textures[slot] ?? White);
            unit++;
        }
    }
}
