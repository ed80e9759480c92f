using System.Buffers.Binary;
using System.Numerics;

namespace Pulvero.Engine;

/// <summary>Bits written first to last, the first of each byte its highest.</summary>
internal sealed class BitWriter(int capacity)
{
    private byte[] bytes = new byte[Math.Max(capacity, 16)];
    private int length;
    private ulong pending;
    private int pendingBits;

    public int Position => length * 8 + pendingBits;

    public void Write(uint value, int count)
    {
        pending = (pending << count) | (value & Mask(count));
        pendingBits += count;
        while (pendingBits >= 8)
        {
            pendingBits -= 8;
            if (length == bytes.Length)
                Array.Resize(ref bytes, bytes.Length * 2);
            bytes[length++] = (byte)(pending >> pendingBits);
        }
    }

    /// <summary>A value in <paramref name="count"/> bits, negative ones as their two's complement.</summary>
    public void WriteSigned(int value, int count) => Write((uint)value, count);

    /// <summary>Zero-zero-one for two: a Rice code's quotient.</summary>
    public void WriteUnary(uint value)
    {
        for (; value >= 32; value -= 32)
            Write(0, 32);
        Write(1, (int)value + 1);
    }

    /// <summary>The bytes so far, with room after them for a reader's last look ahead.</summary>
    public byte[] Finish()
    {
        Write(0, (8 - pendingBits) % 8);
        Array.Resize(ref bytes, length + sizeof(ulong));
        return bytes;
    }

    private static ulong Mask(int count) => count == 0 ? 0 : ulong.MaxValue >> (64 - count);
}

/// <summary>Reads what a <see cref="BitWriter"/> wrote, from any bit on.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes, int position)
{
    // After a shift of up to seven bits, a look ahead holds this many that are real.
    private const int Ahead = 57;

    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int position = position;

    public uint Read(int count)
    {
        if (count == 0)
            return 0;
        var value = (uint)(Peek() >> (64 - count));
        position += count;
        return value;
    }

    public int ReadSigned(int count) => (int)(Read(count) << (32 - count)) >> (32 - count);

    public uint ReadUnary()
    {
        for (var zeros = 0u; ; zeros += Ahead - 1)
        {
            var leading = BitOperations.LeadingZeroCount(Peek());
            if (leading < Ahead)
            {
                position += leading + 1;
                return zeros + (uint)leading;
            }

            position += Ahead - 1;
        }
    }

    private readonly ulong Peek() => BinaryPrimitives.ReadUInt64BigEndian(bytes[(position >> 3)..]) << (position & 7);
}
