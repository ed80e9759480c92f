namespace Pulvero.Engine;

/// <summary>Reads the shapes of characters from font files.</summary>
public interface IFontDevice
{
    /// <summary>The font files of the operating system, the heavier weights first.</summary>
    IReadOnlyList<string> SystemFontFiles { get; }

    /// <summary>
    /// From that file, or from the game's own typeface when it is null. Null when the font lacks the character.
    /// </summary>
    GlyphOutline? Trace(string? file, int character);

    /// <summary>The last resort: from whichever font the operating system offers for the character.</summary>
    GlyphOutline? TraceFromAnyFont(int character);
}
