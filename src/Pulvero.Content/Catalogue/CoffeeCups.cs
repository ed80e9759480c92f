namespace Pulvero.Content;

/// <summary>The coffee cups. The first is the default.</summary>
public static class CoffeeCups
{
    public static IReadOnlyList<JuiceGlass> All { get; } =
    [
        Cup("Classic Cup", CupShapes.Classic, 0),
        Cup("Mug", CupShapes.Mug, 0),
        Cup("Tulip Cup", CupShapes.Tulip, 0),
        Cup("Glass Cup", CupShapes.Glass, 200),
        Cup("Royal Cup", CupShapes.Royal, 400),
    ];

    private static JuiceGlass Cup(string name, CupDesign design, int price)
    {
        // Cups are wider than they are tall, so it is their width that has to fit.
        var cup = CupRig.Build(name, design).Offered(name, price, height: 2.6f);
        cup.rewardScreenPosition.Y = -1.1f;
        cup.rewardScreenRotation.X = 335;
        return cup;
    }
}
