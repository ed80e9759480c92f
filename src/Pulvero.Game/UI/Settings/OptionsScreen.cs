namespace Pulvero.Game;

/// <summary>The settings. The switches save at once; the gore level is stored when the screen closes.</summary>
public sealed partial class OptionsScreen : MenuScreen
{
    public required SceneObject withdrawConsentButton;

    private bool isLeaving;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        base.Open(useAnimation, setPreviousMenu);
        withdrawConsentButton.Active = Publisher.Sdk.ConsentApplies;
        The.gameUI.HideInGameTutorial(true);
        The.gameUI.HideCurrency();
        isLeaving = false;
        ShowGoreLevel();
    }

    public override void Close(bool useAnimation)
    {
        // The slider of a screen that was never opened says nothing about the level.
        if (!open)
            return;

        parentalTestWindow.Close();
        base.Close(useAnimation);
        StoreGoreLevel();
        Var.settingsSaveData.Save();

        if (The.blender.GetNulled() is { skin.IsAlive: true } blender)
        {
            blender.skin.RefreshJarGraphics();
            blender.RefreshStartOffset();
        }

        The.gameUI.customScreen.RefreshBlenderItems();
    }

    public void BackButton()
    {
        // The back key still works during the interstitial.
        if (isLeaving)
            return;

        isLeaving = true;
        The.gameUI.ClickFeedback();
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_SETTINGS_CLOSED, () =>
        {
            previousMenu?.Open(true, true);
            Close(true);
        });
    }

    public void WithdrawConsentButton()
    {
        The.gameUI.ClickFeedback();
        Publisher.Sdk.WithdrawConsent();
    }

    public void DebugButton()
    {
        if (!App.IsDevelopment)
            return;
        The.gameUI.ClickFeedback();
        GetMenuScreen<DebugMenu>().Toggle();
    }
}
