/*
 * Carries out one spin, from the choice of the slot to the shown prize. Spin raises the counters
 * and starts SpinWheelSequence, which takes the scripted slot or else draws one, turns the wheel
 * there, awaits ClaimSequence and ends in WheelStopped. SetupItems_Reward must have laid out the
 * items beforehand; it reads the same counters to choose and seed each layout.
 */
namespace Pulvero.Game;

// The prize is settled first, and the wheel is then turned to it.
public sealed partial class LuckyWheel
{
    /// <summary>
    /// Measured in progress along spinCurve, not in seconds, so the clicks slow down with the
    /// wheel.
    /// </summary>
    private const float TickStep = 0.025f;

    public List<ParticleSystem> spinEffects = [];
    public Curve spinCurve = Curves.easeOut;

    public int totalSpinTimes { get; private set; }

    /// <summary>
    /// Before a spin, this is the index of that spin's entry in selectedSpinSequence.
    /// </summary>
    public int normalSpinTimes { get; private set; }

    /// <summary>
    /// At zero SetupItems_Reward lays out the whole mega wheel; after that it refills only the slot
    /// just won.
    /// </summary>
    public int megaSpinTimes { get; private set; }

    public int unlockedItemIndex { get; private set; } = -1;

    /// <summary>The prize of the last spin, known from the moment that it starts.</summary>
    public IUnlockable? unlockedItem { get; private set; }

    private bool IsFreeSpin => isWheelInNormalState && isInFreeSpinMode;

    public void Spin()
    {
        spinEffects.ForEach(effect => effect.Play());
        totalSpinTimes++;
        if (isWheelInNormalState)
            normalSpinTimes++;
        else
            megaSpinTimes++;
        if (remainingFreeSpins > 0)
            remainingFreeSpins--;
        moneyEarnedAnimator.Object.Active = vegetableUnlockedAnimator.Object.Active = false;
        Run(SpinWheelSequence());
    }

    public void StopSpinEffects() => spinEffects.ForEach(effect => effect.Stop());

    // Near an edge more often than in the middle, for the suspense.
    private static float PlaceInSlot() => Rng.Range(0, 5) switch
    {
        < 2 => Rng.Range(0.05f, 0.3f),
        2 => Rng.Range(0.3f, 0.6f),
        _ => Rng.Range(0.6f, 0.95f),
    };

    private Steps SpinWheelSequence()
    {
        // The layout came from a fixed seed. Starting afresh from the time keeps the draws below
        // from following from level and spin.
        RandomExt.InitStateToTime();
        unlockedItemIndex = ScriptedSlot() is >= 0 and var scripted ? scripted : DrawnSlot();
        unlockedItem = randomUnlockables[unlockedItemIndex];

        var (seconds, turns) = IsFreeSpin ? (1.5f, 2) : (8, 8);
        // Brought within one turn, so that the angle left by earlier spins does not change the
        // number of turns.
        var start = Num.Repeat(wheelTr.LocalEuler.Z, 360);
        // Slot 0 lies at the bottom, so its middle needs 180 degrees and its near edge 150. For
        // slot 2 at 0.5 in a free spin, 720 + 150 + 2.5 * 60 = 1020, or 300 beyond the full turns,
        // which brings it to the top.
        var target = turns * 360 + 150 + (unlockedItemIndex + PlaceInSlot()) * SlotDegrees;
        var nextTick = 0f;
        yield return Wait.Tween(seconds, spinCurve, turned =>
        {
            if (turned > nextTick)
            {
                nextTick += TickStep;
                Vibration.Vibrate(HapticKind.LightImpact);
                Audio.PlayClip(The.resources.sounds.wheelSpinClick, pitch: IsFreeSpin ? 1.25f : 1);
            }

            // Unclamped, so a curve that passes 1 can swing the wheel beyond its target and back.
            wheelTr.LocalRotation = Rotations.Euler(0, 0, Num.LerpUnclamped(start, target, turned));
        });

        Audio.PlayClip(The.resources.sounds.wheelSpinStop);
        // WheelStopped may lead straight to the next spin, so the prize has to be fully shown
        // first.
        yield return Wait.For(ClaimSequence(unlockedItem));
        WheelStopped();
    }

    /// <summary>
    /// A result of -1 leaves the choice to DrawnSlot: nothing is scripted, or the prize is not on
    /// the wheel. Scripted money may stop at any money slot, drawn by weight, while an item needs
    /// its own.
    /// </summary>
    private int ScriptedSlot() => predefinedUnlockedItem switch
    {
        null => -1,
        MoneyUnlockable => randomUnlockables.IndexOf(
            randomUnlockables.Where(prize => prize.IsMoney()).GetRandomWeightedOrDefault(prize => prize.GetLuckyWheelWeight())!),
        FreeSpinUnlockable => randomUnlockables.FindIndex(prize => prize is FreeSpinUnlockable),
        var item => randomUnlockables.IndexOf(item),
    };

    /// <summary>
    /// If the weights yield no slot, one is drawn without them from the slots that hold no free
    /// spins.
    /// </summary>
    private int DrawnSlot() =>
        randomUnlockables.GetRandomWeightedIndex(prize => prize.GetLuckyWheelWeight()) is >= 0 and var slot
            ? slot
            : Enumerable.Range(0, TOTAL_WHEEL_PIECES).Where(i => randomUnlockables[i] is not FreeSpinUnlockable)
                .GetRandomOrDefault();
}
