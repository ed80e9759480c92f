using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>A tiny target out of sight, on which a material is drawn once in each way that it will be drawn.</summary>
internal sealed class WarmingStand(GL gl, Painter painter)
{
    private readonly HashSet<(Shader, ShaderVariant, RenderState)> warmed = [];
    private RenderTarget? target;

    /// <summary>What the driver compiles a material for: materials alike in these are warmed once.</summary>
    public static (Shader, ShaderVariant, RenderState) Way(Material material)
    {
        var item = Item(material);
        return (material.Shader, ShaderVariant.Of(item), RenderState.Of(item));
    }

    public void Warm(Material material)
    {
        if (!warmed.Add(Way(material)))
            return;
        target ??= new(gl, 4, 4);
        target.Bind();
        painter.Reset(target.Size);
        painter.Warm(Item(material));
    }

    private static DrawItem Item(Material material) => new(Mesh.Quad, material, Matrix4x4.Identity);
}
