/*
 * Builds garden vegetables as ingredients: a 3D model shaped in code, with its juice, flesh, size
 * and view values set beside it. Bodies start as a lathe profile or a tube and are coloured first;
 * With adds leaves and stems afterwards, so the body colours do not run over them. The fields are
 * filled once, when the class is initialised, and none reads another ingredient, so their order is
 * free. An exception in one initialiser leaves the whole class unusable.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The body is built twice, upright and tilted for the picture. In the cut slice the flesh disc
    /// is narrower but thicker than the skin disc, 0.12 against 0.1, so it shows inside a green
    /// rim.
    /// </summary>
    public static readonly Ingredient Cucumber = new("Cucumber", CucumberBody())
    {
        Juice = Color.Hex(0x7EE08A),
        Flesh = Color.Hex(0xDFF7C2),
        Height = 2,
        Crown = 0.06f,
        Rots = true,
        View = new(Roll: 0),
        Pictured = CucumberBody().Turned(z: -42).With(Group(
                Disc(0.42f, 0.1f).Paint(Palette.Forest), Disc(0.36f, 0.12f).Paint(Color.Hex(0xDFF7C2)),
                Ellipsoid(0.08f, 0.07f, 0.035f, 8).Paint(Palette.Lime).At(0.17f).Ring(6))
            .Turned(x: -80).At(0.45f, -0.42f, -0.5f)),
        Category = Category.Vegetables,
    };

    public static readonly Ingredient Tomato = new("Tomato", Lathe(Profile.Smooth(
            (0, 0), (0.46f, 0.1f), (0.76f, 0.6f), (0.62f, 1.06f), (0.3f, 1.2f), (0, 1.12f)), 30, ribs: 6, ribDepth: 0.035f)
        .Gradient(Palette.Red, Color.Hex(0xFF4530), Color.Hex(0xFF5C30)).Gloss()
        .With(Rosette(6, 0.62f, 0.22f, 58, 66).At(y: 1.13f), Stem(0.3f, 0.06f).Paint(Palette.Leaf).At(y: 1.15f)))
    {
        Juice = Color.Hex(0xF5452C),
        Flesh = Color.Hex(0xFF7A5C),
        Height = 1.3f,
        Crown = 0.15f,
        View = new(0, 24, 10),
        Rots = true,
        Category = Category.Vegetables,
        Toughness = 0.85f,
    };

    /// <summary>
    /// The shift by -1.5 comes before Bend, which therefore works on a profile running from -1.5 to
    /// 0.38 and not on one that starts at 0.
    /// </summary>
    public static readonly Ingredient Eggplant = new("Eggplant", Lathe(Profile.Smooth(
            (0, 0), (0.36f, 0.12f), (0.53f, 0.55f), (0.42f, 1.1f), (0.31f, 1.56f), (0.2f, 1.82f), (0, 1.88f)), 24)
        .Gradient(Palette.Plum, Palette.Purple, Palette.Purple.Mixed(Palette.Magenta, 0.15f)).Gloss()
        .With(Rosette(6, 0.66f, 0.3f, 84, 112, 6).At(y: 1.92f), Stem(0.24f, 0.08f).Paint(Palette.Leaf).At(y: 1.92f))
        .At(y: -1.5f).Bend(16))
    {
        Juice = Color.Hex(0x7436B8),
        Flesh = Color.Hex(0xFAF0CF),
        Height = 1.9f,
        Crown = 0.12f,
        View = new(Roll: 34),
        Rots = true,
        Category = Category.Vegetables,
        Pace = Pace.SlowStart,
    };

    /// <summary>
    /// Deform stretches the lobes away from mid-height 0.72: where |cos 3a| is 1, a point at 1.44
    /// rises by 0.072 and one at 0 sinks as much. Turned has to follow, because Around measures
    /// from the front and an earlier turn would shift this pattern against the six ribs.
    /// </summary>
    public static readonly Ingredient Paprika = new("Paprika", Lathe(Profile.Smooth(
            (0, 0.14f), (0.3f, 0), (0.56f, 0.3f), (0.7f, 0.95f), (0.6f, 1.36f), (0.3f, 1.44f), (0, 1.3f)), 36, 3, 6, 0.17f)
        .Deform(p => p with { Y = p.Y + 0.1f * (p.Y - 0.72f) * MathF.Abs(MathF.Cos(3 * Around(p))) })
        .Gradient(Palette.Orange, Palette.Sun, Palette.Sun).Gloss().Turned(y: 8)
        .With(Ellipsoid(0.27f, 0.1f, 0.27f, 10).Paint(Palette.Forest).At(y: 1.42f),
            Stem(0.4f, 0.09f).Paint(Palette.Leaf).At(y: 1.42f)))
    {
        Juice = Color.Hex(0xFFB818),
        Flesh = Color.Hex(0xFFE27A),
        Height = 1.5f,
        Crown = 0.2f,
        View = new(0, 20, 14),
        Rots = true,
        Category = Category.Vegetables,
        Pace = Pace.Shell,
    };

    public static readonly Ingredient HotPepper = new("Hot Pepper", Tube(
            [(-0.55f, 0, 0, 0.03f), (-0.18f, 0.22f, 0, 0.13f), (0.1f, 0.75f, 0, 0.26f), (0.1f, 1.3f, 0, 0.32f),
                (0, 1.62f, 0, 0.3f)], 18, 6)
        .Gradient(Palette.Crimson, Palette.Red, Palette.Red).Gloss()
        .With(Tube([(0, -0.05f, 0, 0.1f), (0, 0.2f, 0, 0.06f), (0.2f, 0.36f, 0, 0.065f)], 8).Paint(Palette.Leaf)
            .With(Rosette(6, 0.46f, 0.3f, 84, 85)).Turned(z: 16).At(-0.09f, 1.94f)))
    {
        Juice = Color.Hex(0xE01E2D),
        Flesh = Color.Hex(0xFF8A50),
        Height = 1.9f,
        Crown = 0.18f,
        View = new(Roll: 26),
        Rots = true,
        Category = Category.Vegetables,
        Toughness = 0.85f,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// Centred on the origin, from -1 to 1, so tilting it for the picture turns it about its
    /// middle. The 7 in Gores repeats the rib count to keep stripes and ribs in step.
    /// </summary>
    private static Model CucumberBody() => Lathe(Profile.Smooth(
            (0, -1), (0.25f, -0.88f), (0.35f, -0.45f), (0.35f, 0.1f), (0.33f, 0.6f), (0.22f, 0.92f), (0, 1)), 21, 3, 7, 0.06f)
        .Gradient(Palette.Leaf, Palette.Forest, Palette.Forest, Palette.Leaf.Darker(0.1f))
        .Gores(Palette.Leaf.Mixed(Palette.Lime, 0.35f), 7, 0.14f).Gloss(0.75f)
        .Scatter(Pip(Palette.Lime, 0.03f, 0.03f, 5), 30)
        .With(Stem(0.12f).Paint(Palette.Olive).At(y: 1)).Bend(16);
}
