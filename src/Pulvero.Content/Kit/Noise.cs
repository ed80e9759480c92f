namespace Pulvero.Content;

/// <summary>Repeatable irregularity for lumps, speckles and grain.</summary>
public static class Noise
{
    /// <summary>Rolls between -1 and 1, with hills about one unit apart.</summary>
    public static float At(Vector3 point)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        return Num.Lerp(Layer(z), Layer(z + 1), t.Z);

        float Layer(int k) => Num.Lerp(Row(y, k), Row(y + 1, k), t.Y);
        float Row(int j, int k) => Num.Lerp(Hash(x, j, k), Hash(x + 1, j, k), t.X);
    }

    /// <summary>An unrelated value between -1 and 1 for each set of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 1013904223);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
