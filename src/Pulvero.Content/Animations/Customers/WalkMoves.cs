namespace Pulvero.Content;

internal static class WalkMoves
{
    // At this pace and stride the feet keep their grip on the sand at a customer's walking speed.
    private const float CycleSeconds = 0.66f;
    private const float Stride = 0.44f;

    /// <summary>A bouncy walk. The glass hand swings with the other unless it is <paramref name="carrying"/> something.</summary>
    public static Clip Walk(Figure figure, HandPose? carrying = null)
    {
        var pose = new BodyPose { Chest = new(-3, 0, 0), GlassHand = carrying ?? Swinging, FreeHand = Swinging };
        var clip = Clip.Loop(CycleSeconds)
            .Poses(figure, (0, pose.Raised(-0.055f)))
            .Bob(figure.Hips, y: 0.05f, phase: 0.25f, cycles: 2).Swing(figure.Hips, y: -6).Swing(figure.Hips, z: 2, phase: 0.25f)
            .Swing(figure.Chest, y: 9).Swing(figure.Neck, y: -3, z: -3, phase: 0.1f)
            .Bob(figure.FreeHand, z: 0.42f);
        if (carrying is null)
            clip.Bob(figure.GlassHand, z: -0.42f);

        return clip.Bob(figure.GlassFoot, z: Stride).Swing(figure.GlassFoot, x: -16)
            .Bob(figure.FreeFoot, z: -Stride).Swing(figure.FreeFoot, x: 16)
            .MoveY(figure.GlassFoot, (CycleSeconds * 0.2f, 0), (CycleSeconds * 0.45f, 0.24f), (CycleSeconds * 0.75f, 0))
            .MoveY(figure.FreeFoot, (0, 0.24f), (CycleSeconds * 0.25f, 0), (CycleSeconds * 0.7f, 0), (CycleSeconds, 0.24f));
    }

    private static HandPose Swinging => HandPose.Hanging.Moved(y: 0.12f) with { Curl = 0.6f };
}
