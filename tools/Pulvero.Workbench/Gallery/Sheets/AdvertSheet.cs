/*
 * Plays one advert card per column, each in a scene that SceneExhibit builds on a newly launched
 * engine, and takes the picture after 1.3 seconds.
 */
namespace Pulvero.Workbench;

/// <summary>Each of the house advert's posters, the last as an interstitial.</summary>
internal sealed class AdvertSheet : Sheet
{
    protected override int Columns => 3;

    protected override (int Width, int Height) Cell => (540, 960);

    protected override IEnumerable<Exhibit> Exhibits() => Enumerable.Range(0, Columns).Select(poster =>
        new SceneExhibit("Advert", () => [TextTable.Manager(), Mix.System()]) { Start = () => Show(poster), Seconds = 1.3f });

    /// <summary>
    /// Creates as many unused cards as the number given, so 2 plays the third card made.
    /// </summary>
    private static void Show(int poster)
    {
        for (var earlier = 0; earlier < poster; earlier++)
            HouseAdvertCard.Create();
        HouseAdvertCard.Create().Play(rewarded: poster < 2, _ => { });
    }
}
