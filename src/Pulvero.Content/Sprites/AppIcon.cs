/*
 * Writes the window's icon as SVG by hand, without Sketch. The gradient, the glass and a clip made
 * from that glass are defined first, then the picture is painted back to front.
 */
namespace Pulvero.Content;

/// <summary>The window's icon: a layered drink with a straw and a slice of lemon.</summary>
public static class AppIcon
{
    /// <summary>
    /// The liquids are wider than the glass, so the clip cuts them, and each later one hides the
    /// lower part of the one before. The glass is stroked last to cover their cut edges. The straw
    /// is 26 wide in ink, then 10 in coral, which leaves 8 of ink on either side.
    /// </summary>
    public static readonly VectorTexture Texture = new(256, 256, () => $"""
        <defs>
          <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="{Palette.Sky}"/><stop offset="1" stop-color="{Palette.Teal.Lighter(0.35f)}"/>
          </linearGradient>
          <path id="glass" d="M66 76H182L168 214Q166 226 154 226H94Q82 226 80 214Z"/>
          <clipPath id="inside"><use href="#glass"/></clipPath>
        </defs>
        <rect x="6" y="6" width="244" height="244" rx="56" fill="url(#sky)"/>
        <g stroke="{Palette.Ink}" stroke-width="10" stroke-linejoin="round" stroke-linecap="round" fill="none">
          <path d="M116 80L104 44L70 34" stroke-width="26"/>
          <path d="M116 80L104 44L70 34" stroke="{Palette.Coral}"/>
          <circle cx="180" cy="78" r="36" fill="{Palette.Sun}"/>
          <circle cx="180" cy="78" r="22" fill="{Palette.Cream}" stroke="none"/>
          <path d="M180 54V78L198 61M204 78H180L197 96M162 61L180 78" stroke="{Palette.Sun}" stroke-width="5"/>
          <g clip-path="url(#inside)" stroke="none">
            <path d="M0 70H256V230H0Z" fill="{Palette.Cream}"/>
            <path d="M60 102Q92 90 124 102T188 102V230H60Z" fill="{Palette.Sun}"/>
            <path d="M60 142Q92 130 124 142T188 142V230H60Z" fill="#FF9029"/>
            <path d="M60 182Q92 170 124 182T188 182V230H60Z" fill="{Palette.Coral}"/>
          </g>
          <path d="M90 112L98 200" stroke="white" stroke-opacity=".6"/>
          <use href="#glass"/>
        </g>
        """);
}
