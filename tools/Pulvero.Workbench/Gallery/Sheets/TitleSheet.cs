/*
 * Holds the loading scene at a fixed fill and plays the advert three times, each time with a later
 * card.
 */
namespace Pulvero.Workbench;

/// <summary>The loading scene, held half way, and each of the house advert's posters.</summary>
internal sealed class TitleSheet : Sheet
{
    protected override int Columns => 4;

    protected override (int Width, int Height) Cell => (540, 960);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        yield return new SceneExhibit("Loading", LoadingScene.Recipe.Build) { Start = HoldLoading, Seconds = 1 };
        for (var poster = 0; poster < 3; poster++)
        {
            // A for loop has one variable for all its passes, so without this copy each delayed
            // Start would read 3. The third exhibit creates three cards and plays the last.
            var earlier = poster;
            yield return new SceneExhibit("Advert", () => [TextTable.Manager(), Mix.System()])
            {
                Start = () => Enumerable.Range(0, earlier + 1).Select(_ => HouseAdvertCard.Create()).ToList()[^1].Play(earlier < 2, _ => { }),
                Seconds = 1.3f,
            };
        }
    }

    /// <summary>
    /// The sequences stop first, or they could move the fill away from 0.6 again.
    /// </summary>
    private static void HoldLoading()
    {
        var loading = Scene.Root.GetBelow<LoadingUI>();
        loading.StopSequences();
        loading.SetLoadingFill(0.6f);
    }
}
