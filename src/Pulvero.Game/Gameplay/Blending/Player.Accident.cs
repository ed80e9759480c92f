/*
 * CutHand is the way in: it marks the hand as being cut, runs FirstTouchOfBlade once, then picks
 * the ending by gore level. Levels 0 and 1 go straight to StopArmCutting. Level 2 goes through
 * CutDeeper, which needs repeated calls to follow the blade and stops by itself at DeepestCut.
 * StopArmCutting clears the cutting state and ends the game.
 */
namespace Pulvero.Game;

// The blade reaching the hand. At gore level 0 a tool breaks, at 1 the hand is nicked, at 2 it keeps sinking.
public sealed partial class Player
{
    /// <summary>
    /// Measured in world height, up from the bottom of the hand.
    /// </summary>
    private const float DeepestCut = 2;

    private bool handCut;
    private float nextHandTickAmount;

    private static int GoreLevel => Var.settingsSaveData.goreMode;

    private void CutHand()
    {
        cutting = true;
        blendingType = BlendingType.Hand;
        if (!handCut)
            FirstTouchOfBlade();

        if (GoreLevel == 2)
        {
            CutDeeper();
            return;
        }

        The.blender.skin.StopBlendableEffects();
        StopArmCutting();
        if (GoreLevel == 0)
            hand.blendTool?.Break();
    }

    private void FirstTouchOfBlade()
    {
        handCut = true;
        if (GoreLevel == 2)
        {
            Run(The.blender.skin.glass.GetBloodySequence());
            The.blender.skin.EnableLightGoreEffects();
        }

        // The blade has reached the hand, so the ingredient counts as used up and is hidden.
        The.blendable.GetBlendedCompletely();
        The.blendable.Object.Active = false;

        var sounds = The.resources.sounds;
        Audio.PlayClip(GoreLevel == 0 ? sounds.breakBlenderTool : sounds.cutFinger);
        if (GoreLevel > 0)
            After(0.15f, () => Audio.PlayClip(sounds.auch));

        The.camera.Shake(0.3f, 0.1f, 5);
        The.gameUI.hud.ShowPainText(HudUI.PainType.Light);
        The.gameUI.ingameScreen.EnablePainVignette();
    }

    private void CutDeeper()
    {
        var bottom = hand.skin.bottomPoint.Position.Y;
        // With the hand from 1 to 5 and the blade at 2, the cut is 0.25.
        hand.cutAmount = Num.InverseLerp(bottom, hand.skin.topPoint.Position.Y, BladeHeight);
        hand.skin.RefreshGraphics();
        The.blender.skin.glass.SetLiquidFill(The.gameLogic.totalBlendAmount, true);

        // One pulse per step of 0.05, at most one a call. A jump from 0 to 0.12 pulses on three
        // calls, as the threshold moves through 0.05 and 0.10 to 0.15.
        if (hand.cutAmount > nextHandTickAmount)
        {
            Vibration.Impact(ImpactLevel.Heavy);
            nextHandTickAmount += 0.05f;
        }

        if (BladeHeight > bottom + DeepestCut)
            StopArmCutting();
    }

    private void StopArmCutting()
    {
        cutting = false;
        touching = false;
        The.blender.skin.StopGoreEffects();
        The.blendable.Object.Active = false;
        The.vibrationEffects.StopBlendingVibrations();

        if (GoreLevel == 2)
        {
            // The drips start at the height the blade reached and hang on the hand, so that they
            // move with it.
            var wound = Num.Lerp(hand.skin.bottomPoint.Position, hand.skin.topPoint.Position, hand.cutAmount);
            var drips = The.resources.effects.drippingBlood.Spawn(wound, Quaternion.Identity, hand.Object);
            drips.SetParticleColor(hand.skin.bloodColor);
        }

        The.gameLogic.GameOver();
    }
}
