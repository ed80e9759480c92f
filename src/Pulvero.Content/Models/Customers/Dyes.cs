namespace Pulvero.Content;

/// <summary>Materials that colour white skin and hair, so one mesh serves every tone. All fade with the backdrop.</summary>
internal static class Dyes
{
    public static readonly Material None = Materials.Lit.Fading();

    public static readonly Material Porcelain = Of(0xFFD9C2), Peach = Of(0xFFC39E), Honey = Of(0xF2B27C);
    public static readonly Material Olive = Of(0xDC9D68), Cinnamon = Of(0xBF7B4C), Cocoa = Of(0x965837);

    public static readonly Material Raven = Of(0x3B2A4D), Espresso = Of(0x57332B), Chestnut = Of(0x9A4E27);
    public static readonly Material Ginger = Of(0xF0742B), Blond = Of(0xFFCB52), Candy = Of(0xFF74AE);
    public static readonly Material Snow = Of(0xF4F1FA), Lavender = Of(0xCFC0F0), Pewter = Of(0xB4B3CC);

    public static Material Of(uint rgb) => None.Duplicate().Set("_Color", Color.Hex(rgb));
}
