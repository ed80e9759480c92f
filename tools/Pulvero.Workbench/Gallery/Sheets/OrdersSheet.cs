/*
 * Walks the built-in orders, skips those that are not cocktails, and shows each remaining one
 * through GlassSheet, full to the top.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>The cocktails of the built-in level set, as they should be served.</summary>
internal sealed class OrdersSheet : Sheet
{
    protected override int Columns => 9;

    protected override (int Width, int Height) Cell => (230, 300);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        // The index counts skipped orders too, so the number in the label remains the order's
        // place in the set.
        foreach (var (level, order) in LevelSet.Orders.Index())
        {
            if (order is not CocktailOrder cocktail)
                continue;
            var colors = Array.ConvertAll(cocktail.Layers, layer => ColorOf(layer.Definition, order));
            var glass = GlassSheet.Poured(cocktail.Glass, 1, colors);
            glass.Object.Name = $"{level + 1} {order.Title.English}";
            yield return GlassSheet.Served(glass, cocktail.Decoration, level);
        }
    }

    /// <summary>
    /// Frank gets the rotten colour, but only for a layer that has a rotten skin; otherwise the
    /// plain colour holds.
    /// </summary>
    private static Color ColorOf(Vegetable layer, Order order) =>
        order.Guest == Customers.Frank && layer.rottenSkin is not null ? layer.rottenColor : layer.color;
}
