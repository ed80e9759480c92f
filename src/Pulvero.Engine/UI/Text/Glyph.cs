namespace Pulvero.Engine;

/// <summary>A character ready to be drawn: its quad in ems from the pen, and its place in the atlas.</summary>
internal sealed record Glyph(float Advance, Rect Quad = default, Texture? Page = null, Rect Uv = default);
