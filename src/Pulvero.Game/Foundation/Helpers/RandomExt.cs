namespace Pulvero.Game;

/// <summary>Brackets a reproducible stretch of draws, so that the rest of the random stream is not disturbed.</summary>
public static class RandomExt
{
    /// <summary>Seeds the generator and returns the state to restore afterwards.</summary>
    public static RandomStream InitState(int seed)
    {
        var previous = Rng.State;
        Rng.Seed(seed);
        return previous;
    }

    /// <summary>Seeds with the game time in tenths of a second.</summary>
    public static RandomStream InitStateToTime() => InitState((int)Math.Round(Time.Now * 10));

    public static void RestoreState(RandomStream state) => Rng.State = state;

    /// <summary>Seeds with the game time in whole seconds, for good.</summary>
    public static void SeedWithSeconds() => Rng.Seed((int)Math.Round(Time.Now));
}
