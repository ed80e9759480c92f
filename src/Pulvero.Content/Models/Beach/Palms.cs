/*
 * Models a palm from one frond shape and a stack of trunk pieces, then places it together with a
 * shadow cast from the same model. Static fields are set in textual order, so Frond, Top and Trunk
 * must stay above the models that use them.
 */
namespace Pulvero.Content;

/// <summary>A coconut palm, nine high, that leans toward +x and sways.</summary>
internal static class Palms
{
    public static readonly Model Frond = Sheet((u, v) =>
        {
            var side = 2 * u - 1;
            var width = 0.6f * MathF.Pow(float.SinPi(0.04f + 0.95f * v), 0.7f);
            // Pulls in the edge of every second row, first at row 5 (v = 0.3125), which makes the
            // leaf ragged. It relies on the sheet's 16 steps.
            var notch = MathF.Round(v * 16) % 2 == 1 && v > 0.2f ? 0.6f : 1;
            var (reach, along) = (width * notch * MathF.Abs(side), v + (notch - 0.7f) * 0.17f * MathF.Abs(side));
            return new(side * reach, 2.3f * along - 3.1f * along * along - 0.55f * reach, 3.7f * along);
        }, 2, 16)
        .EachVertex(v => v with
        {
            Normal = Vector3.Normalize(new((v.Uv.X - 0.5f) * 1.1f, 1, 1.6f * v.Uv.Y - 0.6f)),
            Color = Palette.Forest.Mixed(Palette.Leaf, 0.3f + v.Uv.Y * 1.2f).Mixed(Palette.Lime, v.Uv.X == 0.5f ? 0.55f : 0),
        })
        .Gloss(0.25f);

    private static readonly Vector3 Top = new(1.1f, 8.6f, 0);

    /// <summary>
    /// Height grows evenly and the lean with the square of i, so a tenth piece (i = 9) would start
    /// exactly at Top. Pieces are 1.1 high but about 0.96 apart, so they overlap.
    /// </summary>
    private static readonly Model Trunk = Repeat(9, i =>
        Lathe(Profile.Smooth((0.33f, 0), (0.44f, 0.85f), (0.25f, 1.1f)), sides: 8, detail: 2)
            .Gradient(Palette.Bark.Lighter(0.1f), Palette.Wood).Scaled(1.25f - i * 0.05f, 1, 1.25f - i * 0.05f)
            .Turned(z: -1.7f * i).At(Top.X * i * i / 81, Top.Y * i / 9)).Gloss(0.15f);

    public static readonly Model Tall = Trunk.With(Group(
        Frond.Ring(7).Turned(y: 12), Frond.Scaled(0.8f).Turned(x: -32).Ring(5).Turned(y: 40),
        Sphere(0.38f, 8).Paint(Palette.Bark).At(0, -0.35f, -0.45f).Ring(3).Turned(y: 20)).At(Top));

    /// <summary>A clump of young fronds on the sand.</summary>
    public static readonly Model Fern = Frond.Scaled(0.5f).Turned(x: -48).Ring(6);

    public static SceneObject Planted(float x, float z, float scale, bool leansLeft = false) => new SceneObject("Palm").With(
        Tall.ToObject(SceneryMaterials.Foliage).Turned(y: leansLeft ? 180 : 0), Shadows.Cast(Tall, fades: true))
        .At(x, 0, z).Scaled(scale);
}
