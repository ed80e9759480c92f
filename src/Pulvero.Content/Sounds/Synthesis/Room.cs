namespace Pulvero.Content;

/// <summary>A small, warm reverb: four damped echoes feeding each other, behind two diffusers.</summary>
internal sealed class Room(int side)
{
    /// <summary>Added inside feedback paths, since numbers that decay toward zero become very slow to compute with.</summary>
    public const float Floor = 1e-15f;

    private const float Feedback = 0.74f, Brightness = 0.5f, Diffusion = 0.62f, LowCut = 0.03f;
    private const float TailSeconds = 2;

    // Each side has walls of its own, which is what makes the pair sound wide.
    private readonly float[][] lines =
        [.. new[] { 1171, 1493, 1831, 2269, 223, 557 }.Select(delay => new float[delay + 46 * side])];
    private readonly int[] cursors = new int[6];
    private Vector4 damped;
    private float lows;

    /// <summary>Adds the room's answer in place. For a loop, the end is still ringing when the start comes round.</summary>
    public static void Add(float[] samples, float amount, bool loops = false, int side = 0)
    {
        var room = new Room(side);
        if (loops)
        {
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - Signal.Count(TailSeconds))))
                room.Answer(sample);
        }

        foreach (ref var sample in samples.AsSpan())
            sample += amount * room.Answer(sample);
    }

    private float Answer(float sample)
    {
        lows += (sample + Floor - lows) * LowCut;
        var input = Diffuse(5, Diffuse(4, sample - lows + Floor));

        var echoes = new Vector4(lines[0][cursors[0]], lines[1][cursors[1]], lines[2][cursors[2]], lines[3][cursors[3]]);
        damped += (echoes - damped) * Brightness;
        var fed = (damped - new Vector4(Vector4.Sum(damped) / 2)) * Feedback + new Vector4(input, -input, input, -input) / 2;
        Push(0, fed.X);
        Push(1, fed.Y);
        Push(2, fed.Z);
        Push(3, fed.W);
        return (damped.X + damped.Y - damped.Z - damped.W) * 0.7f;
    }

    private float Diffuse(int line, float sample)
    {
        var delayed = lines[line][cursors[line]];
        var fed = sample + delayed * Diffusion;
        Push(line, fed);
        return delayed - fed * Diffusion;
    }

    private void Push(int line, float sample)
    {
        lines[line][cursors[line]] = sample;
        if (++cursors[line] == lines[line].Length)
            cursors[line] = 0;
    }
}
