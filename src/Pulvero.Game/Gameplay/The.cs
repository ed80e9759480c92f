/*
 * Gives code a direct way to the running scene's components. The fields start null although most
 * of their types don't say so, so an entry may be used only after its component has been created.
 * Only coffeeArtDrawer is declared nullable, and its readers must check it.
 */
namespace Pulvero.Game;

/// <summary>The scene's central components. Each enters itself when it is created, so a reload overwrites the entries.</summary>
public static class The
{
    public static GameLogic gameLogic = null!;
    public static GameUI gameUI = null!;
    public static World world = null!;
    public static ResourceManager resources = null!;
    public static GameCamera camera = null!;
    public static Player player = null!;
    public static PlayerHand hand = null!;
    public static Blender blender = null!;
    public static BlendableObject blendable = null!;
    public static VibrationEffects vibrationEffects = null!;
    public static CoffeeMachine coffeeMachine = null!;
    public static CoffeeCupFacade coffeeCup = null!;
    public static CoffeeGrinderFacade coffeeGrinder = null!;
    public static CoffeeContainerFacade coffeeContainer = null!;
    public static CoffeeArtDrawer? coffeeArtDrawer;
    public static CoffeeArtProgressTracker coffeeArtTracker = null!;
    public static MilkBrushController milkBrush = null!;
    public static MilkPitcherFacade milkPitcher = null!;
    public static CoffeeHierarchyToggle coffeeToggle = null!;

    /// <summary>
    /// GetFields finds public fields only, so an entry turned private or into a property would keep
    /// its old object through a reset.
    /// </summary>
    static The() => Statics.Track(() => Array.ForEach(typeof(The).GetFields(), entry => entry.SetValue(null, null)));
}
