/*
 * Builds the sounds of stars, coins, prizes and the wheel. Big prizes go through Fanfare, which
 * plays one phrase on two instruments and adds bass, cymbal and bells at climax * step; climax
 * counts the words of the phrase from 0, with rests and holds included. Cash prizes open with Till
 * and add Coins, and PartyPopper serves both the confetti and the 3x reward. Where Takes is used,
 * the take number shifts the pitch or varies the noise, so that repeats differ.
 */
using static Pulvero.Content.Foley;
using static Pulvero.Content.Instruments;
using static Pulvero.Content.Studio;

namespace Pulvero.Content;

public static partial class Sfx
{
    /// <summary>
    /// The takes ask for steps 5, 6 and 7 of the pentatonic scale, so whichever of them is heard
    /// stays in one scale.
    /// </summary>
    public static readonly AudioGroup RatingBleep = Takes(3, 0.12f, Loudness.Faint, take =>
        Marimba.Note(Notation.Pentatonic(5 + take)));

    public static readonly AudioGroup StarGained = Effect(1.1f, Loudness.Big, () =>
        Thud(200, 0.12f) * 0.6f + Bell.Play("C6 G6+E6", 0.06f) + Sparkle(0.35f, 6).At(0.1f) * 0.35f);

    public static readonly AudioGroup CashCollect = Takes(3, 0.7f, Loudness.Soft, take =>
        Coins(0.4f, 7, take) + Bell.Note(Notation.Pentatonic(8 + take)).At(0.04f) * 0.45f);

    public static readonly AudioGroup CoinExplosion = Effect(1.1f, Loudness.Clear, () =>
        Pop(330) * 1.3f + Whoosh(0.3f, [1200, 3500], 0.15f) * 0.6f + Coins(0.7f, 20).At(0.03f));

    public static readonly AudioGroup ConfettiExplosion = Effect(0.9f, Loudness.Clear, PartyPopper);

    public static readonly AudioGroup MoveOnProgressLine = Effect(0.8f, Loudness.Soft, () =>
        Whoosh(0.45f, [500, 1800]) * 0.6f + Marimba.Play("C5 D5 E5 G5", 0.085f) * 0.7f);

    /// <summary>
    /// The bell enters at 0.6 s, just as the bubbles end; the whoosh runs 0.05 s longer and covers
    /// the seam.
    /// </summary>
    public static readonly AudioGroup LevelCompleteGlassFill = Effect(1.1f, Loudness.Soft, () =>
        Bubbles(0.6f, 20, [330, 520, 950]) + Whoosh(0.65f, [700, 2200]) * 0.3f + Bell.Play("C6").At(0.6f) * 0.7f);

    /// <summary>
    /// Word 7, counted from 0, is the chord E5+C5+G4, so the crash falls with it at 7 * 0.09 = 0.63
    /// s. If words are added before it, climax must move too.
    /// </summary>
    public static readonly AudioGroup FruitUnlocked = Effect(2.2f, Loudness.Big, () =>
        Fanfare("G4 G4 G4 C5+G4+E4 - - G4 E5+C5+G4 - - - - - -", 0.09f, climax: 7));

    /// <summary>
    /// Wraps a loop that is made elsewhere instead of rendering a recipe, so the group and its name
    /// are put together by hand.
    /// </summary>
    public static readonly AudioGroup FruitUnlockedIdleLoop = new()
    {
        Name = nameof(FruitUnlockedIdleLoop),
        clipList = [Loops.Shimmer],
    };

    public static readonly AudioGroup HatBounce = Takes(3, 0.4f, Loudness.Faint, take =>
        Boing(200 + 30 * take, 0.3f) + Drums.Block(420).At(0.24f) * 0.3f);

    public static readonly AudioGroup LuckyBoxAppear = Takes(3, 0.45f, Loudness.Clear, take =>
        Pop(300) + Thud(120).At(0.05f) * 0.7f + Marimba.Note(Notation.Pentatonic(take)).At(0.05f) * 0.6f);

    /// <summary>
    /// The creak runs from 0.05 to 0.29 s, and the thud and harp enter at 0.28 s, so the lid seems
    /// to fly open as the hinge stops.
    /// </summary>
    public static readonly AudioGroup LuckyBoxOpen = Effect(0.9f, Loudness.Clear, () =>
        Tick(1900) + Clink(820, 0.12f) + Creak(0.24f).At(0.05f) * 0.5f
        + (Thud(150) * 0.8f + Harp.Play("C5 E5 G5 C6", 0.035f) * 0.5f).At(0.28f));

    public static readonly AudioGroup LuckyBoxPresentCash = Effect(1.3f, Loudness.Big, () =>
        Till() + Coins(0.7f, 14).At(0.2f) * 0.7f);

    /// <summary>
    /// The climax is the fourth word, at 3 * 0.085 = 0.255 s; the holds after it let the chord
    /// ring.
    /// </summary>
    public static readonly AudioGroup LuckyBoxPresentPrize = Effect(1.8f, Loudness.Big, () =>
        Fanfare("E4 G4 C5 E5+C5+G4 - - - - -", 0.085f, climax: 3));

    public static readonly AudioGroup WheelSpinClick = Takes(3, 0.07f, Loudness.Faint, take =>
        Drums.Block(880 + 40 * take) + Tick(2800, take) * 0.7f);

    public static readonly AudioGroup WheelSpinStart = Effect(0.75f, Loudness.Soft, () =>
        Whoosh(0.65f, [300, 900, 2600], 0.5f).Fluttering(16, 0.5f) + SlideWhistle(0.45f, 392, 520, 1047) * 0.25f);

    public static readonly AudioGroup WheelSpinStop = Effect(0.9f, Loudness.Clear, () =>
        Thud(140) + Drums.Block(640) * 0.7f + Bell.Play("C6") * 0.8f);

    /// <summary>
    /// The rest counts as a word as well, which makes C5+E5+G4 number 5 and puts the climax at 0.45
    /// s.
    /// </summary>
    public static readonly AudioGroup WheelSpinPresentRewardObject = Effect(2, Loudness.Big, () =>
        Fanfare("G4+E4 . G4+E4 A4+F4 B4+G4 C5+E5+G4 - - - - - -", 0.09f, climax: 5));

    public static readonly AudioGroup WheelSpinPresentRewardCash = Effect(1.5f, Loudness.Big, () =>
        Till() + SteelPan.Play(". . E5 G5 C6", 0.08f) * 0.7f + Coins(0.8f, 16, 1).At(0.3f) * 0.6f);

    /// <summary>
    /// Three rising figures, each starting a note higher. The last chord is word 10, at 10 * 0.06 =
    /// 0.6 s, where the popper goes off; the outer 0.7 scales the sparkle too, to 0.35.
    /// </summary>
    public static readonly AudioGroup WheelSpinPresentReward3x = Effect(1.8f, Loudness.Big, () =>
        SteelPan.Play("C5 E5 G5 . D5 F5 A5 . E5 G5 C6+E6", 0.06f) + (PartyPopper() + Sparkle(0.6f) * 0.5f).At(0.6f) * 0.7f);

    public static readonly AudioGroup WheelSpinClaimReward = Effect(1, Loudness.Clear, () =>
        Pop(520) + Marimba.Play("G5 C6 E6", 0.06f) * 0.8f + Sparkle(0.35f, 6).At(0.14f) * 0.35f);

    /// <summary>Horns doubled by bells, with a cymbal and glitter on the step of the climax.</summary>
    private static Signal Fanfare(string phrase, float step, int climax) =>
        Horn.Play(phrase, step) * 0.5f + SteelPan.Play(phrase, step) * 0.45f

        + (Bass.Play("C3", 0.7f) * 0.7f + Drums.Cymbal() * 0.45f + Bell.Play("C6+G6") * 0.4f + Sparkle(0.8f, 12) * 0.3f).At(climax * step);

    /// <summary>
    /// The bell starts at 0.06 s, while the crackle and thud still sound, and its chord follows one
    /// step later, at 0.13 s.
    /// </summary>
    private static Signal Till() => Crackle(0.07f, 4, [1800]) + Thud(210, 0.08f) * 0.5f + Bell.Play("E6 G6+C7", 0.07f).At(0.06f);

    /// <summary>
    /// The crackle starts 0.04 s after the bang and lasts until 0.74 s, so a caller must leave that
    /// much room after the place where it puts the popper.
    /// </summary>
    private static Signal PartyPopper() =>
        Thud(180, 0.1f) + Signal.Noise(0.12f).BandPass([2400, 900]).Dying() * 1.5f
        + Crackle(0.7f, 50, [5000, 3500]).Shaped(0.5f, 0.25f, 0).At(0.04f);

    // A hinge catches and slips, each slip a tiny knock.
    private static Signal Creak(float seconds) =>
        Signal.Scatter(seconds, 22, (along, _) => Drums.Block(520 + 420 * along) * 0.7f);
}
