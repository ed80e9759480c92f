namespace Pulvero.Engine;

/// <summary>A character with what the tags around it make of it. Its scale is relative to the style's size.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, float Scale, Color? Color, bool IsBold);
