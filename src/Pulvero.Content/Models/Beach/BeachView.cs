using static Pulvero.Content.BeachProps;

namespace Pulvero.Content;

/// <summary>The beach as it is seen from behind the counter.</summary>
internal static class BeachView
{
    public const float SandLevel = -8.5f;

    private static readonly Shore Shore = new(Eye: -38, Shoreline: 70, Horizon: 220, Unit: 30, SkyHeight: 57);

    private static readonly Model Lamps =
        Festoons.Bulbs(new(0, 20, 6.5f), new(8, 20, 6.5f), sag: 1.1f, count: 6, size: 0.42f).Row(4, x: 8).At(x: -4);

    /// <summary>It shows one of several arrangements, and holds what each time of day adds, hidden.</summary>
    public static ObjectRandomizer Create(out SceneObject day, out SceneObject dusk, out SceneObject night)
    {
        List<SceneObject> arrangements =
        [
            Arrangement(Standing(Parasol(Palette.Coral).Turned(z: 7), 9.5f, 48, 2.1f), Standing(Ball, -8.6f, 40, 1.8f),
                Afloat(Sailboat).At(18, 0, 150).Scaled(2.2f), Standing(Island, -30, 212, 3)),
            Arrangement(Standing(Parasol(Palette.Violet).Turned(z: -7), -11, 56, 2.1f), Standing(Sandcastle, 9, 46, 1.9f),
                Standing(Lighthouse, 27, 200, 2.6f), Afloat(Sailboat).At(-22, 0, 190).Scaled(1.8f)),
            Arrangement(Standing(Surfboard(Palette.Coral).Turned(z: 6), 8, 44, 2), Standing(Island, 24, 212, 3.4f),
                Standing(Surfboard(Palette.Sky).Turned(z: -8), 10.6f, 47, 2), Standing(Parasol(Palette.Sun), -12, 58, 2)),
        ];

        return new ObjectRandomizer { objects = arrangements, randomizeOn = RandomizeOnType.WhenCreated }.On(
            new SceneObject("Beach").At(y: SandLevel).With(arrangements).With(
                Shore.ToObject().At(y: -0.05f),
                Palms.Planted(-12.2f, 36, 1.95f), Palms.Planted(13.6f, 42, 2.1f, leansLeft: true),
                Palms.Planted(-27, 50, 2.2f), Palms.Planted(29, 34, 2, leansLeft: true),
                day = Sights(SceneryMaterials.DayCloud, Gulls().At(-4, 25, 120).Scaled(1.7f)),
                dusk = Sights(SceneryMaterials.DuskCloud, Lamps.ToObject(SceneryMaterials.Day)),
                night = Sights(SceneryMaterials.NightCloud, Lamps.ToObject(SceneryMaterials.Day))));
    }

    private static SceneObject Arrangement(params SceneObject[] things) => new SceneObject("Arrangement").With(things).Hidden();

    private static SceneObject Sights(Material clouds, SceneObject extra) =>
        new SceneObject("Sights").With(Shore.Clouds(clouds), extra).Hidden();

    private static SceneObject Standing(Model thing, float x, float z, float scale) =>
        thing.ToObject(SceneryMaterials.Day).With(z < Shore.Shoreline ? [Shadows.Cast(thing, fades: true)] : [])
            .At(x, 0, z).Scaled(scale);
}
