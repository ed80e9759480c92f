namespace Pulvero.Engine;

/// <summary>
/// Mono or interleaved stereo 16-bit samples, kept whole in well under half their room, since music is most of what
/// sound holds. Each block of frames is kept a lane at a time (stereo as mid and side): the polynomial that best predicts
/// each sample from the few before it, then what it misses, Rice-coded. A block can be read alone, as a playhead needs.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockFrames = 1024;

    // A lane's header: its order in three bits, then its Rice parameter in five. Side needs a 17th bit.
    private const int OrderBits = 3, ParameterBits = 5, RawBits = 17, MostOrder = 4, Verbatim = 7;

    private readonly byte[] bytes;

    // Where each lane of each block begins, in bits.
    private readonly int[] starts;

    private PackedSamples(int channels, int frames, byte[] bytes, int[] starts) =>
        (Channels, Frames, this.bytes, this.starts) = (channels, frames, bytes, starts);

    public int Channels { get; }

    public int Frames { get; }

    private int Blocks => (Frames + BlockFrames - 1) / BlockFrames;

    public int Bytes => bytes.Length + starts.Length * sizeof(int);

    private bool IsMidSide => Channels == 2;

    public static PackedSamples Pack(ReadOnlySpan<short> interleaved, int channels)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Sound is mono or stereo.");
        var frames = interleaved.Length / channels;
        var blocks = (frames + BlockFrames - 1) / BlockFrames;
        var writer = new BitWriter(interleaved.Length);
        var starts = new int[blocks * channels];
        Span<int> lane = stackalloc int[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            var first = block * BlockFrames;
            var count = Math.Min(BlockFrames, frames - first);
            for (var which = 0; which < channels; which++)
            {
                starts[block * channels + which] = writer.Position;
                for (var i = 0; i < count; i++)
                    lane[i] = LaneOf(interleaved.Slice((first + i) * channels, channels), which);
                Write(writer, lane[..count]);
            }
        }

        return new(channels, frames, writer.Finish(), starts);
    }

    /// <summary>
    /// Writes a block's frames, then the frame that follows it: the next block's first, or after the last block the
    /// clip's first, as a loop goes on. <paramref name="into"/> has room for <see cref="BlockFrames"/> and one.
    /// </summary>
    public void Unpack(int block, Span<short> into)
    {
        var count = Math.Min(BlockFrames, Frames - block * BlockFrames);
        Unpack(block, count, into);
        Unpack((block + 1) % Blocks, 1, into[(count * Channels)..]);
    }

    public short[] Unpack()
    {
        var samples = new short[Frames * Channels];
        for (var block = 0; block < Blocks; block++)
            Unpack(block, Math.Min(BlockFrames, Frames - block * BlockFrames), samples.AsSpan(block * BlockFrames * Channels));
        return samples;
    }

    private void Unpack(int block, int count, Span<short> into)
    {
        Span<int> first = stackalloc int[count];
        Read(new(bytes, starts[block * Channels]), first);
        if (!IsMidSide)
        {
            for (var i = 0; i < count; i++)
                into[i] = (short)first[i];
            return;
        }

        Span<int> side = stackalloc int[count];
        Read(new(bytes, starts[block * Channels + 1]), side);
        for (var i = 0; i < count; i++)
        {
            var sum = first[i] << 1 | (side[i] & 1);
            (into[2 * i], into[2 * i + 1]) = ((short)((sum + side[i]) >> 1), (short)((sum - side[i]) >> 1));
        }
    }

    private static int LaneOf(ReadOnlySpan<short> frame, int which) => frame.Length == 1 ? frame[0]
        : which == 0 ? (frame[0] + frame[1]) >> 1
        : frame[0] - frame[1];

    private static void Write(BitWriter writer, ReadOnlySpan<int> lane)
    {
        // The misses of each order are the differences of those of the order below.
        var (order, parameter, bits) = (Verbatim, 0, (long)lane.Length * RawBits);
        Span<int> misses = stackalloc int[lane.Length];
        lane.CopyTo(misses);
        for (var tried = 0; tried <= Math.Min(MostOrder, lane.Length); tried++)
        {
            for (var i = lane.Length - 1; i >= tried && tried > 0; i--)
                misses[i] -= misses[i - 1];
            var (triedParameter, triedBits) = BestParameter(misses[tried..]);
            if (triedBits + tried * RawBits < bits)
                (order, parameter, bits) = (tried, triedParameter, triedBits + tried * RawBits);
        }

        writer.Write((uint)order, OrderBits);
        writer.Write((uint)parameter, ParameterBits);
        var raw = order == Verbatim ? lane.Length : order;
        for (var i = 0; i < raw; i++)
            writer.WriteSigned(lane[i], RawBits);
        for (var i = raw; i < lane.Length; i++)
        {
            var folded = Folded(lane[i] - Predicted(lane, i, order));
            writer.WriteUnary(folded >> parameter);
            writer.Write(folded, parameter);
        }
    }

    private static void Read(BitReader reader, Span<int> lane)
    {
        var order = (int)reader.Read(OrderBits);
        var parameter = (int)reader.Read(ParameterBits);
        var raw = Math.Min(order == Verbatim ? lane.Length : order, lane.Length);
        for (var i = 0; i < raw; i++)
            lane[i] = reader.ReadSigned(RawBits);
        for (var i = raw; i < lane.Length; i++)
        {
            var folded = reader.ReadUnary() << parameter | reader.Read(parameter);
            lane[i] = Predicted(lane, i, order) + ((int)(folded >> 1) ^ -(int)(folded & 1));
        }
    }

    /// <summary>The Rice parameter that codes the misses in fewest bits, tried about the one their mean suggests.</summary>
    private static (int Parameter, long Bits) BestParameter(ReadOnlySpan<int> misses)
    {
        var sum = 0L;
        foreach (var miss in misses)
            sum += Folded(miss);
        var count = misses.Length;
        var guess = count == 0 || sum < count ? 0 : (int)Math.Log2((double)sum / count);
        var (best, bits) = (0, long.MaxValue);
        for (var parameter = Math.Max(0, guess - 1); parameter <= Math.Min(guess + 1, 30); parameter++)
        {
            var total = (long)count * (parameter + 1);
            foreach (var miss in misses)
                total += Folded(miss) >> parameter;
            if (total < bits)
                (best, bits) = (parameter, total);
        }

        return (best, bits);
    }

    private static int Predicted(ReadOnlySpan<int> lane, int i, int order) => order switch
    {
        1 => lane[i - 1],
        2 => 2 * lane[i - 1] - lane[i - 2],
        3 => 3 * (lane[i - 1] - lane[i - 2]) + lane[i - 3],
        4 => 4 * (lane[i - 1] + lane[i - 3]) - 6 * lane[i - 2] - lane[i - 4],
        _ => 0,
    };

    // Zero, minus one, one, minus two... as 0, 1, 2, 3.
    private static uint Folded(int miss) => (uint)((miss << 1) ^ (miss >> 31));
}
