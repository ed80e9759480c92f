/*
 * Presents the prize once the wheel has stopped. The spin awaits ClaimSequence, which stores an
 * item in the save, plays the sound, puts up the text and moves the picture to the centre, then
 * sets off the particles and the glow. The winning slot comes from unlockedItemIndex, settled
 * before the wheel turned. Money is only shown at this stage; ShowItemsForRespinSequence pays it
 * out later.
 */
namespace Pulvero.Game;

// When the wheel stops, the prize leaves its slot for the middle. An item is the player's at once; money waits to be claimed.
public sealed partial class LuckyWheel
{
    public required SceneObject centerPosition;
    public required GameEffect saluteParticles;
    public required Animator glowAnimator;
    public required SceneObject centerPointCanvasObj;
    public required Label moneyEarnedText;
    public required Animator moneyEarnedAnimator;
    public required Label vegetableUnlockedText;
    public required Animator vegetableUnlockedAnimator;

    /// <summary>Says that what is named has been unlocked.</summary>
    public required SceneObject vegetableUnlockedItselfText;

    /// <summary>
    /// Types without a sound of their own share the one for objects.
    /// </summary>
    private static void PlayShowRewardSound(UnlockableType type) => Audio.PlayClip(type switch
    {
        UnlockableType.Money => The.resources.sounds.wheelSpinPresentRewardCash,
        UnlockableType.FreeSpin => The.resources.sounds.wheelSpinPresentReward3x,
        _ => The.resources.sounds.wheelSpinPresentRewardObject,
    });

    private Steps ClaimSequence(IUnlockable prize)
    {
        Vibration.Vibrate(HapticKind.Success);
        if (IsItem(prize))
        {
            Save.ClaimUnlockable(prize);
            Save.unlockedSkinsForInventory.AddIfNotContains(new(prize));

            // At once rather than with the next save: the prize is shown as won, and must survive the game being closed now.
            Save.Save();
        }

        PlayShowRewardSound(prize.GetTypeOfUnlockable());
        // IsFreeSpin is asked first: it holds only after a chain has begun, so the sequence is
        // sure to have a last entry.
        if (IsFreeSpin && prize == selectedSpinSequence[^1])
            ownerScreen.SetVisible_FreeSpinText(false, animate: true);

        // The text appears as the picture sets off, not after it has arrived.
        ShowPrizeText(prize);
        yield return DisplayUnlockedItem(prize);

        saluteParticles.Object.Active = true;
        saluteParticles.ForcePlayAllParticleSystems();
        glowAnimator.Activate("Show");
    }

    private Wait DisplayUnlockedItem(IUnlockable prize)
    {
        // The slots and randomUnlockables share one order, so the index of the prize also finds
        // its slot.
        var won = pieces[unlockedItemIndex];
        var picture = won.prizeSprite.Object;
        // Read once, before anything moves, because the tween blends from these fixed values to
        // the centre and overwrites the picture's own.
        var (position, rotation, scale) = (picture.Position, picture.Rotation, picture.LocalScale);
        won.BringForward();
        return Wait.Tween(0.3f, t =>
        {
            var (faded, moved) = (Curves.easeIn.Evaluate(t), Curves.smooth.Evaluate(t));
            foreach (var piece in pieces)
            {
                // Doubled, so that the labels, the winner's included, are gone when the rest is
                // half faded.
                piece.worldCanvas.Alpha = Num.Lerp(1, 0, faded * 2);
                if (piece != won)
                    piece.SetAlphaForEverything(1 - faded);
            }

            // The winner keeps its picture; only its background fades, while growing to three
            // times its size.
            won.BackgroundAlpha = 1 - faded;
            won.bgSprite.Object.LocalScale = new(Num.Lerp(1, 3, moved));
            picture.Position = Num.Lerp(position, centerPosition.Position, moved);
            picture.Rotation = Rotations.Lerp(rotation, centerPosition.Rotation, moved);
            picture.LocalScale = Num.Lerp(scale, prize.GetLuckyWheelPrizeScale(), moved);
        });
    }

    private void ShowPrizeText(IUnlockable prize)
    {
        // Spin has switched both texts off, so the last prize's text cannot stand beside this one.
        // An item of a type not tested for below gets no text.
        centerPointCanvasObj.Active = true;
        if (prize is MoneyUnlockable money)
            ShowMoneyEarnedText(money.amount);
        else if (prize is FreeSpinUnlockable)
            ShowVegetableUnlockedText(Publisher.UpperText("freeSpins"), showUnlockedText: false);
        else if (prize is Vegetable)
            ShowVegetableUnlockedText(prize.GetShownName().ToUpperInvariant(), showUnlockedText: true);
        else if (prize is Skin)
            ShowVegetableUnlockedText(prize.GetShownName(), showUnlockedText: true);
    }

    private void ShowMoneyEarnedText(int amount)
    {
        moneyEarnedText.Text = $"+{amount}";
        moneyEarnedAnimator.Activate("Show");
    }

    /// <summary>
    /// Free spins share this label with vegetables and skins, but leave out the line that says
    /// something was unlocked.
    /// </summary>
    private void ShowVegetableUnlockedText(string text, bool showUnlockedText)
    {
        vegetableUnlockedText.Text = text;
        vegetableUnlockedItselfText.Active = showUnlockedText;
        vegetableUnlockedAnimator.Activate("Show");
    }
}
