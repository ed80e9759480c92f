/*
 * Models a battery, a bolt and a light bulb as ingredients, all Groups of upright solids standing
 * along y. Cylinder starts at its own base, so a part's At gives the height of its foot, while
 * rings and labels are placed by their centres. Surface details reuse the radius of the body under
 * them, so both numbers have to change together.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The outer bands run to -1 and 2, past the ends at 0 and 1.6, so that the end faces are
    /// coloured too. Wrapped takes the cylinder's radius, 0.46, and adds 0.6 to each label's
    /// height, which puts the plus sign at 1.33 in the orange band.
    /// </summary>
    public static readonly Ingredient Battery = new("Battery", Group(
        Cylinder(0.46f, 1.6f, 0.08f, 26, 3).Paint(Palette.Navy).Band(Palette.Orange, 1.12f, 1.57f)
            .Band(Palette.Silver, 1.57f, 2).Band(Palette.Silver, -1, 0.08f),
        Cylinder(0.18f, 0.16f, 0.05f, 14).Paint(Palette.Silver).At(y: 1.58f),
        Wrapped(0.46f, 0.6f,
            Extrude(Outline.Polygon((0.14f, 0.42f), (-0.23f, -0.06f), (-0.03f, -0.06f), (-0.14f, -0.42f), (0.23f, 0.08f),
                (0.03f, 0.08f)),
                0.07f, 0).Paint(Palette.Lemon).Glow(0.5f),
            Plate(Palette.Cream, 0.26f, 0.08f, 0.06f, 0.02f).With(Plate(Palette.Cream, 0.08f, 0.26f, 0.06f, 0.02f)).At(y: 0.73f)))
                .Gloss(0.9f))
    {
        Juice = Color.Hex(0xC8FF2E),
        Flesh = Palette.Lime,
        Height = 1.7f,
        Crown = 0.07f,
        View = new(0, 16, 24),
        Category = Category.Robot,
        Source = IngredientSource.Guest,
        Toughness = 1.1f,
    };

    /// <summary>
    /// The thread makes 2160 / 360 = 6 turns over a height of 1.02, a pitch of 0.17. Its centre
    /// line lies on the shank's radius of 0.27, so half of the wire stands out, and 84 steps give
    /// 14 per turn, as many as the shank has sides.
    /// </summary>
    public static readonly Ingredient Bolt = new("Bolt", Group(
        Cylinder(0.27f, 1.5f, 0.08f, 14).Paint(Palette.Steel.Darker(0.1f)),
        Tube(t => Rotations.Euler(0, t * 2160, 0).Rotate(new(0.27f, 0.1f + t * 1.02f, 0)), _ => 0.06f, 84, 5)
            .Paint(Palette.Silver),
        Hexagon(0.62f, 0.36f).Paint(Palette.Silver.Mixed(Palette.Steel, 0.4f)).At(y: 1.6f),
        Disc(0.5f, 0.07f).Paint(Palette.Steel).At(y: 1.39f),
        Hexagon(0.54f, 0.28f).Paint(Palette.Gold).Turned(y: 18).At(y: 0.62f)).Gloss())
    {
        Juice = Color.Hex(0xA9B8DB),
        Flesh = Palette.Silver,
        View = new(8, 16, 36),
        Category = Category.Robot,
        Source = IngredientSource.Guest,
        Toughness = 1.2f,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// The filament lies on the front of the glass: at y 1.2 its point (0.24, -0.57) is 0.618 from
    /// the axis, where the glass has radius 0.62. It ends at x = 0, so the mirrored half joins it.
    /// </summary>
    public static readonly Ingredient LightBulb = new("LightBulb", Group(
        Lathe(Profile.Smooth((0.26f, 0.44f), (0.36f, 0.72f), (0.62f, 1.2f), (0.45f, 1.68f), (0, 1.84f)), 26)
            .Gradient(Palette.Sun, Palette.Lemon, Palette.Butter).Glow(0.4f),
        Tube([(0.07f, 0.6f, -0.3f), (0.11f, 0.9f, -0.47f), (0.24f, 1.2f, -0.57f), (0.1f, 1.12f, -0.6f), (0, 1.24f, -0.62f)],
            0.028f, 5, 3)
            .Paint(Palette.Tangerine).Glow(0.6f).Mirrored(),
        Cylinder(0.25f, 0.4f, sides: 14).With(Torus(0.25f, 0.055f, 16, 6).Row(3, y: 0.125f).At(y: 0.2f))
            .Paint(Palette.Steel.Lighter()).At(y: 0.12f),
        Ellipsoid(0.16f, 0.13f, 0.16f, 10).Paint(Palette.Slate).At(y: 0.12f)).Gloss())
    {
        Title = "Light Bulb",
        Juice = Color.Hex(0xFFE45C),
        Flesh = Palette.Butter,
        View = new(0, 4, 18),
        Category = Category.Robot,
        Source = IngredientSource.Guest,
        Pace = Pace.SlowStart,
    };

    /// <summary>
    /// Extrude works along z, so the turn by 90 stands the prism up and its height runs along y.
    /// </summary>
    private static Model Hexagon(float radius, float height) =>
        Extrude(Outline.Regular(6, radius, 0.06f), height, 0.04f, 2).Turned(90, 30);
}
