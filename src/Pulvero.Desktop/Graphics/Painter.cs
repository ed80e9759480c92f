using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;
using Texture = Pulvero.Engine.Texture;

namespace Pulvero.Desktop;

/// <summary>Issues single draw calls, changing no more of the driver's state than it must.</summary>
internal sealed class Painter(GL gl)
{
    // A single texel has no smaller levels, and saying so keeps its kind of sampling the same as its stand-in's.
    private static readonly Texture White = new PixelTexture(1, 1, () => Blank(1, 1)) { HasLevels = false };

    // One of each kind of sampling, so that a draw out of sight needs none of the real pictures. A software driver compiles
    // a shader again for each kind: whether a picture is a mask, whether it repeats, whether it has smaller levels, and
    // whether each of its sides is a power of two. A single texel would count as a picture without smaller levels.
    private static readonly Texture[] StandIns = [.. Enumerable.Range(0, 32).Select(StandIn)];

    private const double IdleSeconds = 60;

    private static readonly Viewpoint Nowhere = new(Matrix4x4.Identity, Matrix4x4.Identity, Vector3.Zero, 0, false);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new(gl));
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new(gl));
    private readonly GpuCache<Shader, GpuShader> shaders = new(_ => new(gl));
    private GpuProgram? program;
    private RenderState state;
    private Vector2 targetSize;

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public int ResourceCount => meshes.Count + textures.Count + shaders.Count;

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = meshes[mesh].Refresh(mesh);
        copy.LastUsed = Time.RealNow;
        return copy;
    }

    public bool Holds(Mesh mesh) => meshes.Holds(mesh);

    public bool Holds(Texture texture) => textures.Holds(texture);

    /// <summary>Binds the texture to the active unit and returns its handle.</summary>
    public uint Bind(Texture texture) => textures[texture].Bind(texture);

    /// <summary>Call on changing the target, and before clearing or copying it.</summary>
    public void Reset(Vector2 size) => (state = RenderState.Open).Apply(gl, targetSize = size);

    public void Draw(in DrawItem item, in Viewpoint viewpoint)
    {
        var mesh = CopyOf(item.Mesh);
        var (first, count) = item.Indices.GetOffsetAndLength(mesh.IndexCount);
        if (count == 0 || !Use(item, viewpoint, standIns: false))
            return;
        mesh.Draw(first, count);
        DrawCalls++;
        Triangles += count / 3;
    }

    /// <summary>Draws the item with stand-in pictures, so that the driver makes ready what it needs for it.</summary>
    public void Warm(in DrawItem item)
    {
        var mesh = CopyOf(item.Mesh);
        if (Use(item, Nowhere, standIns: true))
            mesh.Draw(0, mesh.IndexCount);
    }

    /// <summary>
    /// Frees the copies of assets that are gone, and of meshes not drawn for a while, such as the parts of customers who
    /// have left: the driver would otherwise hold every part that was ever shown. A mesh keeps its triangles, so sending
    /// them again is quick.
    /// </summary>
    public void Sweep()
    {
        meshes.Sweep(copy => Time.RealNow - copy.LastUsed > IdleSeconds);
        textures.Sweep();
        shaders.Sweep();
    }

    private static Texture StandInFor(Texture texture, bool isMask) => StandIns[(isMask ? 16 : 0)
        + (texture.HasLevels && texture is not RenderTexture ? 8 : 0) + (texture.Repeats ? 4 : 0)
        + (int.IsPow2(texture.TexelWidth) ? 2 : 0) + (int.IsPow2(texture.TexelHeight) ? 1 : 0)];

    private static PixelTexture StandIn(int kind)
    {
        var (width, height, isMask) = ((kind & 2) != 0 ? 2 : 3, (kind & 1) != 0 ? 2 : 3, (kind & 16) != 0);
        return new(width, height, () => Blank(width, height, isMask))
        {
            HasLevels = (kind & 8) != 0,
            Repeats = (kind & 4) != 0,
            IsMask = isMask,
        };
    }

    private static Bitmap Blank(int width, int height, bool isMask = false)
    {
        var bitmap = new Bitmap(width, height, isMask);
        bitmap.Bytes.AsSpan().Fill(byte.MaxValue);
        return bitmap;
    }

    private bool Use(in DrawItem item, in Viewpoint viewpoint, bool standIns)
    {
        var material = item.Material;
        var wanted = shaders[material.Shader].Program(material.Shader, ShaderVariant.Of(item));
        if (wanted is not { Handle: > 0 })
            return false;

        if (program != wanted)
            gl.UseProgram((program = wanted).Handle);
        if (RenderState.Of(item) is var next && next != state)
            (state = next).Apply(gl, targetSize);
        wanted.Set(viewpoint);
        wanted.Set(item, viewpoint.IsOverlay);
        BindTextures(item, standIns);
        return true;
    }

    private void BindTextures(in DrawItem item, bool standIns)
    {
        var properties = item.Material.Shader.Properties;
        for (int slot = 0, unit = 0; slot < properties.Count; slot++)
        {
            if (properties[slot].Kind != ShaderPropertyKind.Texture)
                continue;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            var texture = (unit == 0 ? item.Texture : null) ?? item.Material.Textures[slot] ?? White;
            Bind(standIns ? StandInFor(texture, properties[slot].IsMask) : texture);
            unit++;
        }
    }
}
