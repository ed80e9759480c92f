namespace Pulvero.Content;

public static class EffectCatalogue
{
    public static ResourceManager.Effects Create() => new()
    {
        coinCollect = PartyEffects.CoinCollect(),
        confettiEffect = PartyEffects.Confetti(),
        blenderStream = JuiceEffects.Stream(),
        blenderVegetableTop = JuiceEffects.Blending(),
        drippingJuice = JuiceEffects.Dripping(),
        lightGore = GoreEffects.Light(),
        heavyGore = GoreEffects.Heavy(),
        drippingBlood = GoreEffects.Dripping(),
        glassChangeEffect = PartyEffects.GlassChange(),

        // Only a listed effect can be named by a level, or be owned and so be offered without a price tag.
        cocktailEffects = [.. CocktailEffects.Choosable, .. CocktailEffects.Special],
        rottenCocktailEffect = CocktailEffects.Rotten,
        yetiCocktailEffect = CocktailEffects.Yeti,
        robotCocktailEffect = CocktailEffects.Robot,
        witchCocktailEffect = CocktailEffects.Witch,
        mexicanCocktailEffect = CocktailEffects.Mexican,
        puke = JuiceEffects.Puke(),
    };
}
