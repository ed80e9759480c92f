/*
 * Decides what happens after a prize and prepares the wheel for it. WheelStopped goes on by itself
 * when free spins were won and otherwise tells the screen; ClaimToRespin picks up from there.
 * ShowItemsForRespinSequence pays out any money and takes the first case that fits: a scripted
 * free spin, the change to the mega wheel, another mega spin, or closing the screen. It relies on
 * the counters that Spin moves on at the start of each spin.
 */
namespace Pulvero.Game;

// What follows a prize: the next free spin, the mega wheel, its next spin, or the next customer.
public sealed partial class LuckyWheel
{
    /// <summary>
    /// Spins left of the latest grant; Spin takes one off as it starts.
    /// </summary>
    private int remainingFreeSpins;
    /// <summary>
    /// Size of the latest grant, kept to recognise its first spin.
    /// </summary>
    private int localFreeSpins;
    /// <summary>
    /// Sum over all grants, for the number shown to the player.
    /// </summary>
    private int totalFreeSpins;

    /// <summary>
    /// Stays true once set. IsFreeSpin also asks for the normal wheel, so mega spins are not taken
    /// for free ones.
    /// </summary>
    public bool isInFreeSpinMode { get; private set; }

    /// <summary>
    /// Spin has already counted the spin that just ended: a sequence of four leaves three after the
    /// first.
    /// </summary>
    private int ScriptedSpinsLeft => selectedSpinSequence.Count - normalSpinTimes;

    public void ClaimToRespin() => Run(ShowItemsForRespinSequence());

    /// <summary>
    /// The mega wheel gets one spin even if the config says zero.
    /// </summary>
    public bool CanSpinMore() => isWheelInNormalState || megaSpinTimes < Math.Max(Publisher.Config.megaLuckyWheelSpinCount, 1);

    private void WheelStopped()
    {
        if (unlockedItem is FreeSpinUnlockable && ScriptedSpinsLeft > 0)
        {
            // Capped by the script: with two entries left, a grant of three gives two.
            remainingFreeSpins = localFreeSpins = Math.Min(FreeSpinsPerGrant, ScriptedSpinsLeft);
            totalFreeSpins += localFreeSpins;
            isInFreeSpinMode = true;
            ClaimToRespin();
        }
        else
        {
            ownerScreen.LuckyWheelStopped();
        }
    }

    private Steps ShowItemsForRespinSequence()
    {
        // PayOut returns the seconds to wait before the wheel goes on.
        if (unlockedItem is MoneyUnlockable money)
            yield return Wait.Seconds(The.gameUI.currency.PayOut(money.amount, ownerScreen.moneySourcePoint));

        if (IsFreeSpin && remainingFreeSpins > 0 && ScriptedSpinsLeft > 0)
        {
            yield return Wait.For(FreeSpinSequence());
        }
        else if (isWheelInNormalState)
        {
            // Turned before the screen is told, because SetupItems_Reward reads it to choose the
            // mega items.
            isWheelInNormalState = false;
            ownerScreen.LuckyWheelClaimed(isMegaWheel: false);
        }
        else if (CanSpinMore())
        {
            yield return Wait.For(ShowNewMegaWheelItemsTransition());
            ownerScreen.LuckyWheelClaimed(isMegaWheel: true);
        }
        else
        {
            ownerScreen.Close();
        }
    }

    private Steps FreeSpinSequence()
    {
        // Read before Spin lowers the count; only the first spin of a grant finds the two equal.
        var isFirstOfGrant = remainingFreeSpins == localFreeSpins;
        yield return Wait.Seconds(isFirstOfGrant ? 1.2f : 0.3f);
        // With three granted and two remaining, the number is 3 - 2 + 1, so the text gets 2 and 3.
        ownerScreen.SetText_FreeSpinNumber(
            Publisher.Sdk.Localize("freeSpinCount", $"{totalFreeSpins - remainingFreeSpins + 1}", $"{totalFreeSpins}"));
        if (isFirstOfGrant)
        {
            ownerScreen.SetVisible_FreeSpinText(true, animate: true);
            yield return Wait.Seconds(0.3f);
        }
        else
        {
            ownerScreen.FreeSpinText_PlayPop();
        }

        yield return Wait.For(ShowNewMegaWheelItemsTransition());
        if (isFirstOfGrant)
            Spin();
        else
            ownerScreen.SpinWheel(autoRespin: true);
    }

    private Steps ShowNewMegaWheelItemsTransition()
    {
        moneyEarnedAnimator.TriggerIfShown("Hide");
        vegetableUnlockedAnimator.TriggerIfShown("Hide");
        glowAnimator.TriggerIfShown("Hide");
        // Replaces the items but leaves unlockedItemIndex at the last prize, whose picture is
        // still in the middle and is shrunk below.
        SetupItems_Reward();
        foreach (var (piece, item) in pieces.Zip(randomUnlockables))
            piece.SetupSlot(item, canvasAlpha: 0);

        var won = pieces[unlockedItemIndex];
        var scale = won.prizeSprite.Object.LocalScale;
        yield return Wait.Tween(0.2f, Curves.easeIn, gone =>
        {
            won.prizeSprite.Object.LocalScale = scale * (1 - gone);
            won.SetPrizeGraphicsAlpha(1 - gone);
        });

        // The pictures change only now that the old prize has gone, and start invisible for the
        // fade that follows.
        foreach (var (piece, item) in pieces.Zip(randomUnlockables))
            piece.SetupPieceGraphics(item, spriteAlpha: 0, outlineAlpha: 0);
        yield return Wait.Seconds(0.1f);
        yield return Wait.Tween(0.3f, Curves.easeIn, alpha =>
        {
            foreach (var piece in pieces)
            {
                piece.SetAlphaForEverything(alpha);
                piece.worldCanvas.Alpha = alpha;
            }
        });
    }
}
