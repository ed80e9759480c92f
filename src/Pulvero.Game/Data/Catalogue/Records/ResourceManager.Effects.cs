/*
 * Holds the effects that other code takes from here. The required ones must be supplied on
 * creation, while the cocktailEffects list starts out empty.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Effects
    {
        public required GameEffect coinCollect;
        public required GameEffect confettiEffect;
        public required StreamEffect blenderStream;
        public required GameEffect blenderVegetableTop;
        public required GameEffect drippingJuice;
        public required GameEffect lightGore;
        public required GameEffect heavyGore;
        public required GameEffect drippingBlood;
        public required SceneObject glassChangeEffect;

        /// <summary>The effects that the player can choose from.</summary>
        public List<CocktailEffect> cocktailEffects = [];
        /// <summary>
        /// This and the four cocktail effects after it have fields of their own, so code that goes
        /// through cocktailEffects meets them only if they were added there too.
        /// </summary>
        public required CocktailEffect rottenCocktailEffect;
        public required CocktailEffect yetiCocktailEffect;
        public required CocktailEffect robotCocktailEffect;
        public required CocktailEffect witchCocktailEffect;
        public required CocktailEffect mexicanCocktailEffect;
        public required StreamEffect puke;
    }
}
