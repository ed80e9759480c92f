/*
 * Records the main menu under the kind of visit, then taps its tap area.
 */
namespace Pulvero.Workbench;

/// <summary>Hears the customer out and starts the order.</summary>
internal sealed class MainMenuHabit : ScreenHabit<MainMenu>
{
    public override Steps Act()
    {
        yield return Wait.Seconds(1.6f);
        // Order matters: the chest bubble outranks the order's type, and only a cocktail order
        // looks at the bar button.
        var visit = Screen.chestOrderBubble.Active ? "luckyBox"
            : !The.world.IsCocktailOrder ? "coffee"
            : Screen.barButton.Active ? "order" : "firstDay";
        Tour.Shot($"MainMenu-{visit}");
        yield return Tap(nameof(Ui.TapArea));
    }
}
