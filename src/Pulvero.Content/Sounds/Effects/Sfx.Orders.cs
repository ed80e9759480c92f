/*
 * Builds the sounds of serving an order: the verdicts on a blend or a glass, blows and cuts, and
 * the coffee. Each recipe mixes pitched phrases with noises and uses At to start the later layers.
 * Four of the blend sounds go through Landing, which puts a swoop in front, and the two perfect
 * ones share PerfectChime. The impact arrays take the clips out of a group made by Takes.
 */
using static Pulvero.Content.Foley;
using static Pulvero.Content.Instruments;
using static Pulvero.Content.Studio;

namespace Pulvero.Content;

public static partial class Sfx
{
    // A mark swoops in and lands this long after its sound begins.
    private const float MarkLands = 0.2f;

    public static readonly AudioGroup GoodBlend = Effect(0.9f, Loudness.Clear, () => Landing(Marimba.Play("E5 G5")));

    /// <summary>
    /// The two leading rests put the bell on the marimba's C6, at 0.14 s of the phrase and, behind
    /// the swoop, 0.34 s of the whole.
    /// </summary>
    public static readonly AudioGroup GreatBlend = Effect(1.2f, Loudness.Clear, () =>
        Landing(Marimba.Play("E5 G5 C6", 0.07f) + Bell.Play(". . C6", 0.07f) * 0.6f));

    public static readonly AudioGroup PerfectBlend = Effect(1.6f, Loudness.Big, () => Landing(PerfectChime()));

    /// <summary>
    /// The same chime as PerfectBlend but without Landing, so it starts at once and its length is
    /// shorter by the same 0.2 s.
    /// </summary>
    public static readonly AudioGroup PerfectNoWoosh = Effect(1.4f, Loudness.Big, PerfectChime);

    public static readonly AudioGroup RottenBlend = Effect(0.95f, Loudness.Clear, () =>
        Landing(Splat(0.3f, 600) + Brass(0.5f, [165, 156, 131, 104], 0.03f).Fluttering(24, 0.5f) * 0.8f));

    /// <summary>
    /// The crash is timed by hand: the seventh word of both phrases falls at 6 * 0.1 = 0.6 s, so a
    /// new step needs a new At.
    /// </summary>
    public static readonly AudioGroup GreatBlendBanner = Effect(1.8f, Loudness.Big, () =>
        SteelPan.Play("G4 C5 E5 G5+E5 . E5 G5+C6+E5", 0.1f) + Bass.Play("C3 - . G2 - . C3 - - -", 0.1f) * 0.6f
        + (Drums.Cymbal() * 0.3f + Sparkle(0.6f) * 0.3f).At(0.6f));

    /// <summary>
    /// The horn strikes on each third step, at 0, 0.27 and 0.54 s, and the brass keeps that spacing
    /// by entering at 9 * 0.09 = 0.81 s.
    /// </summary>
    public static readonly AudioGroup RottenBlendBanner = Effect(1.8f, Loudness.Clear, () =>
        Horn.Play("Bb3 - . A3 - . Ab3 -", 0.09f) + Brass(0.75f, [196, 196, 192, 175], 0.025f).At(0.81f));

    public static readonly AudioGroup GoodGlassChoice = Effect(0.8f, Loudness.Clear, () =>
        Marimba.Play("G5 C6", 0.07f) + Bell.Play(". E6", 0.07f) * 0.5f);

    public static readonly AudioGroup BadGlassChoice = Effect(0.6f, Loudness.Soft, () => Marimba.Play("E4 C#4+G3", 0.12f));

    public static readonly AudioGroup GlassDecorationAppear = Effect(0.6f, Loudness.Soft, () =>
        Pop(700) + Clink(2093, 0.5f).At(0.06f) * 0.6f);

    public static readonly AudioGroup CocktailEffectAppear = Effect(1.2f, Loudness.Clear, () =>
        Whoosh(0.45f, [600, 2000, 4500], 0.3f) + Harp.Play("G5 A5 C6 D6 E6 G6", 0.045f) * 0.5f + Sparkle(0.6f).At(0.2f) * 0.4f);

    /// <summary>
    /// Driven covers only the first blow. The scattered knocks are added outside the bracket, and
    /// their gain falls with along, from 0.4 at 0 to 0.1 at 1.
    /// </summary>
    public static readonly AudioGroup BreakBlenderTool = Effect(0.8f, Loudness.Big, () =>
        (Thud(130) + Crackle(0.3f, 34, [3000, 1200]).Dying() * 2.5f + Drums.Block(620) + Clink(1250, 0.5f) * 0.6f).Driven(2.5f)
        + Signal.Scatter(0.4f, 5, (along, luck) => Drums.Block(700 + 700 * luck) * (0.4f - 0.3f * along)).At(0.16f));

    public static readonly AudioGroup CutFinger = Effect(0.5f, Loudness.Big, () =>
        (Crackle(0.12f, 12, [2600, 1500]) + Splat(0.35f, 1100) + Thud(170) * 0.6f + Clink(2700) * 0.3f).Driven(2));

    public static readonly AudioGroup CutHand = Effect(1, Loudness.Big, () =>
        (Crackle(0.65f, 48, [2000, 900]).Shaped(1, 1, 0.2f) + Thud(100, 0.35f)
            + Signal.Series(4, 0.14f, i => Splat(0.35f, 1000 - 150 * i, i))).Driven(2));

    /// <summary>
    /// The with expression makes a changed copy, so the shared Throat.Man keeps its own pitch and
    /// size.
    /// </summary>
    public static readonly AudioGroup Auch = Takes(2, 0.75f, Loudness.Big, take =>
        (Throat.Man with { Hz = 210, Size = 0.9f })
            .Say(take == 0 ? new("aaaouts", 0.55f, [2, 9, 7, 0, -3]) : new("aaoou", 0.55f, [5, 11, 8, -1])));

    /// <summary>Pieces of fruit landing.</summary>
    public static readonly AudioClip[] ChunkImpacts = [.. Takes(4, 0.2f, Loudness.Soft, take =>
        Thud(170 + 35 * take, 0.1f) + Splat(0.13f, 900 + 170 * take, take) * 0.7f).clipList];

    /// <summary>Pieces of a broken tool landing.</summary>
    public static readonly AudioClip[] ShardImpacts = [.. Takes(3, 0.18f, Loudness.Soft, take =>
        Drums.Block(680 + 190 * take) + Thud(220, 0.06f) * 0.4f).clipList];

    public static readonly AudioGroup CoffeeContainerClick = Effect(0.3f, Loudness.Clear, () =>
        Tick(2400) * 0.7f + (Tick(1500) + Clink(940, 0.14f) + Thud(190, 0.09f) * 0.7f).At(0.05f));

    public static readonly AudioGroup CoffeeContainerWoosh = Effect(0.4f, Loudness.Soft, () => Whoosh(0.36f, [450, 1500, 700]));

    public static readonly AudioGroup CoffeeDropSound = Takes(4, 0.16f, Loudness.Faint, take => Bubble(480 + 85 * take, 0.1f));

    public static readonly AudioGroup Steam = Effect(1, Loudness.Faint, () =>
        Signal.Noise(0.95f).BandPass([3200, 5200, 4600], 1.5f).Swelling(0.12f) + Tick(1400) * 0.5f);

    /// <summary>
    /// The whoosh lasts 0.26 s and the sound enters at 0.2 s, so they overlap by 0.06 s. The length
    /// given to Effect must have room for this lead.
    /// </summary>
    private static Signal Landing(Signal sound) =>
        Whoosh(MarkLands + 0.06f, [500, 1200, 3000], 0.7f) * 0.6f + sound.At(MarkLands);

    /// <summary>
    /// Both phrases use one step, so the bell joins on G5 at 0.11 s and its chord meets the
    /// marimba's last word at 0.165 s.
    /// </summary>
    private static Signal PerfectChime() =>
        Marimba.Play("C5 E5 G5 C6+C5", 0.055f) + Bell.Play(". . G5 C6+E6+G6", 0.055f) * 0.55f + Sparkle(0.55f).At(0.2f) * 0.35f;
}
