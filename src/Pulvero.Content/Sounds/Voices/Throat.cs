namespace Pulvero.Content;

/// <summary>
/// A cartoon speaker: a buzz at <paramref name="Hz"/> through the resonances of a mouth, which are lower in a bigger one.
/// </summary>
internal sealed record Throat(float Hz, float Size, float Growl = 0, bool IsMetal = false)
{
    public static readonly Throat Man = new(150, 0.95f);
    public static readonly Throat Woman = new(275, 0.8f);
    public static readonly Throat Robot = new(131, 0.9f, IsMetal: true);
    public static readonly Throat Monster = new(88, 1.2f, Growl: 0.65f);

    private const int Block = 32;
    private const float Release = 0.06f;

    // Lifts the upper resonances, which are what tells one vowel from another.
    private const float Presence = 9;

    // Shares of the way to the next phone that the mouth and the breath cover in a block.
    private const float MouthSpeed = 0.03f, BreathSpeed = 0.07f;

    private static readonly Vector4 bandwidths = new(120, 130, 190, 280);

    public Signal Say(Utterance line)
    {
        var seconds = line.Seconds + Release;
        var breath = Signal.Noise(seconds).Samples;
        var hiss = Signal.Noise(seconds, 1).BandPass([4200 / Size], 2).Samples;
        var buzz = Buzz(line, seconds).Samples;
        var spoken = new float[buzz.Length];

        var formants = Phone.Of(line.Letters[0]).Formants;
        var air = Vector3.Zero;
        Vector4 last = default, beforeLast = default;
        for (var start = 0; start < spoken.Length; start += Block)
        {
            var letter = start * line.Letters.Length / Signal.Count(line.Seconds);
            var phone = letter < line.Letters.Length ? Phone.Of(line.Letters[letter]) : new(formants, 0, 0);
            formants = Vector3.Lerp(formants, phone.Formants, MouthSpeed);

            // Four resonators in a row, each fed by what the one before it gave a sample ago.
            var radius = Vector4.Exp(-MathF.PI / Signal.Rate * bandwidths);
            var pull = 2 * radius * Vector4.Cos(new Vector4(formants, 3500) * (MathF.Tau / Signal.Rate / Size));
            var drag = radius * radius;
            for (var i = start; i < Math.Min(start + Block, spoken.Length); i++)
            {
                air = Vector3.Lerp(air, new(phone.Voicing, phone.Breath, phone.Hiss), BreathSpeed / Block);
                var inputs = new Vector4(air.X * buzz[i] + air.Y * breath[i] + Room.Floor, last.X, last.Y, last.Z);
                (last, beforeLast) = ((Vector4.One - pull + drag) * inputs + pull * last - drag * beforeLast, last);
                spoken[i] = last.W + (last.W - beforeLast.W) * Presence + air.Z * hiss[i] * 2;
            }
        }

        var voice = new Signal(spoken).HighPass(90).Driven(1.4f).Faded(0.005f, Release);
        return IsMetal ? voice.Fluttering(Hz / 2, 0.9f) + voice.At(0.006f) * 0.5f : voice;
    }

    // A sawtooth with its corner rounded off. A machine steps from note to note; a growl drops every other pulse.
    private Signal Buzz(Utterance line, float seconds)
    {
        var buzz = new float[Signal.Count(seconds)];
        var random = new RandomStream(line.Letters.Length);
        var rough = Num.Clamp01(Growl + line.Rasp);
        var (phase, step, strength, pulses) = (1f, 0f, 1f, 0);
        for (var i = 0; i < buzz.Length; i++, phase += step)
        {
            if (phase >= 1)
            {
                var semitones = Signal.Along(line.Tune, (float)i / buzz.Length);
                var waver = 0.2f * MathF.Sin(MathF.Tau * 6 * i / Signal.Rate) + random.Range(-1f, 1f) * (0.1f + rough);
                step = Hz * Notation.Interval(IsMetal ? MathF.Round(semitones / 3.5f) * 3.5f : semitones + waver) / Signal.Rate;
                (phase, strength) = (phase - 1, pulses++ % 2 == 0 ? 1 : 1 - rough * 0.8f);
            }

            buzz[i] = strength * (2 * phase - 1) * Num.Clamp01(MathF.Min(phase, 1 - phase) / (3 * step));
        }

        return new Signal(buzz).LowPass(IsMetal ? 6000 : 4200);
    }
}
