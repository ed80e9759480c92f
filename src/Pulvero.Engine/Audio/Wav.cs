/*
 * Writes a 44-byte header, then the clip's unpacked samples, which are built first if the clip has
 * not been prepared.
 */
using System.Runtime.InteropServices;

namespace Pulvero.Engine;

public static class Wav
{
    /// <summary>The clip as the bytes of a 16-bit WAV file.</summary>
    public static byte[] Encode(AudioClip clip)
    {
        // The RIFF size leaves out its own tag and size field, so it counts 36 of the 44 header
        // bytes.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Pcm = 1, Bits = 16;
        var data = MemoryMarshal.AsBytes(clip.Samples.Unpack().AsSpan());
        var frameBytes = clip.Channels * sizeof(short);

        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // Byte literals go out bare, whereas BinaryWriter puts a length before a string.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        // Bytes per second: 44100 * 4 = 176400 for stereo.
        writer.Write(AudioClip.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return bytes.ToArray();
    }
}
