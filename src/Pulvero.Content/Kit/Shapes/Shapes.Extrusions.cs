/*
 * Builds slabs from outlines and boxes with rounded edges, each as a recipe that runs when the
 * model is built. Extrude wraps a bevelled wall round the traced loop, then closes front and back
 * with one face that ClipEars cuts into triangles. Mitre insets both wall and face, so their edges
 * meet. All of this relies on the loop running counter-clockwise without repeated points, as Trace
 * returns it.
 */
namespace Pulvero.Content;

public static partial class Shapes
{
    /// <summary>A slab of the outline facing the viewer, centred on z = 0. Keep the bevel below its tightest curve.</summary>
    public static Model Extrude(Outline outline, float depth, float bevel = 0.04f, int detail = 3) => new(() =>
    {
        var loop = outline.Trace(detail);
        var rim = Paths.WithNormals(loop, closed: true);
        // Keyed by position, since the rim repeats sharp corners and the loop's start; a repeated
        // loop point would throw here.
        var mitres = loop.Select((point, i) => (point, Mitre(loop, i))).ToDictionary();
        var (round, steps) = (MathF.Min(bevel, depth / 2), bevel > 0 ? Math.Min(detail, 3) : 0);
        // Rows run from back to front. With 3 steps there are 8: rows 0 to 3 are the back bevel,
        // from inset edge to full outline, and rows 4 to 7 mirror them; the straight wall lies
        // between 3 and 4.
        var data = Geometry.Grid(rim.Count, 2 * steps + 2, (column, row) =>
        {
            var (side, step) = row <= steps ? (-1, steps - row) : (1, row - steps - 1);
            var (arc, (point, normal)) = (Paths.OnCircle(0.25f * step / Math.Max(1, steps)), rim[column]);
            return Geometry.Blank(
                new(point - mitres[point] * round * (1 - arc.X), side * (depth / 2 - round * (1 - arc.Y))),
                new(normal * arc.X, side * arc.Y), point);
        });

        var face = new MeshData();
        face.Vertices.AddRange(loop.Select(p => Geometry.Blank(new(p - mitres[p] * round, depth / 2), Vector3.UnitZ, p)));
        ClipEars(loop, face);
        data.Append(face, Matrix4x4.Identity);
        data.Append(face, Matrix4x4.CreateScale(1, 1, -1));
        return data;
    });

    /// <summary>A box of this full size, centred on the origin.</summary>
    public static Model RoundedBox(float x, float y, float z, float corner = 0.08f, int detail = 3) => new(() =>
    {
        var half = new Vector3(x, y, z) / 2;
        var radius = MathF.Min(corner, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var (core, arc) = (half - new Vector3(radius), detail + 1);

        // A sphere pulled apart into its eight corners, with an extra row to close the top and the bottom.
        return Geometry.Grid(4 * arc + 1, 2 * arc + 2, (column, row) =>
        {
            // Each quarter has its own detail + 1 columns. With detail 3, columns 3 and 4 share a
            // normal but belong to different corners, so the strip between them is a flat side.
            var (quarter, upper) = (column / arc % 4, row > arc);
            var round = Paths.OnCircle((quarter + column % arc / (float)detail) / 4);
            var rise = Paths.OnCircle(Math.Clamp(upper ? row - arc - 1 : row - arc, -detail, detail) / (4f * detail));
            var normal = new Vector3(round.X * rise.X, rise.Y, -round.Y * rise.X);
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? -1 : 1);
            // The outermost rows shrink the core to the y axis, which closes the flat top and
            // bottom.
            if (row == 0 || row == 2 * arc + 1)
                octant *= Vector3.UnitY;
            return Geometry.Blank(core * octant + normal * radius, normal);
        });
    });

    /// <summary>The outward step at a corner that moves both its edges by one unit.</summary>
    private static Vector2 Mitre(IReadOnlyList<Vector2> loop, int i)
    {
        // Unit edge directions. A square corner, (1, 0) then (0, 1), gives (1, -1). The floor of
        // 0.4 keeps the step under about 2.24 at very sharp corners.
        var before = Vector2.Normalize(loop[i] - loop[(i + loop.Count - 1) % loop.Count]);
        var after = Vector2.Normalize(loop[(i + 1) % loop.Count] - loop[i]);
        return new Vector2(before.Y + after.Y, -before.X - after.X) / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
    }

    private static void ClipEars(IReadOnlyList<Vector2> loop, MeshData face)
    {
        // Indices into the loop, which match the face's vertices because both have the same order.
        // Every pass removes one, even when no ear qualifies and corner 0 is cut instead, so the
        // loop ends.
        var left = Enumerable.Range(0, loop.Count).ToList();
        while (left.Count > 2)
        {
            // The shortest cut first, so that the face has few slivers.
            var ear = Enumerable.Range(0, left.Count).Select(Corner)
                .OrderBy(c => Vector2.DistanceSquared(loop[c.A], loop[c.C])).FirstOrDefault(IsEar, Corner(0));
            face.AddTriangle(ear.A, ear.B, ear.C);
            left.Remove(ear.B);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // An ear must turn left and hold no other remaining point, not even on its border.
        bool IsEar((int A, int B, int C) c) => Turn(c.A, c.B, c.C) > 0 && !left.Exists(p =>
            p != c.A && p != c.B && p != c.C && Turn(c.A, c.B, p) >= 0 && Turn(c.B, c.C, p) >= 0 && Turn(c.C, c.A, p) >= 0);

        float Turn(int a, int b, int c) => Paths.Cross(loop[b] - loop[a], loop[c] - loop[a]);
    }
}
