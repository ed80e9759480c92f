/*
 * Shows the rating popup at most once for each save, since Open marks the save before the player
 * has answered. StarPressed then records the chosen star, RateButton opens the store page, and
 * NoThanksButton just leaves. Both buttons end in Continue, which leads to the main menu. The
 * refusal button comes in late, through a sequence that runs on the game logic and is restarted by
 * the first star.
 */
namespace Pulvero.Game;

/// <summary>Asks once a save for a rating, and leads to the store's page.</summary>
public sealed class RateUsScreen : MenuScreen
{
    public const string ApplicationIdentifier = "game.pulvero";

    public required Button rateUsButton;
    public required Element noThanksButton;

    private bool starTriggered;
    private Sequence? fadingIn;

    /// <summary>The last star pressed, counted from 1.</summary>
    public int starCount { get; private set; }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        // A caller gets no screen at all the second time, so nothing may depend on this one being
        // open.
        if (Var.gameSaveData.showedRateUs)
            return;

        base.Open(useAnimation, setPreviousMenu);
        The.gameUI.HideCurrency();
        rateUsButton.Active = true;
        Var.gameSaveData.showedRateUs = true;
        Var.gameSaveData.Save();
        FadeInNoThanks();
        starTriggered = false;
        Publisher.Sdk.ShowCustomRatePopup(0);
        The.gameUI.HideInGameTutorial(false);
    }

    public void StarPressed(int count)
    {
        The.gameUI.ClickFeedback();
        starCount = count;
        rateUsButton.Active = true;
        // The first star hides the refusal button and starts its wait of 1.5 seconds again. Later
        // stars leave it alone.
        if (!starTriggered)
            FadeInNoThanks();
        starTriggered = true;
    }

    public void RateButton()
    {
        The.gameUI.ClickFeedback();
        DisableButtons();
        OpenStorePage();
        Continue(true);
    }

    public void NoThanksButton()
    {
        // A press on a button that is still almost invisible does not count.
        if (noThanksButton.Alpha <= 0.2f)
            return;
        The.gameUI.ClickFeedback();
        Continue(true);
    }

    public void DisableButtons() => rateUsButton.Interactable = noThanksButton.Interactable = false;

    public void Continue(bool withAnimation)
    {
        if (withAnimation)
        {
            The.gameLogic.Run(The.gameUI.mainMenu.OpenAfterClosedPrevious(true, true));
            return;
        }

        Close(false);
        The.gameUI.mainMenu.Open(true, true);
    }

    private static void OpenStorePage()
    {
        if (Publisher.Sdk.StoreHost is { } host)
            App.Host.OpenUrl(new($"https://{host}/store/apps/details?id={ApplicationIdentifier}"));
        else
            Log.Info("No store host is configured, so there is no store page to open.");
    }

    private void FadeInNoThanks()
    {
        fadingIn?.Stop();
        fadingIn = The.gameLogic.Run(FadingInNoThanks());
    }

    private Steps FadingInNoThanks()
    {
        noThanksButton.Alpha = 0;
        noThanksButton.Interactable = false;
        noThanksButton.Active = true;
        yield return Wait.Seconds(1.5f);

        noThanksButton.Interactable = true;
        for (var t = 0f; noThanksButton.Alpha < 1;)
        {
            // Alpha grows by t and t itself grows, so the fade gathers speed: with a delta of
            // 0.02, alpha goes 0.02, 0.06, 0.12, 0.2.
            t = MathF.Min(t + Time.Delta, 1);
            noThanksButton.Alpha = MathF.Min(noThanksButton.Alpha + t, 1);
            yield return Wait.Seconds(0.05f);
        }
    }
}
