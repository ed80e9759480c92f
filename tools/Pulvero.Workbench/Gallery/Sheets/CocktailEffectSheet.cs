/*
 * Shows each cocktail effect in a column of its own: on a glass early and late, then as icon,
 * silhouette and card. This works because the columns number as many as the effects and each row
 * goes through them in the same order.
 */
using Pulvero.Content;
using Pulvero.Game;

namespace Pulvero.Workbench;

internal sealed class CocktailEffectSheet : Sheet
{
    private static readonly CocktailEffect[] all = [.. CocktailEffects.Choosable, .. CocktailEffects.Special];

    protected override int Columns => all.Length;

    protected override (int Width, int Height) Cell => (200, 280);

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. all.SelectMany(effect => OnAGlass(effect, 0.4f)),
        .. all.SelectMany(effect => OnAGlass(effect, 2)),
        .. all.Select(effect => new PictureExhibit("icon", effect.uiIcon!)),
        .. all.Select(effect => new PictureExhibit("silhouette", effect.whiteIcon!)),
        .. all.Select(effect => new PictureExhibit("card", effect.stageBackground!)),
    ];

    /// <summary>
    /// One moment yields one exhibit, so a row keeps one cell per effect.
    /// </summary>
    private static IEnumerable<Exhibit> OnAGlass(CocktailEffect effect, float seconds) =>
        EffectSheet.Moments(effect.Name, EffectSheet.Around(2.1f, 4.6f), () => EffectSheet.Glass(2).With(effect.Copy()), seconds);
}
