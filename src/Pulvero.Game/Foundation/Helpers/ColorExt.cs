/*
 * Gives a copy of a colour with its alpha replaced.
 */
namespace Pulvero.Game;

public static class ColorExt
{
    public static Color SetA(this Color color, float a) => color with { A = a };
}
