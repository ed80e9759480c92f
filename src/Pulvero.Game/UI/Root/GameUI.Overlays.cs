/*
 * Switches the overlays on and off and times their delayed steps. The hint keeps two sequences:
 * pendingHint for a show that is still waiting and hidingHint for the end of its hide animation.
 * The counter is reloaded whenever it is hidden, so it can come back without another reload.
 */
using static Pulvero.Game.GameLogic;

namespace Pulvero.Game;

// What lies over every screen: the fades, the money counter, the blocker and the one-line hint.
public sealed partial class GameUI
{
    public required SceneObject inGameTutorial;
    public required Animator tutorialAnimator;
    public required Label inGameTutorialText;

    /// <summary>The coffee screens move it to where their own hint belongs.</summary>
    public required Element tutorialContent;

    private Sequence? pendingHint;
    private Sequence? hidingHint;

    public void PlayOpenGameFade() => fadeAnimator.SetTrigger("OpenGame");

    public void PlayCloseGameFade() => fadeAnimator.SetTrigger("CloseGame");

    public Steps ShowTransition()
    {
        // The object must be active before its trigger is set, since HideTransition leaves it
        // switched off.
        transitionAnimator.Object.Active = true;
        transitionAnimator.SetTrigger("Show");
        yield return Wait.Seconds(0.4f);
    }

    public void HideTransition()
    {
        transitionAnimator.SetTrigger("Hide");
        // Keeps the object alive for half a second, so that the hide animation can be seen.
        After(0.5f, () => transitionAnimator.Object.Active = false);
    }

    public void HideCurrency()
    {
        currency.Object.Active = false;
        currency.Refresh(true);
    }

    public void UnhideCurrency(bool refresh)
    {
        // A counter that is already visible is not reloaded, even when refresh is true.
        if (currency.Object.Active)
            return;
        if (refresh)
            currency.Refresh(true);
        currency.Object.Active = true;
    }

    public void ShowInteractivityBlocker(string blockerText) => interactivityBlocker.Show(blockerText);

    public void ShowInteractivityBlocker(float closeAfter, string blockerText)
    {
        ShowInteractivityBlocker(blockerText);
        The.gameLogic.Run(CallbackAfterTime(closeAfter, HideInteractivityBlocker));
    }

    public void HideInteractivityBlocker() => interactivityBlocker.Hide();

    public void ShowInGameTutorial(float delay)
    {
        // Repeated calls neither restart the delay nor replay a visible hint.
        if (inGameTutorial.Active || pendingHint is { IsRunning: true })
            return;
        hidingHint?.Stop();
        pendingHint = After(delay, ShowHint);
    }

    public void HideInGameTutorial(bool animate)
    {
        // Also cancels a hint that has not appeared yet, which would otherwise pop up after the
        // call to hide it.
        pendingHint?.Stop();
        if (!animate)
        {
            SwitchHintOff();
        }
        else if (inGameTutorial.Active && hidingHint is not { IsRunning: true })
        {
            tutorialAnimator.SetTrigger("Hide");
            hidingHint = After(0.25f, SwitchHintOff);
        }
    }

    private void SwitchHintOff() => inGameTutorial.Active = false;

    private void ShowHint()
    {
        inGameTutorial.Active = true;
        tutorialAnimator.SetBool("Hold", The.gameLogic.currentGameState != GameState.MainMenu);
        // The state is read when the delay ends, not when the hint was asked for. In CoffeeFill
        // the key is "holdToFill"; a state without its own line gets "holdToBlend".
        inGameTutorialText.Text = Publisher.UpperText(The.gameLogic.currentGameState switch
        {
            GameState.MainMenu => "tapToStart",
            GameState.CoffeeGrind => "holdToGrind",
            GameState.CoffeeFill => "holdToFill",
            GameState.CoffeeArt => "holdToPour",
            _ => "holdToBlend",
        });
    }
}
