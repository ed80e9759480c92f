namespace Pulvero.Content;

/// <summary>What the surroundings are made of. All of it melts into the backdrop.</summary>
internal static class SceneryMaterials
{
    public static readonly Material Day = Materials.Lit.Fading();
    public static readonly Material Dusk = Day.Duplicate().Set("_Color", Color.Hex(0xFFF4EE));
    public static readonly Material Timber = new Material(Shaders.Timber).Fading();
    public static readonly Material Foliage = new Material(Shaders.Breeze) { Cull = CullMode.None }.Fading();

    public static readonly Material Sky = Distant(Shaders.Sky), Sea = Distant(Shaders.Sea), Sand = Distant(Shaders.Sand);

    public static readonly Material DayCloud = Cloud(0xFFFFFF, 0xC9DFFA), DuskCloud = Cloud(0xFFDCCB, 0xF0A3E0);
    public static readonly Material NightCloud = Cloud(0x6C68C9, 0xA6A6D6);

    private static Material Cloud(uint top, uint shade) =>
        Distant(Shaders.Cloud).Set("_Color", Color.Hex(top)).Set("_Shade", Color.Hex(shade));

    // Drawn after the rest of the scenery, so that nothing hidden is shaded.
    private static Material Distant(Shader shader) => new Material(shader) { Queue = RenderQueue.Opaque + 300 }.Fading();
}
