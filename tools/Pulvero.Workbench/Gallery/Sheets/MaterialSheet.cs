/*
 * Tries out materials and lighting: one still life under three lights, then gloss, fading, the
 * window icon and stamping. Exhibits is an iterator, so the lighting and shader globals it sets
 * between exhibits change only when the next one is asked for. Their place among the yields
 * therefore matters.
 */
using static Pulvero.Content.Shapes;

namespace Pulvero.Workbench;

internal sealed class MaterialSheet : Sheet
{
    private static readonly Model Jar = Cylinder(0.6f, 2, sides: 32).Paint(Color.White).At(1.2f);

    private static readonly Model Toys = Group(
        Sphere(0.6f, 28).Paint(Color.Hex(0xFF5470)).Gloss().At(-1.4f, 0.6f, -0.5f),
        Cone(0.7f, 2.6f, 24).Paint(Color.Hex(0x22BFB5)).At(-0.3f, 0, 0.5f));

    protected override int Columns => 4;

    protected override (int Width, int Height) Cell => (440, 360);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        yield return new ModelExhibit("day", StillLife()) { Pitch = 18, Background = Color.Hex(0x8FD4FF) };
        yield return new ModelExhibit("dusk", StillLife()) { Start = Lighting.Dusk.Apply, Background = Color.Hex(0xF79A8E) };
        yield return new ModelExhibit("night", StillLife()) { Start = Lighting.Night.Apply, Background = Color.Hex(0x2A2468) };

        // Dusk and night change the lighting in their Start, so day is put back before the
        // exhibits that follow.
        Lighting.Day.Apply();
        // Gloss runs from 0 to 1 in steps of a third, one ball per unit along x.
        var balls = Enumerable.Range(0, 4).Select(i =>
            Sphere(0.45f, 28).Paint(Color.Hex(0xFFC933)).Gloss(i / 3f).At(i).ToObject(Materials.Lit));
        yield return new ModelExhibit("gloss, batched", new SceneObject().With(balls).Batched());

        // The fade blends toward the sheet's own background, at 0.6. These are globals, so they
        // are set before the fading model is handed over.
        ShaderGlobals.Set("_SetColor", Background);
        ShaderGlobals.Set("_SetColorAmount", 0.6f);
        yield return new ModelExhibit("backdrop fade", Toys.ToObject(Materials.Lit.Fading()));

        yield return new PictureExhibit("window icon", AppIcon.Texture);

        var painted = new RenderTexture(256, 256, Color.Hex(0x6B3A22));
        var brush = new VectorTexture(64, 64, () => """<circle cx="32" cy="32" r="30" fill="#FFFAF2"/>""");
        // Stamp 1 lands at (40, 8) with 12 as its last argument, and stamp 5 at (200, 200) with
        // 60, all within the 256 by 256 texture.
        for (var i = 1; i < 6; i++)
            painted.Stamp(brush, new(40 * i, 8 * i * i), new(12 * i));
        yield return new PictureExhibit("stamps, rising to the right", painted);
    }

    /// <summary>
    /// Builds new objects on each call, so the three lights don't share a scene. The orange
    /// cylinder is narrower than the jar, 0.54 against 0.6, and so stays inside the glass.
    /// </summary>
    private static SceneObject StillLife() => new SceneObject().With(
        RoundedBox(5.6f, 0.4f, 3.6f).Paint(Color.Hex(0xF5B876)).At(0.2f, -0.2f, 0.3f).ToObject(Materials.Lit),
        Toys.ToObject(Materials.Lit),
        Shadows.Cast(Toys),
        Cylinder(0.54f, 1.2f).Paint(Color.Hex(0xFF9A1F)).At(1.2f, 0.06f).ToObject(Materials.Lit),
        Jar.ToObject(Materials.Glass),
        new SceneObject().At(1.2f).With(Shadows.Blob(1.2f, 1.2f)));
}
