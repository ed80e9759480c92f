/*
 * Compares the light that the day and night palettes give. The test opens a headless game at the
 * main menu, switches on one palette at a time and, after three seconds of play, reads the shader
 * globals it left behind. Two helpers turn those globals into a light and a light into one
 * brightness.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class TimeOfDayTests
{
    [Fact]
    public void AtNightAFaceGetsAThirdLessLightAndABluerOne()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 7 });
        game.StopAtMainMenu();
        var palettes = The.world.table.palettes;
        Dictionary<TableSkin.PaletteType, Vector3> light = [];
        foreach (var palette in palettes)
        {
            // Deactivates the rest as well, so that no other palette feeds the globals read below.
            palettes.ForEach(each => each.paletteObject.Active = each == palette);
            game.Run(3);
            light[palette.type] = OnAFaceTurnedToTheViewer();
        }

        var (day, night) = (light[TableSkin.PaletteType.Day], light[TableSkin.PaletteType.Night]);
        Assert.InRange(Brightness(night) / Brightness(day), 0.55f, 0.75f);
        Assert.True(night.Z > night.X * 1.2f, $"The night's light is {night}.");
    }

    // As the shaders work it out for a normal toward the camera, which the key light, from the upper left, half reaches.
    private static Vector3 OnAFaceTurnedToTheViewer()
    {
        var (below, above, key) =
            (ShaderGlobals.Get("_LightBelow"), ShaderGlobals.Get("_LightAbove"), ShaderGlobals.Get("_LightKey"));
        var ambient = (below + above) / 2;
        // The mean above gives sky and ground equal parts, as the normal points neither up nor
        // down.
        var lit = ambient + key * 0.835f;
        return new(lit.X, lit.Y, lit.Z);
    }

    private static float Brightness(Vector3 light) => Vector3.Dot(light, new(0.2126f, 0.7152f, 0.0722f));
}
