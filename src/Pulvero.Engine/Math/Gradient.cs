namespace Pulvero.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors) : Asset
{
    /// <summary>Gives each colour an equal share, with no blends between them.</summary>
    public bool IsStepped { get; init; }

    public Color Evaluate(float t)
    {
        var place = Num.Clamp01(t) * (IsStepped ? colors.Length : colors.Length - 1);
        var index = Math.Min((int)place, colors.Length - 1);
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], IsStepped ? 0 : place - index);
    }
}
