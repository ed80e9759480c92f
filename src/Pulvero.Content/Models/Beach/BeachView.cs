/*
 * Builds the beach backdrop as one object tree whose root lies at sand height, so heights below it
 * are measured from the sand. Create makes the arrangements first, because the same objects go
 * both to the randomizer and under the root. The day, dusk and night groups are assigned while the
 * tree is being put together and leave through the out parameters.
 */
using static Pulvero.Content.BeachProps;

namespace Pulvero.Content;

/// <summary>The beach as it is seen from behind the counter.</summary>
internal static class BeachView
{
    public const float SandLevel = -8.5f;

    /// <summary>
    /// The sea ends at z 220. The sand stops at about z 59, short of the shoreline at 70, because
    /// Shore's wash reaches inland.
    /// </summary>
    private static readonly Shore Shore = new(Eye: -38, Shoreline: 70, Horizon: 220, Unit: 30, SkyHeight: 57);

    /// <summary>
    /// Each cord spans 8 in x and the copies are 8 apart, so their ends meet.
    /// </summary>
    private static readonly Model Lamps =
        Festoons.Bulbs(new(0, 20, 6.5f), new(8, 20, 6.5f), sag: 1.1f, count: 6, size: 0.42f).Row(4, x: 8).At(x: -4);

    /// <summary>It shows one of several arrangements, and holds what each time of day adds, hidden.</summary>
    public static ObjectRandomizer Create(out SceneObject day, out SceneObject dusk, out SceneObject night)
    {
        List<SceneObject> arrangements =
        [
            Arrangement(Standing(Parasol(Palette.Coral).Turned(z: 7), 13, 62, 2.3f), Standing(Ball, -8.4f, 46, 1.6f),
                Afloat(Sailboat).At(-17, 0, 150).Scaled(2.2f), Offshore(Island, 34, 212, 3)),
            Arrangement(Standing(Parasol(Palette.Violet).Turned(z: 7), 12.5f, 62, 2.1f), Standing(Sandcastle, -10, 44, 1.9f),
                Offshore(Lighthouse, 27, 200, 2.6f), Afloat(Sailboat).At(-22, 0, 190).Scaled(1.8f)),
            Arrangement(Standing(Surfboard(Palette.Coral).Turned(z: 6), 11.6f, 62, 1.9f), Offshore(Island, 24, 212, 3.4f),
                Standing(Surfboard(Palette.Sky).Turned(z: -8), 14.2f, 64, 1.9f), Standing(Parasol(Palette.Sun), -11, 62, 2)),
        ];

        // The shore sits 0.05 lower than its siblings, so whatever lies flat at y = 0 stays above
        // the sand.
        return new ObjectRandomizer { objects = arrangements, randomizeOn = RandomizeOnType.WhenCreated }.On(
            new SceneObject("Beach").At(y: SandLevel).With(arrangements).With(
                Shore.ToObject().At(y: -0.05f),
                Palms.Planted(-14.6f, 56, 2.35f), Palms.Planted(17, 60, 2.2f, leansLeft: true),
                day = Sights(SceneryMaterials.DayCloud, Gulls().At(-4, 25, 120).Scaled(1.7f)),
                dusk = Sights(SceneryMaterials.DuskCloud, Lamps.ToObject(SceneryMaterials.Day)),
                night = Sights(SceneryMaterials.NightCloud, Lamps.ToObject(SceneryMaterials.Day))));
    }

    private static SceneObject Arrangement(params SceneObject[] things) => new SceneObject("Arrangement").With(things).Hidden();

    /// <summary>
    /// Clouds come from the same Shore as the ground, so they share its horizon. The group stays
    /// hidden until its Active is set, as Daylight does.
    /// </summary>
    private static SceneObject Sights(Material clouds, SceneObject extra) =>
        new SceneObject("Sights").With(Shore.Clouds(clouds), extra).Hidden();
}
