namespace Pulvero.Game;

/// <summary>Turns holding and letting go into blending, after everything else in the frame has moved.</summary>
public sealed partial class Player : Component
{
    public required PlayerHand hand;

    public enum BlendingType
    {
        None,
        Blendable,
        Hand,

        /// <summary>The ingredient is used up and the hand is still being pushed.</summary>
        AfterBlendable,
    }

    /// <summary>What the press did in this frame.</summary>
    public BlendingType blendingType { get; private set; }

    /// <summary>The blade is in the ingredient or the hand.</summary>
    public bool cutting { get; private set; }

    /// <summary>The pointer is held, and not by a control.</summary>
    public bool touching { get; private set; }

    private static float BladeHeight => The.blender.skin.bladePoint.Position.Y;

    protected override void OnCreate() => The.player = this;

    protected override void OnStart()
    {
        if (The.world.IsCocktailOrder)
        {
            The.blendable.Setup(0);
            The.blender.skin.glass.SetLiquidFill(-0.5f, false);
        }

        hand.Object.Active = false;
    }

    protected override void OnAfterUpdate()
    {
        var logic = The.gameLogic;
        if (logic.cutscene || !The.world.IsCocktailOrder)
            return;
        if (logic.currentGameState != GameLogic.GameState.Gameplay || !logic.blendableSelected)
        {
            hand.GoUp();
            return;
        }

        blendingType = BlendingType.None;
        touching = Input.PointerHeld && (touching || !UiHits.IsPointerOverInterface);
        if (touching)
            Press();
        else
            Release();
        PlaceHand();
    }

    private void Press()
    {
        The.gameUI.HideInGameTutorial(true);
        if (BladeHeight > hand.blendPoint.Position.Y)
            CutHand();
        else
            CutIngredient();
    }

    private void Release()
    {
        cutting = false;
        if (handCut)
        {
            StopArmCutting();
            return;
        }

        var isGoodEnough = The.blendable.perfectCutAmount >= Publisher.Config.blendGood;
        if (blendableCut)
            StopBlendingEffects();
        if (blendableCut && isGoodEnough)
        {
            The.gameLogic.FruitBlended();
            blendableCut = false;
            The.blendable.blended = false;
        }

        if (!isGoodEnough)
            The.gameUI.ShowInGameTutorial(1.5f);
    }

    private void PlaceHand()
    {
        var ingredient = The.blendable;
        if (cutting && blendingType == BlendingType.Blendable)
        {
            // What is left of the ingredient stands on the blade.
            var uncut = ingredient.Top - CutLine(curvedCutAmountOffset + curvedCutAmount);
            hand.ApplyHeight(BladeHeight + uncut + ingredient.handBlendableOffset);
        }
        else if (touching)
        {
            hand.GoDown();

            // However fast the fall, it stops just under the blade; cutting begins with the next frame.
            var overshoot = BladeHeight - CutLine(ingredient.cutAmount);
            if (!ingredient.blended && blendingType == BlendingType.None && overshoot >= 0)
                hand.ApplyHeight(hand.height + overshoot - 0.001f);
        }
        else
        {
            hand.GoUp();
        }
    }
}
