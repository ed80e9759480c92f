/*
 * Collects the content of the other catalogue classes in one ResourceManager on a scene object
 * named "Catalogue". Reading their static members here is what builds many of them, as their
 * initializers and cached properties run on demand. The lists are mostly spread into new
 * collections, so changing a list here leaves its source alone, but the entries are the same
 * shared objects. Nothing is computed beyond that, apart from the skins drawn from the ingredient
 * definitions.
 */
namespace Pulvero.Content;

/// <summary>Gathers all that is authored into the catalogue that the rules read.</summary>
public static class GameCatalogue
{
    /// <summary>
    /// Definitions is called twice and gives a new list each time, yet each ingredient keeps its
    /// one Definition and the order is cached. So blendableSkins[i] is the very skin of
    /// vegetables[i]. The random offers pick a grinder and a machine by index 2, which ties them to
    /// the order of those lists.
    /// </summary>
    public static SceneObject Create() => new SceneObject("Catalogue").With(new ResourceManager
    {
        templates = new()
        {
            customers = [.. Customers.All],
            normalCustomers = [.. Customers.Normal],
            luckyWheels = [.. Wheels.All],
            UICoin = HeadsUp.Coin(),

            decorations3D = Decorations.Set3D,
            decorations2D = Decorations.Set2D,
        },

        vegetables = Ingredients.Definitions(),
        blendableSkins = Ingredients.Definitions().ConvertAll(ingredient => ingredient.skin),
        handSkins = [.. Hands.All],
        blenderSkins = [.. Blenders.All],
        juiceGlasses = [.. Glasses.All],
        luckyWheelUnlockPath = Wheels.UnlockPath(),
        levelProgressionUnlockPath = new() { unlockPath = [.. Hands.StripRewards] },
        randomOfferRewards =
        [
            Blenders.Kitty, Blenders.Tiki, CoffeeGrinders.All[2], Blenders.Rocket, CoffeeMachines.All[2], Blenders.Cupcake, Blenders.Royal,
        ],
        coffeeCups = [.. CoffeeCups.All],
        coffeeArts = [.. CoffeeArts.All],
        coffeeGrinderSkins = [.. CoffeeGrinders.All],
        coffeeMachineSkins = [.. CoffeeMachines.All],

        effects = EffectCatalogue.Create(),

        sounds = SoundCatalogue.Create(),

        sprites = SpriteCatalogue.Create(),
        phrases = PhraseCatalogue.Create(),
        strings = StringCatalogue.Create(),

        materials = new()
        {
            bloodyBlade = JarMaterials.BloodyBlade,
            jarBlood = JarMaterials.Blood,
            glassFadeMaterial = JarMaterials.FadingGlass,

            envDayMaterial = SceneryMaterials.Day,
            envDuskMaterial = SceneryMaterials.Dusk,
            cloudDayMaterial = SceneryMaterials.DayCloud,
            cloudDuskMaterial = SceneryMaterials.DuskCloud,
        },

        curves = new()
        {
            blending = Curves.linear,
            blending2 = Pace.SlowStart,
            blending3 = Pace.FastStart,
            blending4 = Pace.Bumpy,
            juiceSplatterY = Curves.easeIn,
        },

        unlockables = new() { normalMoney = WheelPrizes.Usual, bigMoney = Chests.BigMoney, chestBoxSkins = [.. Chests.Skins] },

        environments = [Environments.Beach],
        tableSkins = [Environments.Beach.tableSkinTemplate],
        backgroundPatterns = [.. Backdrops.All],
        bar = Bars.Beach,
    });
}
