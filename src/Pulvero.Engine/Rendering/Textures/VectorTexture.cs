namespace Pulvero.Engine;

/// <summary>A texture drawn by the device from SVG elements in a view box of the texture's size.</summary>
public sealed class VectorTexture(int width, int height, Func<string> elements) : Texture(width, height)
{
    private readonly Lock gate = new();
    private Bitmap? waiting;
    private bool isPrepared;

    public string Svg => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
        {elements()}
        </svg>
        """;

    public override void Prepare()
    {
        lock (gate)
        {
            if (!isPrepared)
                (waiting, isPrepared) = (App.Host.Rasterize(this), true);
        }
    }

    /// <summary>Hands the pixels over and forgets them, since the device keeps its own copy.</summary>
    public Bitmap TakePixels()
    {
        Prepare();
        return Interlocked.Exchange(ref waiting, null) ?? App.Host.Rasterize(this);
    }
}
