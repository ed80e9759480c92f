namespace Pulvero.Game;

/// <summary>Shown once the blade has reached the hand. Its one button starts the same order again.</summary>
public sealed class GameOverScreen : MenuScreen
{
    /// <summary>The two captions of its one button; this screen always offers the restart.</summary>
    public required Label buttonRestartText;

    public required Label buttonContinueText;

    public required SceneObject redVignette;
    public required SceneObject whiteVignette;

    private bool buttonInteractive = true;

    public static bool CanRestart =>
        The.gameLogic.CanAbandonOrder || The.gameLogic.currentGameState == GameLogic.GameState.GameOver;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        base.Open(useAnimation, setPreviousMenu);
        (buttonRestartText.Active, buttonContinueText.Active) = (true, false);
        redVignette.Active = Var.settingsSaveData.goreMode == 2;
        whiteVignette.Active = !redVignette.Active;
        After(0.5f, () =>
        {
            if (The.player.hand.deepCut)
                The.gameUI.hud.ShowPainText(HudUI.PainType.Heavy);
        });
    }

    public void ContinueButton()
    {
        if (!buttonInteractive || !CanRestart)
            return;
        buttonInteractive = false;
        The.gameUI.ClickFeedback();
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_GAMEOVER_RESTART, () => The.gameLogic.RestartScene(0.75f));
    }
}
