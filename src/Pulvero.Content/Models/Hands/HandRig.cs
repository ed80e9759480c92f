/*
 * Turns a design, a function from finger pose to model, into a HandSkin with one object for each
 * of two poses. The icon comes from a third, open pose, and the animator swaps Grip for Fist when
 * POSE_ID is 1. Grip and the optional bones use the cut materials, while Fist has the plain lit
 * one.
 */
namespace Pulvero.Content;

/// <summary>Puts a hand's poses together into a skin.</summary>
internal static class HandRig
{
    private const float CutRange = 4, BoneOverhang = 0.16f;

    /// <summary>
    /// Has to stay above Marrow, which duplicates it, since static fields are initialized in
    /// textual order.
    /// </summary>
    private static readonly Material Flesh = new Material(Shaders.Hand) { Cull = CullMode.None }.Set("_Top", CutRange);

    // Its range starts lower, so that a stub of bone stands out of the cut.
    private static readonly Material Marrow = Flesh.Duplicate().Set("_Bottom", -BoneOverhang)
        .Set("_Top", CutRange - BoneOverhang);

    private static readonly Model Bones = Lazily(pose => MonsterHands.Bones(pose, 0.95f), FingerPose.Grip).At(y: 0.04f);

    public static HandSkin Build(string name, Func<FingerPose, Model> design, Color blood, bool hasBones)
    {
        var icon = Icon.Of(Cropped(Lazily(design, FingerPose.Open)), new(Pitch: 0, Roll: 200), Icon.Large).Sprite;
        var root = new SceneObject(name).With(
            Lazily(design, FingerPose.Grip).ToObject(Flesh, "Grip").As(out var grip),
            Lazily(design, FingerPose.Fist).ToObject(Materials.Lit, "Fist").Hidden().As(out var fist));
        // Starts disabled and hangs from Grip, whose pose the bones share; without bones the
        // skin's boneRenderer is null.
        var bones = hasBones
            ? new MeshRenderer(Bones.ToMesh(), Marrow) { Enabled = false }.On(grip.Point("Bones", default))
            : null;

        return root.Add(new HandSkin
        {
            animator = root.Add(new Animator()
                .State("Grip").State("Fist", new Clip().Active(grip, false).Active(fist))
                .Go("Grip", "Fist", When.Is(HandSkin.POSE_ID, 1)).Go("Fist", "Grip", When.IsNot(HandSkin.POSE_ID, 1))),
            topPoint = root.Point("Top", new(0, CutRange, 0)),
            bottomPoint = root.Point("Bottom", default),
            skinRenderer = grip.Get<Renderer>(),
            boneRenderer = bones,
            bloodColor = blood,
            handBloodyInsideColor = blood.Darker(0.1f),
            luckyWheelPrizeSprite = icon,
        });
    }

    private static Model Lazily(Func<FingerPose, Model> design, FingerPose pose) => new(() => design(pose).Build());

    /// <summary>
    /// The cut slants: it falls at y 4.2 where x is 0 and at 4.06 where x is 1.
    /// </summary>
    private static Model Cropped(Model hand) => hand.Trim(p => p.Y + 0.14f * p.X < 4.2f);
}
