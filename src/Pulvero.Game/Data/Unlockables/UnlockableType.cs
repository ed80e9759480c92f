namespace Pulvero.Game;

/// <summary>The kind of an item. The numbers are in the save, and the names in the unlock paths' JSON.</summary>
public enum UnlockableType
{
    None = 0,
    Hand = 1,
    Blender = 2,
    Blendable = 3,
    Table = 4,
    Glass = 5,
    Money = 6,
    DecorStraw = 7,
    DecorUmbrella = 8,
    DecorSlice = 9,
    CocktailEffect = 10,

    /// <summary>Stands for any of the three decoration kinds; no item reports it.</summary>
    AnyGlassDecoration = 11,
    FreeSpin = 12,
    CoffeeGrinder = 13,
    CoffeeMachine = 14,
}
