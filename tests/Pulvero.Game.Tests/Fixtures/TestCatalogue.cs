/*
 * Builds the fixed set of skins, ingredients, customers, decorations and upgrades that the data
 * tests query by index and name. Create fills one ResourceManager on an object outside the scene,
 * and the caller adds that object to the scene. Helper methods make the items and decide which are
 * owned at the start. The order matters within Create, since the later lists reuse items made
 * earlier.
 */
namespace Pulvero.Game.Tests;

/// <summary>A small catalogue. The first item of each kind is owned from the start.</summary>
public static class TestCatalogue
{
    public static ResourceManager Create() => Bare.Template<ResourceManager>("Catalogue", catalogue =>
    {
        catalogue.handSkins = Skins<HandSkin>("Hand0", "Hand1", "Hand2");
        catalogue.blenderSkins = Skins<BlenderSkin>("Classic", "Retro", "Rocket");
        catalogue.juiceGlasses = Skins<JuiceGlass>("Tumbler", "Flute", "Tiki", "Jar");
        catalogue.coffeeCups = Skins<JuiceGlass>("Mug", "Bowl");
        catalogue.coffeeArts = [Bare.Template<CoffeeArtShape>("Heart"), Bare.Template<CoffeeArtShape>("Fern")];
        // The Apple alone is always unlocked; Orange and Cactus have to be earned.
        catalogue.vegetables = [Ingredient("Apple", given: true), Ingredient("Orange"), Ingredient("Cactus")];
        catalogue.environments = [Bare.Of<Environment>(it => it.Name = "Beach"), Bare.Of<Environment>(it => it.Name = "Pier")];
        catalogue.effects = Bare.Of<ResourceManager.Effects>(effects =>
        {
            effects.cocktailEffects = [Bare.Template<CocktailEffect>("Fizz", effect => effect.isUnlockedFromStart = true)];
            // The rotten effect stays out of cocktailEffects and is not unlocked, so it can be
            // told apart from the owned Fizz.
            effects.rottenCocktailEffect = Bare.Template<CocktailEffect>("Flies");
        });
        catalogue.templates = Bare.Of<ResourceManager.Templates>(templates =>
        {
            templates.normalCustomers = [Bare.Template<Customer>("Ann")];
            // The full list reuses the same Ann object and adds the Yeti, which is therefore
            // absent from the normal customers.
            templates.customers = [.. templates.normalCustomers, Bare.Template<Customer>("Yeti")];
            templates.decorations3D = Bare.Template<Decorations3D>("Decorations", set =>
            {
                set.sliceUnlockables = [Tag("Lime", UnlockableType.DecorSlice, 0), Tag("Kiwi", UnlockableType.DecorSlice, 200)];
                set.umbrellaUnlockables = [Tag("Parasol", UnlockableType.DecorUmbrella, 300)];
            });
        });
        catalogue.sprites = Bare.Of<ResourceManager.Sprites>();
        catalogue.tutorialLevels = [new(), new()];
        catalogue.levelProgressionUnlockPath.unlockPath = [.. catalogue.handSkins];
        // The slice leaves out the Classic skin, which is already owned, so the offers hold Retro
        // and Rocket.
        catalogue.randomOfferRewards = [.. catalogue.blenderSkins[1..]];
        catalogue.bar = Bare.Template<BarController>("Bar");
        catalogue.bar.Object.With(Bare.Template<Upgradable>(
            "Roof", slot => slot.data = Bare.Of<UpgradableData>(data => data.upgradeLevels = new UpgradeLevel[4])));
    });

    /// <summary>
    /// Ownership goes by comparing names with the first one, so names within a call should differ:
    /// a repeat of the first would be owned as well. An empty call gives an empty list, because
    /// names[0] is read only while a skin is set up.
    /// </summary>
    private static List<T> Skins<T>(params string[] names) where T : Skin =>
        [.. names.Select(name => Bare.Template<T>(name, skin => skin.isUnlockedFromStart = name == names[0]))];

    private static Vegetable Ingredient(string name, bool given = false) =>
        new() { Name = name, skin = Bare.Template<BlendableSkin>(name), alwaysUnlocked = given };

    /// <summary>
    /// A price of zero doubles as the ownership mark: Lime is owned at the start, Kiwi at 200 and
    /// Parasol at 300 are not.
    /// </summary>
    private static UnlockableTag Tag(string name, UnlockableType type, int price) =>
        new UnlockableTag { unlockableType = type, decorationPrice = price, isUnlockedFromStart = price == 0 }.On(new(name));
}
