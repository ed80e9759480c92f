/*
 * Builds the tray, the light with its turning rays, and the confetti for decorating the glass.
 * Create puts them on a hidden stage whose Animator has four named clips, and gives that Animator
 * to Limelight on the parent object. Limelight shows the stage, moves the parent along with the
 * glass, and sets the triggers "Cheer", "Clear" and "Hide" in that order.
 */
namespace Pulvero.Content;

/// <summary>What the glass stands on, and what shines behind it, once the counter has gone.</summary>
internal static class DecoratingStage
{
    /// <summary>How long the decoration takes from the hand to the rim.</summary>
    private const float Landing = 0.4f;

    /// <summary>
    /// The top lies at -0.02, just under the glass's own origin, and the ring at radius 1.38 covers
    /// the seam at 1.36.
    /// </summary>
    private static readonly Model Tray = Group(
        Lathe(Profile.Straight((0, -0.2f), (1.1f, -0.2f), (1.36f, -0.03f)), 40).Paint(Palette.Gold.Darker(0.15f)),
        Lathe(Profile.Straight((1.36f, -0.02f), (0, -0.02f)), 40).Paint(Palette.Cream).Gores(Palette.Blossom, 10),
        Torus(1.38f, 0.09f, 40).Paint(Palette.Sun).Gloss(0.9f));

    public static SceneObject Create()
    {
        var stage = new SceneObject("Stage").Hidden().With(
            new SceneObject("Light").At(y: 0.75f, z: 2.4f).Turned(x: 12).As(out var light).With(
                Shining(UiSprites.Glow, 7.5f, 0.5f),
                Shining(UiSprites.Rays, 11, 0.36f).As(out var rays).With(Animator.Playing(Clip.Loop(24).Spin(rays, z: -360)))),
            Tray.ToObject(Materials.Lit, "Tray").As(out var tray),
            new SceneObject("Salute").At(y: 2.3f, z: 0.6f).Scaled(0.7f).Hidden().As(out var salute)
                .With(PartyEffects.SaluteMedium().As(out var confetti)));

        // Both punches and the event wait for Landing, so all start together at 0.4. The salute is
        // hidden until then, and is made active before its particles are played.
        var cheer = new Clip().Punch(light, 0.3f, Landing, 0.6f).Punch(tray, 0.1f, Landing).Event(Landing, () =>
        {
            salute.Active = true;
            confetti.PlayAllParticleSystems();
            Audio.PlayClip(Sfx.GlassDecorationAppear);
        });
        // The names must match Limelight's triggers. "Clear" removes only the tray; the light
        // stays until "Hide".
        var animator = stage.Add(new Animator()
            .On("Show", new Clip().PopIn(tray, 0.1f).PopIn(light, 1.05f, 0.6f))
            .On("Cheer", cheer)
            .On("Clear", new Clip().PopOut(tray, 0.08f))
            .On("Hide", new Clip().Grow(tray, (0, 0)).PopOut(light, seconds: 0.3f)));
        // Limelight sits on the parent, which stays active, because it is what wakes the hidden
        // stage.
        return new SceneObject("Decorating").With(stage, new Limelight { Stage = animator });
    }

    /// <summary>
    /// Dividing the sprite's width by the wanted one fixes its size in the scene: 300 across at
    /// width 7.5 gives 40 per unit.
    /// </summary>
    private static SceneObject Shining(Sprite sprite, float width, float strength) => new SceneObject(sprite.Name).With(
        new SpriteRenderer(sprite, Materials.UnlitTransparent)
        {
            Color = Palette.Cream with { A = strength },
            PixelsPerUnit = sprite.Size.X / width,
        });
}
