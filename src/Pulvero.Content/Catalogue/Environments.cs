/*
 * Puts together the beach setting from its default blender, hand and table. BeachTable builds the
 * scenery, the counter and the level sign, and ties them to a TableSkin whose fields point into
 * that same scene tree. PaletteOf makes one lighting set for each time of day, from the sights
 * that BeachView returns for it.
 */
using static Pulvero.Game.TableSkin;

namespace Pulvero.Content;

/// <summary>The settings in which levels are played.</summary>
public static class Environments
{
    /// <summary>
    /// One shared instance: GameCatalogue lists it as an environment and takes its table from here
    /// too, so both refer to the same TableSkin.
    /// </summary>
    public static readonly Game.Environment Beach = new()
    {
        Name = "Beach",
        blenderSkinTemplate = Blenders.Beach,
        handSkinTemplate = Hands.Barkeeper,
        tableSkinTemplate = BeachTable(),
    };

    private static TableSkin BeachTable()
    {
        // The three sights belong to the beach, and each goes to the palette of its own time of
        // day below.
        var beach = BeachView.Create(out var day, out var dusk, out var night);
        var sign = LevelSign.Create(out var level).At(-1.25f, 12.82f, 4.9f).Scaled(0.95f);
        // The awning and its sign hang under the beach, so they belong to backgroundVariations and
        // not to the counter. Their height is given relative to the beach, hence the SandLevel.
        beach.Object.With(Counter.Awning.ToObject(SceneryMaterials.Day, "Awning").At(y: -BeachView.SandLevel).With(sign));
        // Holds both beach and counter, so that hiding this one object in the bar view hides the
        // two together.
        var view = new SceneObject("View from the counter").With(beach, Counter.Create().At(Counter.Waiting).As(out var counter));
        EnvPalette[] palettes =
        [
            PaletteOf(PaletteType.Day, TimeOfDay.Day, day),
            PaletteOf(PaletteType.Dusk, TimeOfDay.Dusk, dusk),
            PaletteOf(PaletteType.Night, TimeOfDay.Night, night),
        ];

        // The palette objects hang beside the view and not inside it, so they don't go away with
        // it in the bar view.
        return new TableSkin
        {
            isUnlockedFromStart = true,
            levelText = level,
            tableContent = counter,
            topSignCanvas = sign,
            palettes = palettes,
            objectsToHideInBarView = [view],
            backgroundVariations = beach,
        }.On(new SceneObject("TableBeach").With(view).With(palettes.Select(palette => palette.paletteObject)));
    }

    /// <summary>
    /// Each palette starts hidden, the one for day included, so one has to be shown before its
    /// daylight counts.
    /// </summary>
    private static EnvPalette PaletteOf(PaletteType type, TimeOfDay time, SceneObject sights) =>
        new(type, new SceneObject(type.ToString()).With(new Daylight(time, sights)).Hidden());
}
