using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The counter, whose top is the plane y = 0, and the awning over it.</summary>
internal static class Counter
{
    /// <summary>Where it waits before play, low and aside so that the blender hides nobody's face.</summary>
    public static readonly Vector3 Waiting = new(2.7f, -2.5f, 0);

    private const int Planks = 22;
    private const float PlankWidth = 1.08f, StripeWidth = 2.05f;

    private static readonly Model Body = Group(
        RoundedBox(24, 0.62f, 5, 0.24f).Paint(Color.Hex(0xF7B873)).Gloss(0.3f).At(0, -0.31f, 0.1f),
        RoundedBox(23.6f, 7.8f, 4, 0.05f, 1).Paint(Teal.Darker(0.5f)).At(0, -4.5f, 0.1f),
        Repeat(Planks,
            i => Plank(i % 2 == 0 ? Teal.Lighter(0.12f) : Teal.Darker(0.06f)).At(x: (i - (Planks - 1) / 2f) * PlankWidth)));

    private static readonly Model FruitBowl = Group(
        Lathe(Profile.Rounded(0.08f, (0, 0), (0.8f, 0), (1.3f, 0.4f), (1.55f, 0.95f), (1.38f, 0.95f), (1.1f, 0.5f), (0, 0.4f)),
            20, 2)
            .Paint(Cream).Band(Coral, 0.5f, 0.72f).Gloss(0.7f),
        Round(Orange, 0.62f).At(-0.62f, 1.08f, -0.35f), Round(Lime, 0.56f).Turned(z: -20).At(0.05f, 1.5f, 0.45f),
        Round(Red, 0.58f).Turned(z: -25, y: 30).At(0.6f, 1.05f, -0.4f),
        Tube([(-1.25f, 1.75f, 0.3f, 0.06f), (-1.05f, 1.35f, 0.4f, 0.24f), (-0.5f, 0.9f, 0.5f, 0.26f)], 6, 3).Paint(Lemon));

    public static readonly Model Awning = Repeat(15, i => Stripe.Paint(i % 2 == 0 ? Cream : Coral).At(x: (i - 7) * StripeWidth))
        .Gloss(0.15f).Glow(0.25f).At(0, 12, 5.5f);

    private static Model Stripe => Group(
        Sheet((u, v) => new((u - 0.5f) * StripeWidth, v * 9, -0.22f * float.SinPi(u) - 3 * v * v), 4, 3),
        Ellipsoid(StripeWidth / 2, 1.05f, 0.2f, 16).At(z: 0.05f),
        Capsule(0.09f, StripeWidth + 0.1f, 6).Turned(z: 90).At(z: -0.22f));

    /// <summary>The part that moves with the blender.</summary>
    public static SceneObject Create() => new SceneObject("Counter").With(
        Furnished(new(Shaders.Timber), Materials.Lit, fades: false).As(out var furniture), new RunOut(furniture));

    /// <summary>Its double in the scenery, which serves the customer once the real one has slid away.</summary>
    public static SceneObject CreateDouble() =>
        Furnished(SceneryMaterials.Timber, SceneryMaterials.Day, fades: true).At(Waiting + new Vector3(0, -0.1f, 0.1f));

    private static SceneObject Furnished(Material timber, Material fruit, bool fades) => Body.ToObject(timber, "Furniture")
        .With(FruitBowl.ToObject(fruit, "Fruit bowl").With(Shadows.Cast(FruitBowl, fades)).At(-6.7f, 0, 0.7f));

    // The top shades the planks just under it.
    private static Model Plank(Color color) => Sheet((u, v) =>
            new((u - 0.5f) * (PlankWidth - 0.05f), -0.5f - 8 * MathF.Pow(1 - v, 2.5f), -2.1f + 0.16f * MathF.Pow(2 * u - 1, 4)),
            4, 3)
        .Paint(point => point.Y > -0.6f ? color.Darker(0.45f) : color).Gloss(0.2f);

    private static Model Round(Color color, float radius) => Sphere(radius, 14).Paint(color).Gloss(0.6f)
        .With(Leaf(0.55f, 0.3f, detail: 4).Turned(z: -55).At(y: radius * 0.95f));

    /// <summary>The counter is longer than its slide to the left, so it runs on ahead to be out of the picture in time.</summary>
    private sealed class RunOut(SceneObject furniture) : Component
    {
        protected override void OnAfterUpdate() =>
            furniture.LocalPosition = new(MathF.Min(0, Object.LocalPosition.X) * 1.3f, 0, 0);
    }
}
