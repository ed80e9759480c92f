namespace Pulvero.Engine;

/// <summary>The clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The longest a frame may count for, so that a stall cannot play on behind the player's back.</summary>
    public const float LongestFrame = 0.05f;

    public const float HighestScale = 100;

    static Time() => Statics.Track(() => (Scale, Delta, RealDelta, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0));

    public static float Scale
    {
        get;
        set => field = value > 0 ? MathF.Min(value, HighestScale) : 0;
    }

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the launch.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcNow => App.Host.UtcNow;

    internal static void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
