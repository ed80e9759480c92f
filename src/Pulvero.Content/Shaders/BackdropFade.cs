namespace Pulvero.Content;

/// <summary>Lets the surroundings melt into one backdrop colour while a drink is made.</summary>
public static class BackdropFade
{
    public const string Keyword = "SET_COLOR";

    /// <summary>The backdrop's pattern is painted after all that fades and before all that does not.</summary>
    public const int PatternQueue = RenderQueue.Opaque - 50;

    /// <summary>What the fade adds to a colour, and in the alpha how much of that colour is left.</summary>
    public const string Veil = "mix(vec4(0., 0., 0., 1.), vec4(_SetColor.rgb, 0.), clamp(_SetColorAmount * _SetColorToggle, 0., 1.))";

    public static readonly ShaderProperty[] Properties =
    [
        ShaderProperty.Float("_SetColorToggle"),
        ShaderProperty.Color("_SetColor", Color.White) with { IsGlobal = true },
        ShaderProperty.Float("_SetColorAmount") with { IsGlobal = true },
    ];

    /// <summary>A copy of the material that takes part in the fade.</summary>
    public static Material Fading(this Material material)
    {
        var fading = material.Duplicate().SetKeyword(Keyword).Set("_SetColorToggle", 1);
        fading.VeiledBy = "_SetColorAmount";
        if (fading.Queue is >= RenderQueue.Opaque and < RenderQueue.Transparent)
            fading.Queue -= RenderQueue.Opaque - RenderQueue.Background;
        return fading;
    }
}
