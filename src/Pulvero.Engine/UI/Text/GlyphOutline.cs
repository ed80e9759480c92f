namespace Pulvero.Engine;

/// <summary>A character as closed polygons that do not overlap, in ems from the pen on the baseline, y up.</summary>
public sealed record GlyphOutline(float Advance, IReadOnlyList<Vector2[]> Contours);
