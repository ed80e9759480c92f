using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>Draws the stamps that wait on render textures.</summary>
internal sealed class Stamper(GL gl, Painter painter)
{
    private static readonly Material Brush = new(new Shader
    {
        Name = "Stamp",
        Properties = [ShaderProperty.Texture("_Brush")],
        VertexSource = "out vec2 vUv; void main() { vUv = aUv; gl_Position = uModel * vec4(aPosition, 1.); }",
        FragmentSource = "in vec2 vUv; void main() { oColor = texture(_Brush, vUv); }",
    })
    { Blend = BlendMode.Alpha, Cull = CullMode.None, TestsDepth = false, WritesDepth = false };

    private readonly uint framebuffer = gl.GenFramebuffer();

    /// <summary>Leaves another target bound.</summary>
    public void CatchUp(RenderTexture texture)
    {
        if (!texture.TryTakeStamp(out var stamp))
            return;

        var size = new Vector2(texture.Width, texture.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Attach(painter.Bind(texture));
        gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);
        painter.Reset(size);
        do
        {
            var place = Matrix4x4.CreateScale(new Vector3(2 * stamp.Area.Size / size, 1))
                * Matrix4x4.CreateTranslation(new(2 * stamp.Area.Centre / size - Vector2.One, 0));
            painter.Draw(new(Mesh.Quad, Brush, place) { Texture = stamp.Brush }, default);
        }
        while (texture.TryTakeStamp(out stamp));
        Attach(0);
    }

    private void Attach(uint texture) =>
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
}
