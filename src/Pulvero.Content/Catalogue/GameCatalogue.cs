namespace Pulvero.Content;

/// <summary>Gathers all that is authored into the catalogue that the rules read.</summary>
public static class GameCatalogue
{
    public static SceneObject Create() => new SceneObject("Catalogue").With(new ResourceManager
    {
        templates = new()
        {
            customers = [.. Customers.All],
            normalCustomers = [.. Customers.Normal],
            UICoin = null!,

            decorations3D = Decorations.Set3D,
            decorations2D = Decorations.Set2D,
        },

        handSkins = [.. Hands.All],
        blenderSkins = [.. Blenders.All],
        juiceGlasses = [.. Glasses.All],

        effects = EffectCatalogue.Create(),

        sounds = null!,

        sprites = null!,

        materials = null!,

        curves = null!,

        unlockables = null!,

        bar = null!,
    });
}
