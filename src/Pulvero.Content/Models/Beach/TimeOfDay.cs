namespace Pulvero.Content;

/// <summary>The colours of the sky, the sea and the sand, and the light that goes with them.</summary>
/// <param name="orb">Where the sun or moon is in the sky, its radius, and 1 for a moon among stars.</param>
/// <param name="orbColor">Its alpha is the strength of the halo.</param>
internal sealed class TimeOfDay(Lighting light, uint[] sky, uint[] sea, uint sand, Vector4 orb, Color orbColor) : Asset
{
    public static readonly TimeOfDay Day = new(Lighting.Day, sky: [0xDDF6FF, 0x8FD8FF, 0x3DAAFF],
        sea: [0xFFFFFF, 0x45EBD3, 0x1A9BEA], sand: 0xFFEBB5, new(-0.1f, 0.55f, 0.075f, 0), Color.Hex(0xFFFBD0, 0.6f));

    public static readonly TimeOfDay Dusk = new(Lighting.Lerp(Lighting.Dusk, Lighting.Day, 0.25f),
        sky: [0xFFD27A, 0xFF8E8A, 0x8F62DB], sea: [0xFFE9D2, 0xFFA9A0, 0x7660CF], sand: 0xFFCFA0,
        new(-0.06f, 0.33f, 0.13f, 0), Color.Hex(0xFFF4B0, 0.7f));

    public static readonly TimeOfDay Night = new(Lighting.Night,
        sky: [0x7A6BDB, 0x3F3FAE, 0x1D1C66], sea: [0xC9E6FF, 0x2FA9D0, 0x222F8F], sand: 0xA79AD0,
        new(-0.05f, 0.5f, 0.075f, 1), Color.Hex(0xFFF6CF, 0.22f));

    private static readonly string[] Names =
        ["_SkyLow", "_SkyMiddle", "_SkyHigh", "_Foam", "_SeaShallow", "_SeaDeep", "_Sand", "_Orb", "_OrbColor"];

    public static ShaderProperty[] Properties =>
        [.. Names.Zip(Day.Values, (name, value) => ShaderProperty.Vector(name, value) with { IsGlobal = true })];

    public Lighting Light => light;

    private Vector4[] Values =>
        [.. sky.Concat(sea).Append(sand).Select(rgb => Color.Hex(rgb).ToVector()), orb, orbColor.ToVector()];

    public void PaintScenery()
    {
        foreach (var (name, value) in Names.Zip(Values))
            ShaderGlobals.Set(name, value);
    }
}
