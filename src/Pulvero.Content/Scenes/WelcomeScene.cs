/*
 * Sets up a small playable scene in which a button fires a burst of juice from an orange and plays
 * a sound. The models, the plate and the caption style are static and made once, while Build makes
 * new scene objects each time its sequence is read. The button's handler holds the same particle
 * system that is later placed under the orange, so both must come from one run of Build.
 */
namespace Pulvero.Content;

/// <summary>An orange on a stand, and a button that squeezes it.</summary>
internal static class WelcomeScene
{
    public static readonly SceneRecipe Recipe = new("Welcome", Build);

    private static readonly Model Stand = Cylinder(2.2f, 0.5f, corner: 0.2f, sides: 48).Paint(Palette.Wood).At(y: -0.5f);

    private static readonly Model Orange = Sphere(1.1f, sides: 40).Paint(Palette.Orange).Gloss(0.6f)
        .With(Leaf(1, 0.5f).Paint(Palette.Leaf).Turned(z: -50).At(y: 1.05f)).At(y: 1.1f);

    /// <summary>
    /// The dark shape lies 20 lower than the bright one, which ends at y 180, so a strip from 180
    /// to 200 shows as the button's lower edge.
    /// </summary>
    private static readonly Sprite Plate = new(new VectorTexture(600, 200, () => $"""
        <rect y="20" width="600" height="180" rx="60" fill="{Palette.Leaf.Darker()}"/>
        <rect width="600" height="180" rx="60" fill="{Palette.Leaf}"/>
        <rect x="24" y="14" width="552" height="70" rx="35" fill="white" opacity=".22"/>
        """));

    private static readonly TextStyle Caption = new() { Size = 90, Outline = 0.12f, OutlineColor = Palette.Ink };

    private static IEnumerable<SceneObject> Build()
    {
        var juice = new ParticleSystem(new MeshLook(Sphere(0.5f, sides: 10).Paint(Color.White).ToMesh()), Materials.Lit)
        {
            Burst = 40, Emitter = Emitter.Cone((5, 30)), Speed = (5, 9), Gravity = 14, Size = (0.12f, 0.3f),
            StartColor = Palette.Sun,
        };
        var button = new Button().Sized(600, 200).Pinned(Anchor.Centre, y: -620).OnClick(() =>
        {
            juice.Play();
            Game.Audio.PlayClip(Sfx.GoodBlend);
        });
        button.With(new Image(Plate).Stretched(), new Label("SQUEEZE", Caption).Stretched(20));
        button.Add(Animator.Playing(Clip.Loop(1.2f).Pulse(button, 0.04f)));

        yield return Mix.System();
        yield return new SceneObject("Camera").At(0, 7, -17).Turned(x: 19).With(new Camera { Background = Palette.Violet });
        yield return Stand.ToObject(Materials.Lit);
        // The orange reaches from y 0 to 2.2, so juice at y 2 starts just under its top.
        yield return Orange.ToObject(Materials.Lit, castsShadow: true).With(new SceneObject("Juice").At(y: 2).With(juice));
        yield return new Canvas().With(button);
    }
}
