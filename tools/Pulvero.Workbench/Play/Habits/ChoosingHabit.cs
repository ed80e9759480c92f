/*
 * Answers whichever of the four choice panels is taking input. OpenPanel finds it for both Applies
 * and Act, IsOrdered compares its buttons with the game's current order, and CanAfford decides
 * whether a tap will be refused. A choice that costs too much is still tapped once, to record the
 * refusal, before a payable one is taken.
 */
namespace Pulvero.Workbench;

/// <summary>Picks what was ordered from the open panel or, when sloppy, anything. If refused, what it can pay for.</summary>
internal sealed class ChoosingHabit : Habit
{
    public override bool Applies => OpenPanel is not null;

    /// <summary>
    /// Panels are tried in this order and the first with interactable buttons wins; null if the
    /// screen is missing or closed.
    /// </summary>
    private static ChoicePanel? OpenPanel => The.gameUI.ingameScreen is { open: true } screen
        ? IfAsking(screen.blendableSelect) ?? IfAsking(screen.glassSelect)
            ?? IfAsking(screen.effectSelect) ?? IfAsking(screen.decorationSelect)
        : null;

    public override Steps Act()
    {
        var panel = OpenPanel!;
        var name = panel.GetType().Name;
        yield return Wait.Seconds(Slips(0.2f) ? 0 : 0.7f);
        // Skips the shot while the last button is still animating, as can happen when a slip
        // removes the wait.
        if (panel.Buttons[^1].animator.HasEnded)
            Tour.Shot(name);

        // First throws if no button matches the order.
        var ordered = panel.Buttons.First(IsOrdered);
        // Noted even if a slip then picks something else, as it concerns the price of what was
        // ordered.
        if (!CanAfford(ordered))
            Player.Ledger.ShortAt.Add(Var.gameSaveData.levelPack.overallLevel);

        var choice = Slips(0.3f) ? Player.AnyOf(panel.Buttons) : ordered;
        if (!CanAfford(choice))
        {
            Tour.Shot($"{name}-refused", after: 0.45f);
            yield return Gestures.Tap(choice.rectTransform);
            yield return Wait.Seconds(0.6f);
            choice = panel.Buttons.First(CanAfford);
        }

        Tour.Film($"{name}-picked", seconds: 1.6f);
        yield return Gestures.Tap(choice.rectTransform);
    }

    private static ChoicePanel? IfAsking(ChoicePanel panel) => panel.buttonsInteractable ? panel : null;

    /// <summary>
    /// A button without a price is always affordable, and a price equal to the balance passes.
    /// </summary>
    private static bool CanAfford(ChoiceButton button) =>
        button is not PricedButton priced || priced.price <= Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    private static bool IsOrdered(ChoiceButton button) => button switch
    {
        BlendableSelectUIElement card => card.blendable == The.gameLogic.blendables[0],
        GlassSelectUIElement card => card.glass == The.world.correctGlassTemplate,
        EffectSelectUIElement card => card.effect == The.resources.GetStageCocktailEffect(),
        _ => ((DecorationSelectUIElement)button).decorationName == The.world.stageDecor!.name,
    };
}
