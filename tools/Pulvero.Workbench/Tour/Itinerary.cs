namespace Pulvero.Workbench;

/// <summary>The legs that between them meet every screen and phase.</summary>
internal static class Itinerary
{
    public static IEnumerable<Leg> Legs()
    {
        yield return new(new(), levels: 14);

        foreach (var leg in ReactionLegs.All)
            yield return leg;

        yield return WheelLeg.Create();

        // The later guests, each with a chest of their own.
        foreach (var level in (int[])[14, 19, 23])
            yield return new(new() { FirstLevel = level }, levels: 1);

        // This order asks for an effect that an empty wallet cannot pay for.
        yield return new(new() { FirstLevel = 25 }, levels: 1);

        for (var gore = 0; gore <= SettingsSaveData.HighestGoreMode; gore++)
            yield return new(new() { Player = Temperament.Sloppy, Gore = gore, Seed = gore + 1 }, levels: 10);

        yield return DeveloperLeg.Create();

        // A sloppy coffee, for the spilled milk.
        yield return new(new() { Player = Temperament.Sloppy, FirstLevel = 6, Seed = 3 }, levels: 1);

        foreach (var leg in BeachLegs.All())
            yield return leg;

        foreach (var leg in MenuLegs.All())
            yield return leg;

        for (var gore = 0; gore <= SettingsSaveData.HighestGoreMode; gore++)
            yield return Mishaps.Leg(gore);
    }
}
