/*
 * Models packaged sweets as ingredients: a wrapped bar, a gum packet and a drink can, with
 * lettering and labels built as thin solids. Flat faces carry marks at a z near their front, while
 * the can's labels are made flat and passed to Wrapped. Wrapped reads x as arc length, so x /
 * radius is the angle from the front, and puts each point at distance radius - z from the axis; a
 * negative z in a label therefore stands outward. Deform moves points, so a large label needs
 * enough of them to follow the curve.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// A four-sided lathe is a square block; the turn by 45 aligns its sides with the axes and the
    /// turn by -90 faces its top to the viewer. Its base is 0.33 * √2 = 0.467 wide, and 0.364 high
    /// after scaling, so pitches of 0.5 and 0.4 leave narrow grooves. The wrapper's Band follows
    /// At, so its heights are final ones.
    /// </summary>
    public static readonly Ingredient ChocolateWhite = new("ChocolateWhite", Group(
        RoundedBox(1.04f, 1.8f, 0.16f, 0.04f, 2).Paint(Palette.Sand).At(y: 0.9f),
        Lathe(Profile.Straight((0.33f, 0), (0.25f, 0.09f), (0, 0.09f)), 4).Faceted().Turned(y: 45).Turned(x: -90)
            .Scaled(1, 0.78f, 1).Paint(Color.Hex(0xFFF6DC)).Glow(0.3f).Row(2, x: 0.5f).Row(3, y: 0.4f).At(y: 1.17f, z: -0.08f),
        Extrude(Outline.Polygon((-0.56f, 0.5f), (0.56f, 0.5f), (0.6f, 0.98f), (0.36f, 0.84f), (0.16f, 0.96f), (-0.06f, 0.78f),
            (-0.3f, 0.9f), (-0.6f, 0.74f)), 0.36f, 0.03f, 1).Paint(Palette.Gold).Gloss(),
        RoundedBox(1.16f, 0.72f, 0.42f, 0.07f).Paint(Palette.Sky).At(y: 0.32f).Band(Palette.Blue, 0.56f, 0.7f).Gloss(0.7f),
        Ellipsoid(0.36f, 0.18f, 0.03f).Paint(Palette.Cream).At(y: 0.27f, z: -0.21f),
        Extrude(Outline.Heart(0.24f), 0.04f, 0).Paint(Palette.Coral).At(y: 0.27f, z: -0.24f)))
    {
        Title = "White Chocolate",
        Juice = Color.Hex(0xFFEFC9),
        Flesh = Color.Hex(0xFFF6DC),
        View = new(18, 10, 24),
        Category = Category.Sweets,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// The tubes spell GUM, with U and M drawn as left halves and mirrored. The M is moved by 0.245
    /// only after Mirrored, as the mirror plane is x = 0. The bubble's open foot at y 1.12 is
    /// hidden in the packet, whose top is at 1.16.
    /// </summary>
    public static readonly Ingredient BubbleGum = new("BubbleGum", Group(
        RoundedBox(0.8f, 1.16f, 0.38f, 0.08f).Paint(Palette.Teal).At(y: 0.58f)
            .Band(Palette.Silver, 1.02f, 1.2f).Band(Palette.Magenta, 0.1f, 0.2f).Band(Palette.Magenta, 0.84f, 0.94f).Gloss(0.7f),
        Group(
            Tube(t => new(0.09f * MathF.Cos(0.7f + t * 5.5f) - 0.24f, 0.12f * MathF.Sin(0.7f + t * 5.5f), 0), _ => 0.03f, 10, 5),
            Tube([(-0.15f, -0.01f, 0), (-0.22f, -0.01f, 0)], 0.03f, 5),
            Tube([(-0.07f, 0.12f, 0), (-0.06f, -0.07f, 0), (0, -0.12f, 0)], 0.03f, 5, 2).Mirrored(),
            Group(Tube([(-0.09f, -0.12f, 0), (-0.08f, 0.12f, 0)], 0.03f, 5), Tube([(-0.08f, 0.12f, 0), (0, -0.03f, 0)], 0.03f, 5))
                .Mirrored().At(0.245f)).Paint(Palette.White).Glow(0.5f).At(y: 0.52f, z: -0.19f),
        Lathe(Profile.Smooth((0.26f, 1.12f), (0.2f, 1.22f), (0.5f, 1.52f), (0.46f, 1.98f), (0, 2.2f)), 24, 3)
            .Gradient(Palette.Magenta, Palette.Pink, Palette.Pink.Lighter()).Gloss()))
    {
        Title = "Bubble Gum",
        Juice = Color.Hex(0xFF8FD0),
        Flesh = Color.Hex(0xFFB3DD),
        Height = 2,
        View = new(16, 10, 20),
        Category = Category.Sweets,
        Toughness = 1.1f,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// Bands are painted before With, so they do not cross the labels. The badge's edge has 14
    /// waves and 56 points, four per wave, and Divided splits its face so that it bends round the
    /// can instead of cutting through it. The five bubbles lie 0.24 apart, half a radian each at
    /// radius 0.48, and so span from -1 to 1 radian about the front.
    /// </summary>
    public static readonly Ingredient ColaCan = new("ColaCan", Lathe(Profile.Rounded(0.04f,
            (0, 0), (0.38f, 0), (0.48f, 0.13f), (0.48f, 0.55f), (0.48f, 0.8f), (0.48f, 1.05f), (0.48f, 1.42f), (0.39f, 1.58f),
            (0.42f, 1.65f), (0.35f, 1.65f), (0.34f, 1.59f), (0, 1.59f)), 24, 2)
        .Paint(Palette.Red).Band(Palette.Silver, -1, 0.1f).Band(Palette.Silver, 1.48f, 2)
        .Band(Palette.Chocolate, 0.1f, 0.36f).Gloss()
        .With(
            Torus(0.09f, 0.028f, 10, 5).Paint(Palette.Steel).At(0.08f, 1.63f, 0.06f),
            Ellipsoid(0.12f, 0.015f, 0.1f, 8).Paint(Palette.Charcoal).At(-0.1f, 1.595f, -0.1f),
            Wrapped(0.48f, 0.88f,
                Extrude(Outline.Polar(a => 0.37f + 0.025f * MathF.Cos(14 * a), 56), 0.03f, 0).Paint(Palette.Cream).Divided(0.2f),
                Extrude(Outline.Rounded(0.03f, (-0.17f, 0.14f), (0.17f, 0.14f), (0.12f, -0.24f), (-0.12f, -0.24f)), 0.08f, 0, 1)
                    .Paint(Palette.Chocolate),
                Tube([(0.02f, 0.1f, -0.03f), (0.05f, 0.24f, -0.03f), (0.15f, 0.27f, -0.03f)], 0.025f, 5, 2).Paint(Palette.Red)),
            Wrapped(0.48f, 0.36f, Repeat(5, i => Button(Palette.Caramel.Lighter(), 0.04f + i % 2 * 0.02f, 0.02f, 6)
                .At(0.24f * (i - 2), 0.05f * Noise.Hash(i) - 0.08f)))))
    {
        Title = "Cola",
        Juice = Color.Hex(0x5E2C1E),
        Flesh = Color.Hex(0x7D3F24),
        Height = 1.7f,
        View = new(0, 20, 16),
        Category = Category.Sweets,
        Pace = Pace.Shell,
    };

    /// <summary>Curls a flat label round the front of an upright cylinder.</summary>
    private static Model Wrapped(float radius, float y, params Model[] label) => Group(label).Deform(p =>
        new(MathF.Sin(p.X / radius) * (radius - p.Z), p.Y + y, -MathF.Cos(p.X / radius) * (radius - p.Z)));
}
