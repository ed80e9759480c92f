namespace Pulvero.Content;

/// <summary>A hand of flesh in one pose, and what it wears.</summary>
internal sealed class HandSculpt
{
    private readonly FingerPose pose;
    private readonly float build;
    private readonly List<Model> trimmings = [];

    /// <param name="build">How thick the fingers are; 1 is average.</param>
    /// <param name="bare">How far up from the wrist the arm shows.</param>
    public HandSculpt(FingerPose pose, Color skin, float build = 1, float bare = 0.9f, float gloss = 0.3f)
    {
        (this.pose, this.build) = (pose, build);
        Clay = new Clay(skin, gloss, blend: 0.2f)
            .Capsule(Arm.PointAt(0), Arm.PointAt(bare), Arm.RadiusAt(0), Arm.RadiusAt(bare))
            .Ellipsoid(new(0.02f, 1.44f, 0), new(0.54f, 0.52f, 0.3f), new(14, 0, 0))
            .Blend(0.13f);
        foreach (var digit in pose.Digits[..FingerPose.Thumb])
            Clay.Capsule(new(0.06f + digit[0].X * 0.35f, 1.75f, -0.03f), digit[0], 0.16f, Girth(digit, 0) * 1.08f);

        var thumb = pose.Digits[FingerPose.Thumb];
        Clay.Capsule(thumb[0], thumb[1], 0.27f, Girth(thumb, 1)).Blend(0.025f);
        foreach (var digit in pose.Digits)
        {
            for (var bone = 0; bone < 3; bone++)
                Clay.Capsule(digit[bone], digit[bone + 1], Girth(digit, bone), Girth(digit, bone + 1));
            Clay.Blush(skin.Mixed(Palette.Coral, 0.3f) with { A = 0.35f }, 0.14f, clay => clay.Ball(digit[1], 0.17f));
        }
    }

    public Clay Clay { get; }

    public Model ToModel() =>
        new Model(() => Clay.Sculpt(2800, cell: 0.045f, occlusion: 0.22f)).With(Group(trimmings).Thinned(2200));

    /// <summary>The colours take turns from finger to finger.</summary>
    public HandSculpt Nails(float length, params Color[] colors) => EachDigit((digit, i) =>
    {
        var radius = Girth(digit, 3);
        return Ellipsoid(radius * 0.72f, radius * 0.34f, length, 8).Paint(colors[i % colors.Length]).Gloss()
            .Transformed(Matrix4x4.CreateWorld(
                digit[3] + digit.Back * radius * 0.8f + digit.Heading(2) * (length - 0.15f), digit.Heading(2), digit.Back));
    });

    public HandSculpt Claws(Color color) => EachDigit((digit, _) =>
        digit.Wearing(Cone(0.085f, 0.3f, 8, 1).Paint(color).Gloss(), 2, 0.48f).At(digit.Back * Girth(digit, 3) * 0.85f));

    public HandSculpt Ring(int finger, Color metal, Color? gem = null, float carat = 0.11f)
    {
        var digit = pose.Digits[finger];
        trimmings.Add(digit.Wearing(Torus(Girth(digit, 0), 0.05f, 12, 5).Paint(metal).Gloss(), 0, 0.62f));
        if (gem is { } color)
            trimmings.Add(Fittings.Gem(carat, color).At(Vector3.Lerp(digit[0], digit[1], 0.55f) - Vector3.UnitZ * 0.24f * build));
        return this;
    }

    /// <summary>Colours the hand between two heights: a glove, with or without fingers.</summary>
    public HandSculpt Glove(Color color, float from, float to, float? gloss = null) =>
        Shaped(clay => clay.StainWhere(color, p => p.Y > from && p.Y < to, gloss));

    /// <summary>Sets a model that faces the viewer on the back of the hand.</summary>
    public HandSculpt OnBack(Model model, float x = 0.04f, float y = 1.48f)
    {
        var (point, normal) = Clay.Hit(new(x, y, -2), Vector3.UnitZ);
        trimmings.Add(model.Turned(Rotations.Looking(-normal)).At(point));
        return this;
    }

    /// <summary>Puts a model that faces the viewer on each of the four knuckles.</summary>
    public HandSculpt OnKnuckles(Model model) =>
        pose.Digits[..FingerPose.Thumb].Aggregate(this, (hand, digit) => hand.OnBack(model, digit[0].X, digit[0].Y + 0.04f));

    public HandSculpt Wearing(params Model[] onArm)
    {
        trimmings.Add(Arm.Place(Group(onArm)));
        return this;
    }

    public HandSculpt Shaped(Action<Clay> work)
    {
        work(Clay);
        return this;
    }

    private float Girth(Digit digit, int joint) => digit.RadiusAt(joint) * build;

    private HandSculpt EachDigit(Func<Digit, int, Model> part)
    {
        trimmings.AddRange(pose.Digits.Select(part));
        return this;
    }
}
