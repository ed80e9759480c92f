/*
 * Lets a customer hold, drink and bring up a drink. SpawnGlass makes the copy in the hand, while
 * DrinkGlass starts the animations and runs Empty, which drains the glass of the level-complete
 * screen and records for the game logic whether the drink suited. The drinking flag spans that
 * whole run, so other code can wait on it. Retch works on the puke effect that SetHeadId hangs on
 * the active head.
 */
namespace Pulvero.Game;

public sealed partial class Customer
{
    /// <summary>The length of the drinking animation.</summary>
    public const float NormalDrinkSeconds = 2.2f;

    public bool drinking;
    public JuiceGlass? glass;
    public StreamEffect? pukeEffect;

    public void StandWithGlass()
    {
        animator.SetBool("HaveGlass", true);
        animator.SetTrigger("Stand");
    }

    /// <summary>Puts a copy of the finished drink into the hand of the customer being served.</summary>
    public JuiceGlass SpawnGlass(JuiceGlass template)
    {
        glass = template.Spawn(The.world.customer.glassPoint);
        glass.isCustomerGlass = true;
        glass.Object.Scaled(1).At(template.handOffset);
        glass.Object.LocalEuler = template.handRotation;
        glass.shadow.Active = false;

        // A cup's coffee was switched off under its milk art, which the level-complete screen lays on again.
        glass.liquidRenderer.Enabled = true;
        glass.Object.Active = true;
        glass.decoration.dueDrops?.Active = false;
        glass.SetDecorationActive(true, true);
        glass.drinkingStraw?.Active = true;
        return glass;
    }

    public void DrinkGlass(float drinkTime)
    {
        var drink = The.gameUI.levelCompleteScreen.createdGlass;
        drinking = true;
        animator.Speed = drinkTime / NormalDrinkSeconds;
        RaiseDrink();
        headAnimator?.SetTrigger("Drink");
        if (The.world.IsCocktailOrder)
            drink.decoration.Drink();
        Run(Empty(drink, drinkTime));
    }

    public void PlayYuckPukeSequence()
    {
        // A head without a sad mouth has no effect, and then nothing plays.
        if (pukeEffect is not null)
            Run(Retch(pukeEffect));
    }

    // The face's animation shows the mouth twice; each time it does, the stream plays.
    private static Steps Retch(StreamEffect stream)
    {
        // The stream hangs under the sad mouth. With its own switch on, IsActiveInScene depends on
        // its parents alone, and so tells when the animation shows the mouth.
        stream.Object.Active = true;
        stream.StopAllParticleSystems();
        yield return Wait.Until(() => stream.Object.IsActiveInScene);
        stream.PlayAllParticleSystems();
        yield return Wait.Until(() => !stream.Object.IsActiveInScene);
        yield return Wait.Seconds(0.4f);
        yield return Wait.Until(() => stream.Object.IsActiveInScene);
        stream.PlayAllParticleSystems();
        yield return Wait.Seconds(1);
        stream.StopAllParticleSystems();
    }

    private void RaiseDrink()
    {
        animator.SetInteger("OrderType", (int)The.world.level.orderType);
        animator.SetTrigger("Drink");
    }

    private Steps Empty(JuiceGlass drink, float seconds)
    {
        // Frank is suited by a rotten drink and everyone else by one without: both sides true or
        // both false gives true.
        var suits = drink.hasRottenVegetable == (customerType == CustomerType.Frank);
        var full = drink.fillAmount;
        // Stored before the tween starts, because the fill is 0 by its end. An unsuitable drink
        // counts as 0 however full it was.
        The.gameLogic.fillBeforeDrink = suits ? full : 0;

        var straw = The.world.IsCocktailOrder ? drink.drinkingStraw : null;
        var strawStart = straw?.LocalPosition ?? default;
        yield return Wait.Tween(seconds, Curves.smooth, s =>
        {
            // Both values start from the figures saved above, not from the last frame. With full
            // at 0.8 and s at 0.25, the fill is 0.6 and the straw has sunk by 0.075.
            drink.SetLiquidFill(Num.Lerp(full, 0, s), false);
            straw?.LocalPosition = strawStart - Vector3.UnitY * 0.3f * s;
        });

        // Undoes the speed that DrinkGlass set, which would otherwise carry over to the animations
        // that follow.
        animator.Speed = 1;
        yield return Wait.Frame;
        drinking = false;
    }
}
