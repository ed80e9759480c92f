/*
 * Makes moving decorations for a title picture: floating fruit, rolling juice and rising bubbles.
 * The three methods are independent, and each returns an element that carries its own looping
 * animation, so the caller only has to place it in a tree. The loops are set to run in real time.
 */
namespace Pulvero.Content;

/// <summary>Fruit and juice to dress a title picture with.</summary>
internal static class FruitShow
{
    private const int WaveLength = 540, WaveHeight = 120;

    /// <summary>
    /// Ten half waves of 270 units run from -270 to 2430, past both ends of the 2160-unit picture.
    /// Each `t` mirrors the curve before it, so dips and crests alternate and the pattern repeats
    /// every 540 units, which is WaveLength.
    /// </summary>
    private static readonly Sprite Crest = Sketch.Picture(nameof(Crest), 4 * WaveLength, WaveHeight, sharpness: 0.6f, draw: s =>
        s.Fill($"M-270 50q135 70 270 0{string.Concat(Enumerable.Repeat("t270 0", 9))}V130H-270Z", Color.White));

    /// <summary>A whole ingredient that pops in and floats.</summary>
    public static Element Floating(Ingredient fruit, float x, float y, float tilt, float size = 1)
    {
        // The phase comes from the position, so fruits in different places move out of step: x =
        // 140 and y = 280 give 700 / 700 = 1. Its remainder also spreads the pop-in delays between
        // 0.12 and 0.32 seconds.
        var phase = (x + 2 * y) / 700;
        var model = new SceneObject().Scaled(Canvas.UnitsPerWorldUnit * size).Turned(x: -12, z: tilt).At(z: -150)
            .With(fruit.Fresh.ToObject(Materials.Lit).At(y: 0.75f).As(out var body));
        // The swing acts on the body inside the model, which leaves the model's own tilt
        // untouched.
        model.Add(Animator.Playing(Clip.Loop(3.6f).Swing(body, y: 30, phase: phase)).InRealTime());
        return Ui.Cluster(model).At(x, y).Rocking(5, 2.6f + size).Bobbing(12, 2.2f, phase)
            .Popping(0.12f + MathF.Abs(phase) % 0.2f);
    }

    /// <summary>Rolling juice that fills its parent from the bottom up to that height.</summary>
    public static Element Juice(Color color, float height, float seconds)
    {
        var crest = new Image(Crest).Tinted(color).Pinned(Anchor.Bottom, y: height);
        // Half a wave length with the sign of `seconds`. The crest moves from -270 to 270, exactly
        // one wave, so the restart is not visible; a negative `seconds` makes it roll the other
        // way.
        var travel = MathF.CopySign(WaveLength / 2, seconds);
        var rolling = Clip.Loop(MathF.Abs(seconds)).MoveX(crest, (0, -travel), (MathF.Abs(seconds), travel, Ease.Linear));
        // The plain body reaches up to height - 52 while the crest picture begins at height - 60,
        // so they overlap by 8 units and leave no gap.
        return Ui.Layer(nameof(Juice),
            Ui.Picture(null, 4 * WaveLength, height).Tinted(color).Pinned(Anchor.Bottom, y: height / 2 - WaveHeight / 2 + 8),
            crest,
            Animator.Playing(rolling).InRealTime());
    }

    /// <summary>Bubbles that rise from the bottom of their parent and burst at about that height.</summary>
    public static Element Bubbles(float height, int count = 14)
    {
        // The stream is made from the count, so the same count gives the same bubbles. Adding or
        // reordering Range calls would change all that follow.
        var (fizz, random) = (Ui.Cluster().Pinned(Anchor.Bottom), new RandomStream(count));
        for (var i = 0; i < count; i++)
        {
            // A start of at most 0.6 of the height plus a rise of 0.4 keeps every bubble's path
            // within the height.
            var (seconds, from) = (random.Range(1.4f, 2.8f), random.Range(0, height * 0.6f));
            // Each bubble gets the middle of its own column in a width of 1040: with 14 of them,
            // the first is at about -483 and the last at 483.
            var bubble = Ui.Icon(UiSprites.Ring, random.Range(22f, 54f)).Faded(0.4f).At((i + 0.5f) * 1040 / count - 520, from);
            // The scale is 0 at both ends of the loop, so the jump back to the start is not seen.
            fizz.With(bubble.With(Animator.Playing(Clip.Loop(seconds)
                .MoveY(bubble, (0, 0), (seconds, height * 0.4f, Ease.Linear))
                .Scale(bubble, (0, 0), (0.3f, 1), (seconds - 0.15f, 1.1f), (seconds, 0))).InRealTime()));
        }

        return fizz;
    }
}
