/*
 * Formats integers with spaces between thousands, whatever the current culture: 1234567 gives "1
 * 234 567".
 */
using System.Globalization;

namespace Pulvero.Game;

public static class StringExt
{
    private static readonly NumberFormatInfo spaced = new() { NumberGroupSeparator = " " };

    public static string ToStringSpaceThousands(this int number) => number.ToString("#,0", spaced);
}
