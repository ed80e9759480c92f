namespace Pulvero.Content;

/// <summary>Bare arms, hands and legs. They are white, and take their colour from the material of the face.</summary>
internal static class Limbs
{
    private static readonly Model BothHands =
        Hand().Bendable(Attached, 760, cell: 0.02f, occlusion: 0.06f).Mirrored().BoundToHands();

    public static readonly Mesh Hands = BothHands.NearAndFar(Detail.BodyVeil);

    public static readonly Mesh Arms = BothHands.With(
        Tube(t => new(0.2f + 1.12f * t, 0, 0), t => Num.Lerp(0.17f, 0.122f, t), steps: 12, sides: 12, roundEnds: false)
            .Gloss(0.2f).Turned(Anatomy.ArmTurn).At(Anatomy.Arm.Root).Mirrored().BoundToTorso()).NearAndFar(Detail.BodyVeil);

    public static readonly Mesh Legs =
        Tube(t => Anatomy.Leg.End + new Vector3(0, t, 0), t => Num.Lerp(0.135f, 0.2f, t), steps: 7, roundEnds: false)
            .Gloss(0.2f).Mirrored().BoundToLegs().NearAndFar(Detail.BodyVeil);

    // The fingers run along x, the palm faces -z and the thumb is up.
    private static Clay Hand() => new Clay(Color.White, 0.2f, blend: 0.09f)
        .Ball(default, 0.124f)
        .Ellipsoid(new(0.18f, 0, 0), new(0.16f, 0.175f, 0.09f))
        .Blend(0.05f).Chain((0.1f, 0.1f, -0.03f, 0.075f), (0.16f, 0.22f, -0.06f, 0.062f), (0.18f, 0.31f, -0.06f, 0.056f))
        .Blend(0.015f).Repeat(4, (clay, i) => clay.Capsule(
            new(0.25f, 0.125f - i * 0.083f, 0), new(0.55f - 0.05f * MathF.Abs(i - 1.15f), 0.2f - i * 0.138f, 0), 0.055f, 0.052f))
        .Blush(new(1, 0.8f, 0.78f, 0.6f), 0.08f, palm => palm.Ball(new(0.2f, 0, -0.14f), 0.11f));

    private static Model Attached(Model hand) => hand.Turned(Anatomy.ArmTurn).At(Anatomy.Arm.End).BoundToHands();
}
