namespace Pulvero.Content;

/// <summary>One hand, in the coordinates of the figure at rest. For either hand, +x is away from the body.</summary>
/// <param name="Fingers">Draws the fingers away from the line of the forearm; the longer, the more.</param>
/// <param name="Curl">From 0, flat, to 1, a fist.</param>
/// <param name="Tilt">Turns the hand together with what it holds.</param>
internal readonly record struct HandPose(
    Vector3 Wrist, Vector3 Palm, Vector3 Fingers = default, float Curl = 0.15f, Vector3 Tilt = default)
{
    public static readonly HandPose Hanging = new(new(0.93f, 1.75f, -0.18f), new(-1, 0, 0.7f), Curl: 0.3f);
    public static readonly HandPose OnHip = new(new(0.76f, 2.24f, -0.14f), new(-0.8f, -0.2f, 0.8f), new(-0.6f, -0.8f, -1), 0.3f);
    public static readonly HandPose OnBelly = new(new(0.5f, 2.25f, -0.53f), new(0, 0, 1), new(-2, 0, -0.1f), 0.15f);
    public static readonly HandPose OnHeart = new(new(0.36f, 2.6f, -0.56f), new(0, 0, 1), new(-2, 1.2f, 0.5f), 0.1f);
    public static readonly HandPose OnLap = new(new(0.52f, 2.1f, -0.6f), new(0, -1, 0), new(0, 0.3f, -1), 0.3f);
    public static readonly HandPose AtChin = new(new(0.25f, 2.95f, -0.68f), new(-0.3f, 0, 1), new(0, 1.5f, 0.4f), 0.85f);
    public static readonly HandPose ThumbUp = new(new(0.98f, 2.88f, -0.75f), new(-0.4f, 0, 1), new(-4, 0.6f, -1.2f), 1);
    public static readonly HandPose Fist = new(new(1.15f, 3.05f, -0.55f), new(-1, 0, -0.3f), new(0, 1.5f, 0), 1);
    public static readonly HandPose Cheering = Waving(0.4f).Moved(0.05f, 0.5f, 0.1f);
    public static readonly HandPose Shrugging = new(new(1.2f, 2.72f, -0.5f), new(0, 1, -0.4f), new(1.2f, 0.2f, 0));
    public static readonly HandPose WithGlass = Holding(new(0.76f, 2.3f, -0.98f));
    public static readonly HandPose WithPlate = new(new(0.22f, 2.2f, -1.2f), new(0, 1, 0), new(0.6f, -0.3f, -4), 0);

    /// <summary>Round a glass that is tipped toward the face, with its bottom at <paramref name="glass"/>.</summary>
    public static HandPose Holding(Vector3 glass, float tip = 0) => new(
        glass + Rotations.Euler(tip, 0, 0).Rotate(Anatomy.Grip), new(-1, 0, 0), new(0.5f, -0.4f, -5), 0.36f, new(tip, 0, 0));

    /// <summary>Raised with an open palm, leaning from -1, inward, to 1.</summary>
    public static HandPose Waving(float lean) =>
        new(new(1.3f + 0.08f * lean, 3.36f - 0.04f * lean, -0.42f), new(0, 0, -1), new(0.1f + lean, 1.7f, 0.3f), 0);

    public HandPose Moved(float x = 0, float y = 0, float z = 0) => this with { Wrist = Wrist + new Vector3(x, y, z) };
}
