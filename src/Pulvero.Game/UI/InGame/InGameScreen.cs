/*
 * Runs the interface of an order: the panels that offer choices, the button that abandons a
 * cocktail, the pain vignettes and the header of a finished order. Open clears what the last order
 * may have left on, lets the base class switch the screen on, and then matches the delete button
 * to the kind of order. That button's state is kept in deleteCocktailShown, so its animator is
 * told just of changes.
 */
namespace Pulvero.Game;

/// <summary>The screen of an order in the making. It hosts the choice panels and the decoration minigame.</summary>
public sealed partial class InGameScreen : MenuScreen
{
    public required BlendableSelect blendableSelect;
    public required GlassSelect glassSelect;
    public required DecorationSelect decorationSelect;
    public required EffectSelect effectSelect;
    public required DecorPositionMinigame decorMinigame;
    public required Label completeHeaderText;
    public required Animator completeHeaderAnimator;
    public required SceneObject painRedVignette;
    public required SceneObject painWhiteVignette;
    public required Animator deleteCocktailButtonAnimator;

    private bool deleteCocktailShown;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        painRedVignette.Active = painWhiteVignette.Active = false;
        decorMinigame.Object.Active = blendProgressObject.Active = completeHeaderAnimator.Object.Active = false;
        base.Open(useAnimation, setPreviousMenu);
        // This comes after base.Open because both methods return early while the screen's object
        // is inactive.
        if (The.world.IsCocktailOrder)
            ShowDeleteCocktailButton();
        else
            HideDeleteCocktailButton();
    }

    public void ShowBlendableSelect(float delay, bool randomizeList)
    {
        // Setup runs at once, whatever the delay, so the list reflects the moment of the call and
        // not the moment at which the panel appears.
        blendableSelect.Setup(randomizeList);
        After(delay, blendableSelect.Show);
    }

    public void ShowGlassSelect(float delay)
    {
        glassSelect.Setup();
        After(delay, glassSelect.Show);
    }

    public void ShowEffectSelect(float delay)
    {
        effectSelect.Setup();
        After(delay, effectSelect.Show);
    }

    public void ShowDecorationSelect(float delay)
    {
        decorationSelect.Setup();
        After(delay, decorationSelect.Show);
    }

    public void ShowDeleteCocktailButton()
    {
        // On an inactive screen the flag keeps its value, so it still matches what the animator
        // was last told.
        if (!Object.IsActiveInScene || deleteCocktailShown)
            return;
        deleteCocktailShown = true;
        deleteCocktailButtonAnimator.Activate("Open");
    }

    public void HideDeleteCocktailButton()
    {
        if (!Object.IsActiveInScene || !deleteCocktailShown)
            return;
        deleteCocktailShown = false;
        deleteCocktailButtonAnimator.SetTrigger("Close");
    }

    public void DeleteCocktailButton_OnClick()
    {
        // Checked before the advert as well, so that none is shown for an order that can't be
        // abandoned.
        if (!The.gameLogic.CanAbandonOrder)
            return;

        The.gameUI.ClickFeedback();
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_DELETE_COCKTAIL, static () =>
        {
            // The order may have ended behind the advert.
            if (!The.gameLogic.CanAbandonOrder)
                return;
            // Both flags are static and are set before the restart is requested, which marks it as
            // a deleted cocktail and not as a game over.
            GameLogic.hadGameOver = false;
            GameLogic.hadDeleteCocktail = true;
            The.gameLogic.RestartScene(0.75f);
        });
    }

    /// <summary>
    /// The vignette stays on until Open switches both off.
    /// </summary>
    public void EnablePainVignette() => (Var.settingsSaveData.goreMode == 2 ? painRedVignette : painWhiteVignette).Active = true;

    public void ShowCompleteHeader()
    {
        // The built-in orders have translated names; those that come with the configuration are shown as they are.
        var title = The.world.stage!.title;
        completeHeaderText.Text = Localization.LocalizationManager.Instance?.Find(title) ?? title;
        completeHeaderAnimator.Object.Active = true;

        // The verdict rests on the first completed glass, so the list must hold at least one by
        // now.
        var holdsRotten = GameLogic.completedGlasses[0].hasRottenVegetable;
        // Exactly one of the two arguments is true here. A glass without rot is therefore spoilt
        // for Frank, one with rot is spoilt for a normal customer, and the others get the good
        // banner either way.
        var isSpoilt = IsSpoilt(isRotten: holdsRotten, isFresh: !holdsRotten);
        Audio.PlayClip(isSpoilt ? The.resources.sounds.rottenBlendBanner : The.resources.sounds.greatBlendBanner);
        completeHeaderAnimator.SetTrigger("Open");
    }

    public void HideCompleteHeader()
    {
        if (completeHeaderAnimator.Object.IsActiveInScene)
            completeHeaderAnimator.SetTrigger("Close");
    }

    /// <summary>Normal customers mind what is rotten, Frank minds what is fresh, and the others mind neither.</summary>
    private static bool IsSpoilt(bool isRotten, bool isFresh) => The.world.customer.customerType switch
    {
        CustomerType.Normal => isRotten,
        CustomerType.Frank => isFresh,
        _ => false,
    };
}
