using Silk.NET.OpenGL;

namespace Pulvero.Desktop;

/// <summary>The fixed-function switches that a draw needs.</summary>
internal readonly record struct RenderState(
    BlendMode Blend, CullMode Cull, bool WritesDepth, bool TestsDepth, bool IsMirrored, Rect Clip)
{
    /// <summary>Lets clears and copies reach the whole target.</summary>
    public static readonly RenderState Open = new(BlendMode.Opaque, CullMode.None, true, true, false, Rect.Unit);

    public static RenderState Of(in DrawItem item) => new(item.Material.Blend, item.Material.Cull, item.Material.WritesDepth,
        item.Material.TestsDepth, item.Transform.GetDeterminant() < 0, item.Clip);

    public void Apply(GL gl, Vector2 targetSize)
    {
        Switch(gl, EnableCap.Blend, Blend != BlendMode.Opaque);
        gl.BlendFunc(GLEnum.One, Blend == BlendMode.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha);
        Switch(gl, EnableCap.CullFace, Cull != CullMode.None);
        gl.CullFace(Cull == CullMode.Front ? GLEnum.Front : GLEnum.Back);
        gl.FrontFace(IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        Switch(gl, EnableCap.DepthTest, TestsDepth || WritesDepth);
        gl.DepthFunc(TestsDepth ? GLEnum.Lequal : GLEnum.Always);
        gl.DepthMask(WritesDepth);

        Switch(gl, EnableCap.ScissorTest, Clip != Rect.Unit);
        var corner = Vector2.Round(Clip.Min * targetSize);
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(Clip.Max * targetSize) - corner);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    private static void Switch(GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
