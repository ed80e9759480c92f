/*
 * Gives other code access to the parts of the interface that stay up during an order, and pops a
 * random phrase when something hurts.
 */
namespace Pulvero.Game;

/// <summary>What stays on the screen, whichever panel is open, while an order is made.</summary>
public sealed class HudUI : Component
{
    public required StageFruits stageFruits;
    public required StageProgressionUI stageProgression;
    public required GlassMarkers glassMarkers;
    public required LevelUI levelUI;
    public required Label painText;
    public required Animator painTextAnimator;

    public enum PainType
    {
        Light,
        Heavy,
    }

    public void ShowPainText(PainType painType)
    {
        var phrases = The.resources.phrases;
        // A goreMode of 0 outranks the pain type, so even Heavy then draws from
        // breakBlenderPhrases.
        var keys = Var.settingsSaveData.goreMode == 0 ? phrases.breakBlenderPhrases
            : painType == PainType.Heavy ? phrases.gameOverPhrases
            : phrases.fingerCutPhrases;
        // OnCreate switched the label off, so it has to come on before it can pop.
        painText.Active = true;
        painTextAnimator.SetTrigger("Pop");
        painText.Text = Publisher.UpperText(keys.GetRandomOrDefault() ?? "");
    }

    protected override void OnCreate() => painText.Active = false;
}
