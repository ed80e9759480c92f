namespace Pulvero.Engine;

/// <summary>A texture drawn by the device from SVG elements in a view box of the texture's size.</summary>
public sealed class VectorTexture(int width, int height, Func<string> elements)
    : Texture(width, height, isScaled: true)
{
    public string Svg => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
        {elements()}
        </svg>
        """;

    public override void Prepare() => MakeTexels(Draw);

    /// <summary>The texels for the device, drawn now if they were not drawn ahead.</summary>
    public Texels Texels()
    {
        Prepare();
        return TakeTexels() ?? Draw();
    }

    private Texels Draw() => Engine.Texels.Of(App.Host.Rasterize(this), HasLevels);
}
