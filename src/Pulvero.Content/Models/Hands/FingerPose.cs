/*
 * Describes a hand as five digits, each a radius and four joints from knuckle to tip, and offers
 * ready poses. Smaller z is nearer the viewer, and the fingers hang down from a wrist at y 2,
 * where Arm places what is worn. Four joints are needed because Digit takes the nail's direction
 * from the bone between joints 2 and 3.
 */
namespace Pulvero.Content;

/// <summary>Where the digits are, from the little finger to the thumb. The back of the hand faces the viewer.</summary>
internal sealed record FingerPose(params Digit[] Digits)
{
    /// <summary>
    /// Positions in Digits, so each pose must list its digits in this order.
    /// </summary>
    public const int Little = 0, RingFinger = 1, Middle = 2, Index = 3, Thumb = 4;

    /// <summary>The height of the bar that <see cref="Fist"/> closes round.</summary>
    public const float BarHeight = 0.6f;

    public static readonly Vector3 Wrist = new(0.08f, 2, 0.05f);

    /// <summary>
    /// The fingers bend towards the viewer and stay there: the middle one ends at z -0.59.
    /// </summary>
    public static readonly FingerPose Grip = new(
        new(0.135f, (-0.48f, 1.14f, -0.08f), (-0.76f, 0.74f, -0.16f), (-0.75f, 0.41f, -0.12f), (-0.63f, 0.17f, -0.06f)),
        new(0.15f, (-0.22f, 1.1f, -0.27f), (-0.43f, 0.67f, -0.55f), (-0.43f, 0.35f, -0.54f), (-0.36f, 0.12f, -0.45f)),
        new(0.158f, (0.08f, 1.09f, -0.33f), (-0.01f, 0.64f, -0.7f), (-0.01f, 0.33f, -0.69f), (0, 0.11f, -0.59f)),
        new(0.155f, (0.38f, 1.13f, -0.27f), (0.43f, 0.69f, -0.58f), (0.42f, 0.36f, -0.57f), (0.35f, 0.12f, -0.47f)),
        new(0.18f, (0.4f, 1.55f, 0.1f), (0.82f, 1.03f, 0.1f), (0.86f, 0.58f, 0.07f), (0.67f, 0.22f, 0.04f)));

    /// <summary>
    /// The fingers pass in front of the bar and curl back under it: the middle one goes from z
    /// -0.48 at y 0.65 to z -0.02 at y 0.27. The thumb's tip stays in front, at z -0.3.
    /// </summary>
    public static readonly FingerPose Fist = new(
        new(0.14f, (-0.47f, 1.12f, -0.1f), (-0.56f, 0.74f, -0.33f), (-0.54f, 0.42f, -0.24f), (-0.51f, 0.33f, 0.02f)),
        new(0.155f, (-0.2f, 1.1f, -0.24f), (-0.25f, 0.66f, -0.44f), (-0.25f, 0.33f, -0.28f), (-0.25f, 0.28f, 0.04f)),
        new(0.16f, (0.09f, 1.1f, -0.28f), (0.08f, 0.65f, -0.48f), (0.09f, 0.3f, -0.32f), (0.14f, 0.27f, -0.02f)),
        new(0.155f, (0.38f, 1.13f, -0.24f), (0.42f, 0.69f, -0.43f), (0.42f, 0.35f, -0.28f), (0.42f, 0.3f, 0.03f)),
        new(0.18f, (0.4f, 1.55f, 0.1f), (0.76f, 1.15f, 0.08f), (0.82f, 0.83f, -0.14f), (0.72f, 0.58f, -0.3f)));

    /// <summary>Spread out, for icons.</summary>
    public static readonly FingerPose Open = new(
        new(0.145f, (-0.46f, 1.14f, -0.08f), (-0.72f, 0.74f, -0.12f), (-0.86f, 0.5f, -0.1f), (-0.98f, 0.28f, -0.02f)),
        new(0.16f, (-0.2f, 1.06f, -0.18f), (-0.34f, 0.52f, -0.26f), (-0.42f, 0.2f, -0.24f), (-0.48f, -0.06f, -0.15f)),
        new(0.165f, (0.09f, 1.04f, -0.22f), (0.08f, 0.45f, -0.3f), (0.08f, 0.1f, -0.28f), (0.08f, -0.18f, -0.18f)),
        new(0.16f, (0.38f, 1.08f, -0.18f), (0.5f, 0.55f, -0.26f), (0.57f, 0.24f, -0.24f), (0.63f, -0.02f, -0.15f)),
        new(0.185f, (0.38f, 1.62f, 0.04f), (0.8f, 1.36f, -0.02f), (1.08f, 1.1f, -0.06f), (1.3f, 0.94f, -0.02f)));
}
