namespace Pulvero.Content;

/// <summary>The tool that presses ingredients down when fingers must stay out of the jar.</summary>
internal sealed class Pusher(BlenderDesign design)
{
    /// <summary>Where the hand's origin goes, so that it stays above the lid while the foot is at the blade.</summary>
    public const float HandHeight = 2.6f;

    private const float Break = 0.8f, Bar = HandHeight + FingerPose.BarHeight;

    public Model Whole => Shaft.With(
        Lathe(Profile.Rounded(0.12f, (0, 0), (0.55f, 0), (0.55f, 0.26f), (0.26f, 0.42f), (0.24f, Break)), 20, 3)
            .Paint(design.Colors.Main).Band(design.Colors.Accent, -0.1f, 0.2f).Gloss(0.8f));

    public Model Broken => Shaft.With(Repeat(7, i => Cone(0.11f, 0.35f + 0.2f * Noise.Hash(i), 4, 1).Faceted()
        .Turned(x: 180).At(0.14f, Break + 0.02f).Turned(y: 51 * i).Paint(design.Colors.Main)));

    private Model Shaft => Group(
        Lathe(Profile.Smooth((0.24f, Break), (0.27f, 1.7f), (0.2f, 2.5f), (0.11f, Bar)), 16, 3).Paint(design.Colors.Main)
            .Band(design.Colors.Accent, 1.05f, 1.2f).Band(design.Colors.Accent, 2.25f, 2.4f),
        Capsule(0.2f, 1.9f).Turned(z: 90).At(y: Bar).Paint(design.Colors.Accent),
        design.Emblem.At(0, 1.72f, -0.29f)).Gloss(0.8f);
}
