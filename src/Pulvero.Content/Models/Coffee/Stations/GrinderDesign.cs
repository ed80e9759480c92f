namespace Pulvero.Content;

/// <summary>What sets one grinder apart. All leave room for the scoop at <see cref="CoffeeParts.GrinderSeat"/>.</summary>
internal sealed record GrinderDesign
{
    public required Model Body { get; init; }

    /// <summary>The glass that holds the beans. Its bottom lies a little inside the body.</summary>
    public required Contour Hopper { get; init; }

    /// <summary>It rattles while the grinder runs.</summary>
    public required Model Lid { get; init; }

    /// <summary>Parts that move about their own origins while the grinder runs, and how.</summary>
    public required (Model Model, Vector3 Position, Func<Clip, SceneObject, Clip> Motion)[] Works { get; init; }

    /// <summary>Up to three quarters of the hopper, and clear of its wall even after they have sunk.</summary>
    public Model Beans()
    {
        const float size = 0.44f, spacing = 0.36f, sinking = 0.2f;
        var (bottom, top) = (Hopper.Bottom + 0.15f, Num.Lerp(Hopper.Bottom, Hopper.Top, 0.72f));
        var rows = Num.Round((top - bottom) / 0.29f);
        var side = Enumerable.Range(0, rows + 1).Select(row => Num.Lerp(bottom, top, row / (float)rows))
            .Select(y => (Radius: MathF.Min(Hopper.RadiusAt(y), Hopper.RadiusAt(y - sinking)) - 0.15f, Y: y)).ToArray();
        var widest = side[^1].Radius;

        return Group(
            Lathe(Profile.Straight([.. side.Select(ring => (ring.Radius - 0.05f, ring.Y)), (0, top + 0.18f)]), 14, 1)
                .Paint(Palette.Chocolate.Darker(0.35f)).Gloss(0),
            Group(side.Select(ring => Ring(ring.Radius, ring.Y, tilt: 0))),
            Repeat(3, i => Ring(widest * (0.72f - 0.28f * i), top + 0.11f + 0.05f * i, tilt: 65)));

        static Model Ring(float radius, float y, float tilt)
        {
            var (count, seed) = (Num.Round(MathF.Tau * radius / spacing), Num.Round(y * 100));
            return Repeat(count, i =>
                CoffeeParts.Bean(Palette.Chocolate.Mixed(Palette.Caramel, 0.3f + 0.22f * Noise.Hash(i, seed)), 6)
                .Scaled(size).Turned(z: 180 * Noise.Hash(seed, i)).Turned(x: tilt).At(0, y, -radius)
                .Turned(y: 360f * i / count + seed));
        }
    }

    public Model Glass() => Lathe(Profile.Straight(Hopper.Between(Hopper.Bottom, Hopper.Top)), 32, 1).Paint(Palette.Ice);
}
