namespace Pulvero.Content;

/// <summary>Brings a time of day to the scene. Drinks are made in daylight, so the light turns with the backdrop.</summary>
internal sealed class Daylight(TimeOfDay time, SceneObject sights) : Component
{
    private float litFor = -1;

    protected override void OnEnable()
    {
        time.PaintScenery();
        (sights.Active, litFor) = (true, -1);
    }

    protected override void OnDisable() => sights.Active = false;

    protected override void OnAfterUpdate()
    {
        var cover = ShaderGlobals.GetFloat(World.BACKGROUND_COLOR_AMOUNT_SHADER_ID);
        if (cover != litFor)
            Lighting.Lerp(time.Light, Lighting.Day, litFor = cover).Apply();
    }
}
