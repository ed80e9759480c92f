/*
 * Teases the best prize in a random chest, then swaps pairs of chests at a growing pace. ChestGame
 * waits for all of it with canSelectLuckyBox off, so taps do nothing until it ends.
 */
namespace Pulvero.Game;

// The shuffle is only show: what a chest holds is drawn when it is opened.
public sealed partial class LevelCompleteScreen
{
    private const int Swaps = 9;
    private const float SlowestSwap = 0.4f;
    private const float FastestSwap = 0.15f;

    /// <summary>
    /// Indexes into generatedLuckyBoxes that cover each pairing of three chests, so fewer than
    /// three would break Swap.
    /// </summary>
    private static readonly (int First, int Second)[] swapPairs = [(0, 1), (1, 2), (0, 2)];

    public Curve luckyBoxSwapSpeedCurve = Curves.smooth;
    public required AudioSource luckyBoxAudioSource;

    private Steps TeaseAndShuffle()
    {
        yield return Wait.Seconds(0.5f);
        generatedLuckyBoxes[Rng.Range(0, generatedLuckyBoxes.Count)].TeaseBestPrize();
        yield return Wait.Seconds(2);
        Say("letMeShuffle");
        for (var i = 0; i < Swaps; i++)
            yield return Swap(Num.Lerp(SlowestSwap, FastestSwap, luckyBoxSwapSpeedCurve.Evaluate((float)i / Swaps)));
        Say("pickGift");
    }

    private Wait Swap(float duration)
    {
        var pair = swapPairs[Rng.Range(0, swapPairs.Length)];
        var (first, second) = (generatedLuckyBoxes[pair.First].Object, generatedLuckyBoxes[pair.Second].Object);
        // Read afresh for each swap: earlier swaps moved the chests but left their order in the
        // list alone.
        var (from, to) = (first.LocalPosition, second.LocalPosition);
        // 0 at the slowest swap and 1 at the fastest. A swap of 0.275 seconds gives 0.5, hence
        // pitch 0.75 and volume 0.075.
        var haste = Num.InverseLerp(SlowestSwap, FastestSwap, duration);

        luckyBoxAudioSource.Clip = The.resources.sounds.swishFast.GetClip();
        (luckyBoxAudioSource.Pitch, luckyBoxAudioSource.Volume) = (0.5f + 0.5f * haste, 0.05f + 0.05f * haste);
        luckyBoxAudioSource.Play();

        return Wait.Tween(duration, Curves.smooth, way =>
        {
            // Rises from 0 to 1 and falls back to 0, so scale and depth end undisturbed. The
            // unequal depths keep the two chests apart as they cross.
            var arc = float.SinPi(way);
            first.LocalScale = second.LocalScale = new(1 + 0.8f * arc * haste, 1 - 0.2f * arc * haste, 1);
            first.LocalPosition = Num.Lerp(from, to, way) - Vector3.UnitZ * 500 * arc;
            second.LocalPosition = Num.Lerp(to, from, way) - Vector3.UnitZ * 200 * arc;
        });
    }
}
