using static Pulvero.Content.BeachProps;

namespace Pulvero.Content;

/// <summary>The stretch of beach on which the bar is seen from outside, in the scale of a customer who is five high.</summary>
internal static class BarGrounds
{
    public static readonly Shore Shore = new(Eye: -76, Shoreline: 21, Horizon: 38, Unit: 16, SkyHeight: 13, SkyLean: 20);

    private static readonly Model Clutter = Group(
        Parasol(Palette.Violet).Turned(z: 8).Scaled(0.8f).At(11.5f, 0, 14), Towel(Palette.Sky).Turned(y: 25).At(10.5f, 0, 11),
        Sandcastle.Turned(y: -15).At(-10.5f, 0, 9), Ball.At(9.3f, 0, -11), Starfish.At(-9, 0, -11), Starfish.Turned(y: 30).At(2, 0, -27),
        Rocks.At(-13.5f, 0, 21));

    private static readonly Model Offshore = Group(Island.Scaled(0.9f).At(-13, 0, 36.5f), LifeRing.At(13, 0.05f, 25));

    public static SceneObject Create() => new SceneObject("Grounds").With(
        Shore.ToObject().At(y: -0.04f),
        Clutter.With(Offshore).ToObject(SceneryMaterials.Day, "Clutter"),
        new SceneObject("Offing").At(12.5f, 0, 33).Scaled(0.4f).With(Afloat(Sailboat.Scaled(2))),
        Palms.Planted(-11.5f, 15, 1.15f), Palms.Planted(14.5f, 17.5f, 1.2f, leansLeft: true));
}
