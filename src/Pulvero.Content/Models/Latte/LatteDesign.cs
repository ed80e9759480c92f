namespace Pulvero.Content;

/// <summary>A picture in milk. It lies within 0.7 of the middle, covers the middle, and its parts touch one another.</summary>
/// <param name="Parts">
/// Each is some pools of milk. A pool lies over all that follow it, with a line of crema between them.
/// </param>
/// <param name="Etching">Lines of crema drawn through the milk. Pouring over them spills nothing.</param>
internal sealed record LatteDesign(string Name, int Reward, Blot[][] Parts, Blot[] Etching)
{
    /// <summary>The width of the crema between two pools.</summary>
    public const float Seam = 0.024f;

    /// <summary>How far inside the milk of a finished part a point lies; negative outside.</summary>
    public float MilkDepth(int part, Vector2 point)
    {
        var (depth, covered) = (-Blot.Reach, -Blot.Reach);
        for (var i = 0; i <= part; i++)
        {
            foreach (var pool in Parts[i])
            {
                var inPool = pool.DepthAt(point);
                if (i == part)
                    depth = MathF.Max(depth, MathF.Min(inPool, -covered - Seam));
                covered = MathF.Max(covered, inPool);
            }
        }

        return depth > -Blot.Reach ? MathF.Min(depth, -Deepest(Etching, point)) : depth;
    }

    /// <summary>Whether milk poured at a point goes to the part, unless one over it takes it. A near miss counts.</summary>
    public bool Catches(int part, Vector2 point) => Deepest(Parts[part], point) > -Seam;

    private static float Deepest(Blot[] blots, Vector2 point)
    {
        var depth = -Blot.Reach;
        foreach (var blot in blots)
            depth = MathF.Max(depth, blot.DepthAt(point));
        return depth;
    }
}
