/*
 * Builds the cocktail glasses once, as named fields and as a list in the same order. Add chooses
 * straw and colours by category, then sets the offer, the category and the glass type, and
 * registers the glass. Cocktail orders refer to a glass by its name, which is the name of its
 * field.
 */
using static Pulvero.Content.Palette;
using static Pulvero.Game.JuiceGlass;

namespace Pulvero.Content;

/// <summary>The cocktail glasses, in the order that screens show them. The first is the default.</summary>
public static class Glasses
{
    /// <summary>
    /// Has to stay above the glasses, whose initializers append to it.
    /// </summary>
    private static readonly List<JuiceGlass> all = [];

    /// <summary>
    /// Each category has at least one glass that costs 0.
    /// </summary>
    public static readonly JuiceGlass
        Highball = Add(nameof(Highball), GlassShapes.Highball, Category.Sunrise, 0),
        Hurricane = Add(nameof(Hurricane), GlassShapes.Hurricane, Category.Sunrise, 0),
        Sundae = Add(nameof(Sundae), GlassShapes.Sundae, Category.Sunrise, 150),
        Mason = Add(nameof(Mason), GlassShapes.Mason, Category.Fresh, 0),
        Fishbowl = Add(nameof(Fishbowl), GlassShapes.Fishbowl, Category.Fresh, 120),
        Bamboo = Add(nameof(Bamboo), GlassShapes.Bamboo, Category.Fresh, 200),
        Martini = Add(nameof(Martini), GlassShapes.Martini, Category.Twilight, 0),
        Margarita = Add(nameof(Margarita), GlassShapes.Margarita, Category.Twilight, 250),
        Chalice = Add(nameof(Chalice), GlassShapes.Chalice, Category.Twilight, 400);

    public static IReadOnlyList<JuiceGlass> All => all;

    /// <summary>
    /// The name serves as the title too. The category is cast to GlassType by number, so the two
    /// enums have to keep matching values.
    /// </summary>
    private static JuiceGlass Add(string name, GlassDesign design, Category category, int price)
    {
        // Twilight takes the last arm, as would any category added later: hearted straws in
        // violet, magenta and pink.
        var glass = (category switch
        {
            Category.Sunrise => GlassRig.Build(name, design, Straws.Striped, [Coral, Orange, Lemon]),
            Category.Fresh => GlassRig.Build(name, design, Straws.Looped, [Lime, Lemon, Mint]),
            _ => GlassRig.Build(name, design, Straws.Hearted, [Violet, Magenta, Pink]),
        }).Offered(name, price, height: 2.6f);
        (glass.category, glass.glassType) = (category, (GlassType)category);
        all.Add(glass);
        return glass;
    }
}
