/*
 * Delays the sound by 96 frames while the gain eases toward what the newest frames need. The delay
 * and gain carry over between calls, so an instance belongs to one continuous stream.
 */
namespace Pulvero.Engine;

/// <summary>Keeps the mix under -1 dBFS. It hears peaks a little ahead, and so can duck them without a click.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAhead = 96;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1 / (0.15f * AudioClip.SampleRate);

    private readonly Vector2[] delay = new Vector2[LookAhead];
    private int cursor;
    private int hold;
    private float allowed = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // Stays 1 up to the ceiling; a peak of 1.78 needs 0.5.
            var needed = Ceiling / MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            // Holds the lowest gain until the peak that set it has left the delay.
            if (needed <= allowed)
                (allowed, hold) = (needed, LookAhead);
            else if (hold > 0)
                hold--;
            else
                allowed += (1 - allowed) * Release;
            // About 0.2% of the way remains after 96 frames, and the clamp below catches that.
            gain += (allowed - gain) * Attack;

            (frame, delay[cursor]) = (Vector2.Clamp(delay[cursor] * gain, new(-Ceiling), new(Ceiling)), frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }
}
