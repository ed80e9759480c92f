using static Pulvero.Game.JuiceGlass;

namespace Pulvero.Content;

/// <summary>The coffee cups. The first is the default.</summary>
public static class CoffeeCups
{
    public static IReadOnlyList<JuiceGlass> All { get; } =
    [
        Cup("Classic Cup", CupShapes.Classic, Category.Sunrise, 0),
        Cup("Mug", CupShapes.Mug, Category.Sunrise, 0),
        Cup("Tulip Cup", CupShapes.Tulip, Category.Fresh, 0),
        Cup("Glass Cup", CupShapes.Glass, Category.Fresh, 200),
        Cup("Royal Cup", CupShapes.Royal, Category.Twilight, 400),
    ];

    private static JuiceGlass Cup(string name, CupDesign design, Category category, int price)
    {
        // Cups are wider than they are tall, so it is their width that has to fit.
        var cup = CupRig.Build(name, design).Offered(name, price, height: 2.6f);
        cup.rewardScreenPosition.Y = -1.1f;
        cup.rewardScreenRotation.X = 335;
        cup.category = category;
        return cup;
    }
}
