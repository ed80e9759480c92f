/*
 * Describes six pictures as flat pools of milk and etched lines, built from a few shared outlines.
 * Each property builds a new design whenever it is read, and records compare their arrays by
 * reference, so two reads of the same picture are not equal; keep one instance or compare names.
 * Order matters in Parts: LatteDesign cuts every pool back by a seam wherever an earlier one lies,
 * in the same part or a previous one.
 */
using static Pulvero.Content.Blot;

namespace Pulvero.Content;

/// <summary>The pictures that a customer can ask for.</summary>
internal static class LatteDesigns
{
    /// <summary>
    /// The smallest heart comes first. Listed last, it would be hidden under the larger ones
    /// instead of showing as a ring within them.
    /// </summary>
    public static LatteDesign Heart => new("Heart", Reward: 10,
        Parts: [[HeartPool(0.5f, 0.47f).At(y: 0.1f), HeartPool(0.84f, 0.8f).At(y: 0.03f), HeartPool(1.2f, 1.16f).At(y: -0.05f)]],
        Etching: [Streak((0, 0.34f, 0.03f), (0, 0.1f, 0.016f), (0, -0.25f, 0.002f))]);

    /// <summary>
    /// The stem is first and so lies over the fronds, and lower fronds lie over higher ones. The
    /// angles shrink from 68 to 27 degrees up the stem, closing the leaf towards its tip. It is one
    /// part, so all of it is poured together.
    /// </summary>
    public static LatteDesign Leaf => new("Leaf", Reward: 15,
        Parts:
        [
            [
                .. Leaning([
                    Streak((0.05f, -0.72f, 0.05f), (0, -0.5f, 0.065f), (0, -0.1f, 0.04f), (0, 0.3f, 0.004f)),
                    .. Fronds(0.42f, 68, -0.47f), .. Fronds(0.56f, 56, -0.34f), .. Fronds(0.58f, 47, -0.17f),
                    .. Fronds(0.52f, 38, 0.02f), .. Fronds(0.42f, 27, 0.2f), Feather(0.56f).At(y: 0.16f),
                ]),
            ],
        ],
        Etching: []);

    /// <summary>
    /// The upper flower is the first part, so its lowest bowl, which reaches down to -0.14, cuts
    /// into the top of the second part and the two touch.
    /// </summary>
    public static LatteDesign Tulip => new("Tulip", Reward: 20,
        Parts:
        [
            [HeartPool(0.44f, 0.42f).At(y: 0.47f), Bowl(0.68f, 0.3f).At(y: 0.34f), Bowl(0.76f, 0.3f).At(y: 0.16f)],
            [Bowl(0.9f, 0.3f).At(y: -0.13f), Bowl(1.1f, 0.42f).At(y: -0.12f), Bowl(1.3f, 0.55f).At(y: -0.11f)],
        ],
        Etching: [Streak((0, 0.58f, 0.016f), (0, 0.1f, 0.012f), (0, -0.5f, 0.002f))]);

    public static LatteDesign Star => new("Star", Reward: 15,
        Parts: [[Of(Outline.Star(0.74f, 0.39f, corner: 0.12f))]],
        Etching:
        [
            .. Oval(0.075f, 0.11f).At(0.135f, 0.06f).Mirrored(),
            Streak((-0.11f, -0.07f, 0.012f), (-0.06f, -0.125f, 0.03f), (0.06f, -0.125f, 0.03f), (0.11f, -0.07f, 0.012f)),
            .. Enumerable.Range(0, 5).Select(ray =>
                Streak((0, 0.33f, 0.002f), (0, 0.41f, 0.024f), (0, 0.55f, 0.002f)).Turned(72 * ray)),
        ]);

    /// <summary>
    /// The head comes first and covers the feet of both ears, which are parts of their own. Etching
    /// only takes milk away, so the whisker ends that run past the head draw nothing there.
    /// </summary>
    public static LatteDesign Cat => new("Cat", Reward: 25,
        Parts:
        [
            [Symmetric((0, -0.5f), (0.3f, -0.46f), (0.54f, -0.29f), (0.57f, -0.04f), (0.42f, 0.22f), (0.2f, 0.33f), (0, 0.35f))],
            [Ear],
            [Ear.Flipped()],
        ],
        Etching:
        [
            .. Streak((0.14f, -0.04f, 0.014f), (0.19f, 0.025f, 0.04f), (0.28f, 0.025f, 0.04f), (0.33f, -0.04f, 0.014f))
                .Mirrored(),
            HeartPool(0.12f, 0.09f).At(y: -0.12f),
            .. Streak((0, -0.14f, 0.02f), (0.025f, -0.23f, 0.026f), (0.1f, -0.255f, 0.026f), (0.16f, -0.2f, 0.008f)).Mirrored(),
            .. Streak((0.3f, -0.14f, 0.004f), (0.45f, -0.11f, 0.02f), (0.6f, -0.11f, 0.03f)).Mirrored(),
            .. Streak((0.3f, -0.21f, 0.004f), (0.43f, -0.23f, 0.02f), (0.57f, -0.29f, 0.03f)).Mirrored(),
            Streak((0, 0.37f, 0.05f), (0, 0.26f, 0.035f), (0, 0.15f, 0.002f)),
            .. Streak((0.12f, 0.36f, 0.045f), (0.105f, 0.28f, 0.03f), (0.09f, 0.2f, 0.002f)).Mirrored(),
            .. Streak((0.33f, 0.3f, 0.1f), (0.37f, 0.39f, 0.06f), (0.4f, 0.48f, 0.002f)).Mirrored(),
        ]);

    /// <summary>
    /// The wing is the first part and lies over the body. Its five feathers share one root and fan
    /// out to the left from 10 to 86 degrees, shortening from 0.8 to 0.64. In the second part one
    /// streak draws tail, breast, neck and beak, and the oval fills in the body behind it.
    /// </summary>
    public static LatteDesign Swan => new("Swan", Reward: 30,
        Parts:
        [
            [.. Enumerable.Range(0, 5).Select(i => Feather(0.8f - 0.01f * i * i).Turned(10 + 19 * i).At(0.06f, -0.27f))],
            [
                Streak((-0.55f, -0.33f, 0.004f), (-0.28f, -0.44f, 0.2f), (0.1f, -0.45f, 0.3f), (0.39f, -0.24f, 0.28f),
                    (0.33f, 0.06f, 0.19f), (0.17f, 0.32f, 0.16f), (0.22f, 0.51f, 0.16f), (0.36f, 0.48f, 0.19f),
                    (0.45f, 0.38f, 0.09f), (0.55f, 0.26f, 0.004f)),
                Oval(0.5f, 0.5f).At(0.1f, -0.22f),
            ],
        ],
        Etching:
        [
            Oval(0.045f, 0.045f).At(0.345f, 0.5f),
            Streak((0.4f, 0.35f, 0.016f), (0.445f, 0.385f, 0.016f), (0.49f, 0.43f, 0.016f)),
            Streak((-0.3f, -0.45f, 0.002f), (0.05f, -0.49f, 0.024f), (0.34f, -0.36f, 0.002f)),
        ]);

    /// <summary>
    /// The right ear. Its two lower corners lie inside the cat's head, so no gap can open between
    /// them.
    /// </summary>
    private static Blot Ear => Of(Outline.Rounded(0.1f, (0.08f, 0.24f), (0.45f, 0.64f), (0.54f, 0)));

    /// <summary>
    /// Half the outline, from the bottom point round to the notch at the top. It is about one unit
    /// wide and high before scaling, so width and height are close to the final size.
    /// </summary>
    private static Blot HeartPool(float width, float height) =>
        Symmetric((0, -0.5f), (0.14f, -0.35f), (0.38f, -0.13f), (0.5f, 0.17f),
            (0.41f, 0.42f), (0.22f, 0.49f), (0.07f, 0.42f), (0, 0.32f))
            .Scaled(width, height);

    /// <summary>A pool that the next was poured into, so that its sides curl up round it.</summary>
    private static Blot Bowl(float width, float depth) =>
        Symmetric((0, -1), (0.12f, -0.9f), (0.34f, -0.68f), (0.48f, -0.25f), (0.48f, 0.14f),
            (0.4f, 0.27f), (0.25f, 0.15f), (0, 0.1f))
            .Scaled(width, depth);

    /// <summary>
    /// Turned before it is moved, so that the frond swings about its base and the base stays on the
    /// stem.
    /// </summary>
    private static Blot[] Fronds(float length, float angle, float y) => Feather(length).Turned(angle).At(y: y).Mirrored();

    /// <summary>
    /// Turns the finished leaf as a whole about the cup's middle, so the fronds above can be laid
    /// out on an upright stem. A negative angle leans it to the right.
    /// </summary>
    private static Blot[] Leaning(Blot[] pools) => Array.ConvertAll(pools, pool => pool.Turned(-32));

    /// <summary>
    /// The base is near the origin and the tip at y 1 before scaling, so length stretches it from
    /// the base and a turn pivots there. Both ends have x 0, which lets the mirrored halves meet.
    /// </summary>
    private static Blot Feather(float length) =>
        Symmetric((0, -0.03f), (0.06f, 0.2f), (0.12f, 0.55f), (0.1f, 0.82f), (0, 1)).Scaled(1, length);
}
