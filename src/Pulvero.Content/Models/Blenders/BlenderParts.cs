using static Pulvero.Content.BlenderDesign;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>Parts that several blenders have in common.</summary>
internal static class BlenderParts
{
    public static readonly Model Blades = Group(
        Cylinder(0.11f, Blade - Floor, sides: 10, detail: 1).At(y: Floor - Blade).Paint(Steel), Sphere(0.13f, 10).Paint(Silver),
        Extrude(Outline.Rounded(0.08f, (0, -0.1f), (0.5f, -0.2f), (0.82f, 0.14f), (0, 0.1f)), 0.05f, 0.015f, 2)
            .Turned(x: 62).Turned(z: 6).Paint(White).Ring(3)).Gloss();

    /// <summary>The dish that spinning blades seem to make.</summary>
    public static readonly Model Blur = Lathe(Profile.Straight((0.84f, 0.1f), (0.5f, 0.05f), (0.08f, 0.02f)), 20);

    /// <summary>The usual pipe from the jar to the glass, without paint.</summary>
    public static Model Pipe(float radius = 0.12f, int sides = 10) =>
        Tube([(0.98f, 2.82f, 0), (1.5f, 3.04f, 0), (2.08f, 3.05f, 0), (2.3f, 2.72f, 0)], radius, sides, 5).Gloss(0.8f);

    public static Model Nozzle(Color color, float radius = 0.16f) =>
        Cylinder(radius, 0.2f, 0.05f, 12).Paint(color).Gloss().At(StreamPoint - new Vector3(0, 0.04f, 0));

    public static Model Knob(float radius, Color color, Color pointer) => Group(
        Lathe(Profile.Rounded(0.05f, (radius, 0), (radius * 0.92f, 0.18f), (0, 0.2f)), 36, 2, ribs: 9)
            .Turned(x: -90).Paint(color),
        Fittings.Needle(radius * 0.75f, pointer).At(z: -0.2f)).Gloss(0.8f);

    public static Model Lit(this Model lamp, Color color) => lamp.Paint(color).Glow();

    public static Model Feet(Color color, float spread = 0.85f) =>
        Cylinder(0.22f, 0.22f, 0.06f, 10, 1).Paint(color).At(spread, 0, spread).Ring(4);

    /// <summary>Sweeps a row of pieces round a blender, each facing outward.</summary>
    public static Model Around(this Model piece, int count, float radius, float y) => piece.At(y: y, z: -radius).Ring(count);
}
