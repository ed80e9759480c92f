/*
 * Holds the driver's copy of one texture and refills it when the texture's version moves on. Bind
 * is the way in: it binds the handle, and Refresh and the upload methods then act on whatever is
 * bound to the active unit. Refresh picks the cheapest source at hand, from texels made ahead,
 * through changed rows, to the whole picture. Masks take one byte a pixel and other pictures four,
 * and bitmaps of the latter kind are premultiplied on the way.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texels = Pulvero.Engine.Texels;
using Texture = Pulvero.Engine.Texture;

namespace Pulvero.Desktop;

internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private readonly DriverMemory held = new();
    /// <summary>
    /// Starts below 0, so that the first Bind fills the texture even at version 0.
    /// </summary>
    private int version = -1;
    private bool isFilled;

    /// <summary>Binds the texture to the active unit, with its pixels up to date, and returns its handle.</summary>
    public uint Bind(Texture texture)
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        // A texture that is not a PixelTexture counts as version 0 for good, and so is filled
        // once.
        var latest = (texture as PixelTexture)?.Version ?? 0;
        if (version != latest)
        {
            // Noted first, since Refresh compares it with the version of the texels made ahead. An
            // upload that throws is therefore not tried again until the version changes.
            version = latest;
            Refresh(texture);
        }

        return handle;
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        held.Release();
    }

    private static Bitmap Blank(RenderTexture texture)
    {
        var bitmap = new Bitmap(texture.Width, texture.Height) { [0, 0] = texture.Background };
        // The background is written once as a pixel, then its four bytes are copied as one number
        // over the whole picture.
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.Bytes.AsSpan());
        texels.Fill(texels[0]);
        return bitmap;
    }

    private void Refresh(Texture texture)
    {
        // Smaller levels would fall behind a texture that is painted on.
        var hasLevels = texture.HasLevels && texture is not RenderTexture;
        var made = texture.TakeTexels();
        // The last row is exclusive: 3 and 7 mean four rows. Without a PixelTexture both are 0,
        // which reads as no rows changed.
        var (firstRow, lastRow) = (texture as PixelTexture)?.TakeChangedRows() ?? default;
        if (texture is PixelTexture { IsMask: true } mask)
        {
            // Rows can only be written into storage that an earlier full upload has made, hence
            // the check that the texture is filled.
            if (isFilled && lastRow > firstRow)
                UploadMaskRows(mask.Pixels, firstRow, lastRow - firstRow);
            else
                UploadMask(mask.Pixels);
            if (hasLevels)
                gl.GenerateMipmap(GLEnum.Texture2D);
        }
        else if (texture is VectorTexture drawn)
            Upload(made ?? drawn.Texels());
        else if (made is not null && made.Version == version)
            Upload(made);
        else if (texture is PixelTexture { Version: 0 } unforeseen)
            Upload(unforeseen.FirstTexels());
        else if (isFilled && !hasLevels && lastRow > firstRow && texture is PixelTexture growing)
        {
            // A page of glyphs gains a few rows at a time; sending the whole page stalls the frame.
            UploadRows(growing.Pixels, firstRow, lastRow - firstRow);
        }
        else
        {
            // A picture that changes, such as a page of glyphs, is uploaded again and again: it borrows its buffer.
            Upload(texture switch
            {
                PixelTexture computed => computed.Pixels,
                RenderTexture painted => Blank(painted),
                _ => throw new NotSupportedException($"{texture} is not a kind of texture that can be drawn."),
            });
            // Only the largest level was sent, so the driver works out the rest; texels made ahead
            // bring their own levels.
            if (hasLevels)
                gl.GenerateMipmap(GLEnum.Texture2D);
        }

        isFilled = true;

        // The smaller levels add a third.
        var texels = (texture is PixelTexture { IsMask: true } ? 1L : 4L) * texture.TexelWidth * texture.TexelHeight;
        // Multiplied before dividing: a 512 by 512 mask takes 262,144 bytes, and 349,525 with its
        // levels.
        held.Hold(hasLevels ? texels * 4 / 3 : texels);
        // A filter that asks for smaller levels would leave a texture without them incomplete, and
        // it would sample as black.
        Set(GLEnum.TextureMinFilter, hasLevels ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(GLEnum.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // Leaning toward the larger level keeps small pictures crisp.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.5f);
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    private void Upload(Bitmap bitmap)
    {
        var straight = bitmap.Bytes;
        // The borrowed array may be longer than asked for, but the driver reads only width times
        // height times 4 bytes. It has copied them when the call returns, so the array can go
        // straight back.
        var texels = ArrayPool<byte>.Shared.Rent(straight.Length);
        Texels.Premultiply(straight, texels);
        fixed (byte* first = texels)
        {
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, first);
        }

        ArrayPool<byte>.Shared.Return(texels);
    }

    /// <summary>White premultiplied by an alpha is that alpha in every channel, which the device reads from the one byte.</summary>
    private void UploadMask(Bitmap mask)
    {
        // By default each row is taken to start at a multiple of 4 bytes, so a mask 5 pixels wide
        // would be read 8 bytes a row and come out skewed. UploadMaskRows does not set this itself
        // and relies on it still being in force.
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        fixed (byte* first = mask.Bytes)
        {
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.R8, (uint)mask.Width, (uint)mask.Height, 0, GLEnum.Red,
                GLEnum.UnsignedByte, first);
        }

        // The texture itself remembers these, so later uploads of rows need not repeat them.
        foreach (var channel in (GLEnum[])[GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA])
            Set(channel, GLEnum.Red);
    }

    private void UploadMaskRows(Bitmap mask, int firstRow, int rows)
    {
        // One byte a pixel, so row 3 of a mask 512 wide starts at byte 1,536.
        fixed (byte* first = mask.Bytes.AsSpan(firstRow * mask.Width))
        {
            gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, firstRow, (uint)mask.Width, (uint)rows, GLEnum.Red,
                GLEnum.UnsignedByte, first);
        }
    }

    private void UploadRows(Bitmap bitmap, int firstRow, int rows)
    {
        // Only the changed rows are premultiplied: at a width of 512 a row is 2,048 bytes, so four
        // rows from row 10 are the 8,192 bytes starting at 20,480.
        var rowBytes = 4 * bitmap.Width;
        var straight = bitmap.Bytes.AsSpan(firstRow * rowBytes, rows * rowBytes);
        var texels = ArrayPool<byte>.Shared.Rent(straight.Length);
        Texels.Premultiply(straight, texels);
        fixed (byte* first = texels)
        {
            gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, firstRow, (uint)bitmap.Width, (uint)rows, GLEnum.Rgba,
                GLEnum.UnsignedByte, first);
        }

        ArrayPool<byte>.Shared.Return(texels);
    }

    private void Upload(Texels texels)
    {
        // The levels go out as they are, with no premultiplying here, unlike those of a bitmap.
        for (var level = 0; level < texels.Levels.Count; level++)
        {
            var (width, height, bytes) = texels.Levels[level];
            fixed (byte* first = bytes)
            {
                gl.TexImage2D(GLEnum.Texture2D, level, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba,
                    GLEnum.UnsignedByte, first);
            }
        }
    }
}
