namespace Pulvero.Content;

internal static class BarLevels
{
    public static readonly Vector3 GuestSeat = new(-2.3f, 0, 0.9f);

    public static SceneObject[] Huts => Levels(5, RoundedBox(10, 2.4f, 5).Paint(Palette.Teal).At(y: 1.2f));

    public static SceneObject[] Roofs => Levels(5, BeachProps.Canopy(Palette.Coral, 6).At(y: 7));

    public static SceneObject[] Tables(int index) => Levels(4, BeachProps.Parasol(Palette.Sun));

    private static SceneObject[] Levels(int count, Model model) =>
        [.. Enumerable.Range(0, count).Select(_ => model.ToObject(SceneryMaterials.Day).With(new BarEnvironmentSkinController()))];
}
