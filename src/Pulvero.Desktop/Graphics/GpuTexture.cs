using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Pulvero.Engine.Texture;

namespace Pulvero.Desktop;

internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private int version = -1;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Binds the texture to the active unit, with its pixels up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(GLEnum.Texture2D, Handle);
        var latest = (texture as PixelTexture)?.Version ?? 0;
        if (version == latest)
            return;

        version = latest;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        Upload(texture switch
        {
            PixelTexture computed => computed.Pixels,
            VectorTexture drawn => Raster.FromSvg(drawn.Svg, drawn.Width, drawn.Height),
            _ => throw new NotSupportedException($"{texture} is not a kind of texture that can be drawn."),
        });
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(Bitmap bitmap)
    {
        // Premultiplied texels filter without dark or pale fringes.
        var straight = bitmap.Bytes;
        var texels = ArrayPool<byte>.Shared.Rent(straight.Length);
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = texels[i + 3] = straight[i + 3];
            for (var channel = i; channel < i + 3; channel++)
                texels[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }

        fixed (byte* first = texels)
        {
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, first);
        }

        ArrayPool<byte>.Shared.Return(texels);
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);

        // Leaning toward the larger level keeps small pictures crisp.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.5f);
    }
}
