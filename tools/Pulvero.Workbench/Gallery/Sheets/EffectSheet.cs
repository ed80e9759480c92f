/*
 * Shows game effects frozen at chosen times. Each entry gives a label, a view, a way to build the
 * scene and the moments to show, and Moments makes one exhibit of each moment. Glass, Pouring and
 * Blender build plain props from simple shapes, for effects that need something to play on.
 * CocktailEffectSheet uses Moments, Around and Glass too.
 */
using Pulvero.Content;
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>Each effect at a few moments, beside a stand-in for what it plays on.</summary>
internal sealed class EffectSheet : Sheet
{
    /// <summary>
    /// Shared by the effects at the blender, so that their cells can be compared in scale.
    /// </summary>
    private static readonly Bounds blendView = new(new(-2.7f, -0.4f, 0), new(3.3f, 7.4f, 0));
    private static readonly Bounds wideView = Bounds.Around(Vector3.Zero, new(8, 10, 0));

    protected override int Columns => 6;

    protected override (int Width, int Height) Cell => (320, 400);

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. Moments("blending", blendView, () => Blender(JuiceEffects.Blending()), 0.25f, 1.1f, 2.2f),
        .. Moments("light gore", blendView, () => Blender(GoreEffects.Light().Colored(Palette.Red)), 1),
        .. Moments("heavy gore", blendView, () => Blender(GoreEffects.Heavy().Colored(Palette.Red)), 1),
        .. Moments("bloodless", blendView, () => Blender(GoreEffects.Heavy()), 1),
        .. Moments("stream", Around(1.5f, 3.2f), () => Pouring(0), 0.15f, 0.8f),
        .. Moments("dripping", Around(-1, 3), () => GoreEffects.Dripping().Object, 1),
        .. Moments("puke", Around(-3, 8), () => JuiceEffects.Puke().Object, 0.8f),
        .. Moments("pieces", Around(0, 4), () => Debris.Pieces(Palette.Wood).Object, 0.25f),
        .. Moments("grounds", Around(-0.5f, 2), () => Debris.Grounds().Object, 1),
        .. Moments("salute", wideView, () => PartyEffects.SaluteBig().Object, 0.12f, 0.45f),
        .. Moments("confetti", Around(3, 10), () => PartyEffects.Confetti().Object, 0.8f),
        .. Moments("reward", wideView, () => PartyEffects.RewardUnlocked().Object, 0.2f),
        .. Moments("coins", Around(1, 5), () => PartyEffects.CoinCollect().Object, 0.25f),
        .. Moments("glass change", Around(1, 5), PartyEffects.GlassChange, 0.15f),
        .. Moments("upgrade", Around(1, 6), () => PartyEffects.UpgradePuff(1).Object, 0.35f),
        .. Moments("rotten", Around(-0.3f, 4), () => AmbientEffects.Rotten().Object, 1.8f),
        .. Moments("steam", Around(0.8f, 3), () => AmbientEffects.Steam().Object, 1.8f),
        .. Moments("sparkles", Around(0, 4), () => AmbientEffects.Sparkles().Object, 1.8f),
        .. Moments("condensation", Around(1, 3), () => Glass(1.8f).With(AmbientEffects.Condensation()), 2),
        new SceneExhibit("on the canvas", () => [OnTheCanvas(PartyEffects.CoinCollect())]) { Seconds = 0.25f },
    ];

    /// <summary>
    /// The box has no width, so its height alone decides how far away the camera stands.
    /// </summary>
    internal static Bounds Around(float y, float height) => Bounds.Around(new(0, y, 0), new(0, height, 0));

    /// <summary>
    /// Builds the object again for each moment, so three moments give three separate cells. The
    /// particle systems are started by hand once the object is in the scene, and the exhibit then
    /// plays for the given seconds before its picture is taken.
    /// </summary>
    internal static IEnumerable<Exhibit> Moments(string label, Bounds view, Func<SceneObject> build, params float[] moments) =>
        moments.Select(seconds => new ModelExhibit($"{label} {seconds}s", build().As(out var top))
        {
            Frame = view,
            Seconds = seconds,
            Start = () => top.AllBelow<ParticleSystem>().ForEach(system => system.Play()),
        });

    /// <summary>
    /// The juice widens by 0.07 per unit of height, about as the wall does (0.15 over 2.1), so it
    /// stays some 0.05 inside the glass at any level: at 2 its radius is 0.64 and the wall's 0.69.
    /// The last point of the profile closes the surface.
    /// </summary>
    internal static SceneObject Glass(float level) => new SceneObject("Glass").With(
        Wall(0.55f, 0.7f, 2.1f),
        Shapes.Lathe(Profile.Straight((0.5f, 0.05f), (0.5f + level * 0.07f, level), (0, level)))
            .Paint(Palette.Orange).ToObject(Materials.Lit));

    /// <summary>
    /// A canvas measures in its own units, so the effect is scaled up to keep its size.
    /// </summary>
    private static Canvas OnTheCanvas(GameEffect effect) => new Canvas().With(effect.Object.Scaled(Canvas.UnitsPerWorldUnit));

    /// <summary>
    /// The profile is a single line, which gives a side without foot or lid.
    /// </summary>
    private static SceneObject Wall(float foot, float rim, float height) =>
        Shapes.Lathe(Profile.Straight((foot, 0), (rim, height))).ToObject(Materials.Glass);

    /// <summary>
    /// The stream starts at 2.8 and its floor lies 1.9 below, which is 0.9, the level of the juice.
    /// Change one of the three and the others must follow.
    /// </summary>
    private static SceneObject Pouring(float x)
    {
        var stream = JuiceEffects.Stream();
        stream.floor.At(y: -1.9f);
        return Glass(0.9f).At(x).With(stream.Object.At(y: 2.8f));
    }

    /// <summary>
    /// The parts stack up from a counter whose top is at 0: a base 2.6 high, the jar on it from
    /// 2.6, and the effect at 2.9, just above the jar's foot. The glass being filled stands beside
    /// them at 2.3.
    /// </summary>
    private static SceneObject Blender(GameEffect atTheBlade) => new SceneObject("Blender").With(
        Shapes.RoundedBox(9, 0.4f, 5).Paint(Palette.Wood).ToObject(Materials.Lit).At(y: -0.2f),
        Shapes.Cylinder(1.15f, 2.6f, 0.3f).Paint(Palette.Coral).ToObject(Materials.Lit),
        Wall(0.95f, 1.2f, 2.7f).At(y: 2.6f),
        atTheBlade.Object.At(y: 2.9f),
        Pouring(2.3f),
        Mix.System());
}
