namespace Pulvero.Game;

/// <summary>Gives the art's shader the outline that each part's milk keeps within.</summary>
public sealed class CoffeeArtShapeStencilTextureSetter : Component
{
    /// <summary>As the art's shader spells them.</summary>
    public static readonly string[] StencilProperties =
    [
        "_FirstCoffeeArtTextureStencil", "_SecondCoffeeArtTextureStencil", "_ThirdCoffeeArtTextureStencil",
        "_FourthCoffeeArtTextureStencil", "_FifthCoffeeArtTextureStencil", "_SixthhCoffeeArtTextureStencil",
        "_SeventhCoffeeArtTextureStencil", "_EighthCoffeeArtTextureStencil",
    ];

    /// <summary>One for each part, in their order.</summary>
    public required Texture[] stencilTextures;

    public required MeshRenderer coffeeArtShapeRenderer;

    protected override void OnStart()
    {
        if (stencilTextures.Length == 0)
            Log.Error(
                $"{Name} doesn't have the first stencil texture assigned! Make sure the first stencil texture is not null!");
        foreach (var (property, stencil) in StencilProperties.Zip(stencilTextures))
            coffeeArtShapeRenderer.Material.Set(property, stencil);
    }
}
