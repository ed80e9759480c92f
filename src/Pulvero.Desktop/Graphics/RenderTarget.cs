using Silk.NET.OpenGL;

namespace Pulvero.Desktop;

/// <summary>An anti-aliased picture to draw into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly List<uint> buffers = [];
    private readonly uint sampled, resolved;
    private readonly int width, height;

    public RenderTarget(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, sampled = gl.GenFramebuffer());
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, Samples);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, Samples);
        gl.BindFramebuffer(GLEnum.Framebuffer, resolved = gl.GenFramebuffer());
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, 0);
    }

    public Vector2 Size => new(width, height);

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, sampled);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void CopyToWindow(Vector2 corner)
    {
        Resolve();
        Copy(resolved, 0, (int)corner.X, (int)corner.Y);
    }

    public Bitmap Read()
    {
        Resolve();
        return Read(gl, resolved, width, height);
    }

    public static Bitmap Read(GL gl, uint framebuffer, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, bitmap.Bytes.AsSpan());
        for (var alpha = 3; alpha < bitmap.Bytes.Length; alpha += 4)
            bitmap.Bytes[alpha] = 255;
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(sampled);
        gl.DeleteFramebuffer(resolved);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Resolve() => Copy(sampled, resolved, 0, 0);

    private void Copy(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Attach(GLEnum attachment, GLEnum format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }
}
