using static Pulvero.Content.BlenderDesign;

namespace Pulvero.Content;

/// <summary>The glass of a blender's jar, and the parts that have to follow its wall.</summary>
internal sealed record JarShape(Contour Wall, int Sides = 28, int Ribs = 0, float Squareness = 0)
{
    /// <summary>How far the lid reaches in from the jar's wall, leaving the opening for the pusher and the ingredient.</summary>
    private const float LidWidth = 0.36f;

    public static readonly JarShape Tapered = new(new Contour((0.95f, Floor), (1.2f, Rim)));
    public static readonly JarShape Straight = new(new Contour((1.05f, Floor), (1.16f, 3), (1.17f, 4), (1.17f, Rim)));
    public static readonly JarShape Bellied =
        new(new Contour((0.92f, Floor), (1.27f, 3.5f), (1.25f, 4.3f), (1.1f, 4.95f), (1.18f, Rim)));
    public static readonly JarShape Tulip = new(new Contour((0.9f, Floor), (1.08f, 3.3f), (1.04f, 4.4f), (1.24f, Rim)));
    public static readonly JarShape Square = new(new Contour((0.92f, Floor), (1.14f, Rim)), 32, Squareness: 0.55f);

    public Color Tint { get; init; } = Palette.Ice;

    public Model Glass()
    {
        var glass = Turn(Profile.Straight(Wall.Between(Floor, Rim)), Ribs).Paint(Tint);
        return Sides < 12 ? glass.Faceted() : glass;
    }

    /// <summary>A skin just inside the glass, for splashes. It is round, since it gets turned at random.</summary>
    public Model Lining() =>
        Lathe(Profile.Straight(Wall.Between(Floor + 0.1f, Rim - 0.2f, Sides < 12 ? 0.2f : 0.06f)), 14);

    /// <summary>A whirlpool that stays below the blade, so that the cut is never hidden.</summary>
    public Model Juice()
    {
        var (foot, edge) = (Wall.RadiusAt(Floor) - 0.04f, Wall.RadiusAt(Blade) - 0.04f);
        return Turn(Profile.Straight((foot, 0), (edge, 0.2f), (edge - 0.06f, 0.26f), (edge - 0.2f, 0.23f), (0, 0.1f)));
    }

    /// <summary>A rounded band round the jar.</summary>
    public Model Hoop(Color color, float y = Rim, float height = 0.18f, float stand = 0.1f)
    {
        var (radius, half) = (Wall.RadiusAt(y), height / 2);
        var (inner, outer) = (radius - 0.06f, radius + stand);
        var section = Profile.Rounded(
            0.08f, (inner, y - half), (outer, y - half), (outer, y + half), (inner, y + half), (inner, y - half));
        return Turn(section).Paint(color).Gloss(0.8f);
    }

    /// <summary>The socket that the jar stands in.</summary>
    public Model Collar(Color color)
    {
        var radius = Wall.RadiusAt(Floor) + 0.1f;
        return Turn(Profile.Rounded(0.12f, (radius - 0.1f, 2.2f), (radius + 0.03f, 2.25f), (radius, Floor + 0.02f), (0, Floor)))
            .Paint(color).Gloss(0.8f).With(Disc(radius - 0.24f, 0.08f, Math.Min(Sides, 20), 1).Paint(Palette.Slate).At(y: Floor));
    }

    public Model Handle(Color color, float radius = 0.15f) => Tube(
        [(-Wall.RadiusAt(4.85f), 4.85f, 0), (-1.72f, 4.72f, 0), (-1.88f, 4.1f, 0), (-1.55f, 3.45f, 0),
            (-Wall.RadiusAt(3.2f), 3.2f, 0)],
        radius).Paint(color).Gloss(0.8f);

    /// <summary>A handle of straight bars.</summary>
    public Model BarHandle(Color color, Color grip) => Group(
        Tube([(-Wall.RadiusAt(4.8f), 4.8f, 0), (-1.8f, 4.8f, 0)], 0.11f, 8).Paint(color),
        Tube([(-Wall.RadiusAt(3.3f), 3.3f, 0), (-1.8f, 3.3f, 0)], 0.11f, 8).Paint(color),
        Capsule(0.19f, 1.95f).Paint(grip).At(-1.8f, 4.05f)).Gloss(0.8f);

    /// <summary>Measuring lines up the right of the front.</summary>
    public Model Marks() =>
        Repeat(5, i => Capsule(0.018f, i % 2 == 0 ? 0.26f : 0.15f, 4).Turned(z: 90).At(0.85f, 3.5f + 0.3f * i))
        .Wrapped(y => Wall.RadiusAt(y) * (1 + Squareness * 0.3f)).Glow(0.6f);

    /// <summary>The safe jar's lid: seated on the rim, over the hoop's upper half, with a raised neck round its opening.</summary>
    public Model Lid(Color color)
    {
        var rim = Wall.RadiusAt(Rim);
        var (edge, opening) = (rim + 0.13f, rim - LidWidth);
        var section = Profile.Rounded(0.045f,
            (edge, Rim - 0.03f), (edge, Rim + 0.15f), (opening + 0.1f, Rim + 0.2f), (opening + 0.06f, Rim + 0.36f),
            (opening - 0.03f, Rim + 0.36f), (opening - 0.05f, Rim - 0.03f), (edge, Rim - 0.03f));
        var lid = Lathe(section, Sides, 1, squareness: Squareness).Paint(color).Gloss(0.8f);
        return Sides < 12 ? lid.Faceted() : lid;
    }

    // Only the glass has ribs, and so needs their many sides.
    private Model Turn(Profile profile, int ribs = 0) => Lathe(profile, ribs > 0 ? ribs * 4 : Sides, 2, ribs, 0.05f, Squareness);
}
