/*
 * Groups the blender, hand and table skin templates of one setting with a material override for
 * each, any of which may be null.
 */
namespace Pulvero.Game;

/// <summary>The setting of a level.</summary>
public sealed class Environment : Asset
{
    public required BlenderSkin blenderSkinTemplate;
    public required HandSkin handSkinTemplate;
    public required TableSkin tableSkinTemplate;
    public OverrideMaterialSettings overrideMaterials = new();

    public sealed class OverrideMaterialSettings
    {
        public Material? blenderOverrideMaterial;
        public Material? handOverrideMaterial;
        public Material? tableOverrideMaterial;
    }
}
