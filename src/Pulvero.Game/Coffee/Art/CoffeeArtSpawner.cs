namespace Pulvero.Game;

public static class CoffeeArtSpawner
{
    /// <summary>Lays a copy of the template on the coffee, to be poured and measured.</summary>
    public static void SpawnCoffeeArt(CoffeeArtShape shapeToSpawn)
    {
        var cup = The.coffeeCup;
        var shape = shapeToSpawn.Spawn(cup.GetCoffeeArtSpawnPosition(), Quaternion.Identity);
        (shape.selfTemplate, shape.CoffeeSurfaceTransform) = (shapeToSpawn, cup.CoffeeSurfaceGO);
        cup.CurrentCoffeeArtShape = The.coffeeArtTracker.CurrentCoffeeArt = shape;
        shape.Appear();
    }
}
