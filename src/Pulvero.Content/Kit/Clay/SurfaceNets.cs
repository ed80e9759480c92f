/*
 * Turns a field into a triangle mesh, all within the constructor. It lays a grid over the bounds,
 * passes over blocks whose centre is far from the surface, and samples the corners of the rest.
 * PlaceVertex puts a vertex in a cell where the sign changes between corners, and JoinNeighbours
 * then links these vertices with quads. Joining must wait until the blocks are done, since a quad
 * takes its corners from four cells that may lie in different blocks.
 */
using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>Meshes a field with a vertex in each cell that its surface crosses, sampling only the blocks near it.</summary>
internal sealed class SurfaceNets
{
    private const int Block = 4;

    private readonly Vector3 origin;
    private readonly float cell;
    private readonly int[] strides;
    /// <summary>
    /// One per grid corner, where 0 means not sampled yet. A distance of exactly 0 is therefore
    /// stored as 1e-9, which counts as outside.
    /// </summary>
    private readonly float[] samples;
    /// <summary>
    /// Indexed by a cell's lowest corner. Holds the vertex number plus 1, so that 0 means no
    /// vertex.
    /// </summary>
    private readonly int[] vertexOfCell;
    private readonly List<int> crossedCells = [];

    public SurfaceNets(ClayField field, Bounds bounds, float cellSize)
    {
        (origin, cell) = (bounds.Min - new Vector3(2 * cellSize), cellSize);
        var (nx, ny, nz) = (Cells(bounds.Size.X), Cells(bounds.Size.Y), Cells(bounds.Size.Z));
        strides = [1, nx + 1, (nx + 1) * (ny + 1)];
        samples = new float[strides[2] * (nz + 1)];
        vertexOfCell = new int[samples.Length];

        // Blends and squashed ellipsoids only estimate the distance, hence the margin over half a block's diagonal.
        var reach = Block * cell * 1.15f;
        for (var z = 0; z < nz; z += Block)
            for (var y = 0; y < ny; y += Block)
                for (var x = 0; x < nx; x += Block)
                {
                    var centre = origin + (new Vector3(x, y, z) + new Vector3(Block / 2f)) * cell;
                    if (MathF.Abs(field.Distance(centre)) < reach)
                        FillBlock(field.Around(centre, reach + cell), x, y, z);
                }

        crossedCells.ForEach(JoinNeighbours);

        // Whole blocks, with room for the two cells before the bounds and at least two after them:
        // a length of 10 cells gives 18 / 4 * 4 = 16.
        int Cells(float length) => ((int)(length / cellSize) + 4 + Block) / Block * Block;
    }

    public MeshData Mesh { get; } = new();

    /// <summary>For each vertex, the part of the field that matters there.</summary>
    public List<ClayField> Neighbourhoods { get; } = [];

    public static Vector3 Corner(int index) => new(index & 1, index >> 1 & 1, index >> 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBlock(ClayField field, int left, int bottom, int front)
    {
        // Going backwards, a cell's other seven corners are sampled before it is.
        for (var z = front + Block; z >= front; z--)
            for (var y = bottom + Block; y >= bottom; y--)
                for (var x = left + Block; x >= left; x--)
                {
                    var index = x + y * strides[1] + z * strides[2];
                    var point = origin + new Vector3(x, y, z) * cell;
                    // Neighbouring blocks share the corners on their common face, and the value
                    // from the first block stays.
                    if (samples[index] == 0)
                        samples[index] = field.Distance(point) is not 0 and var distance ? distance : 1e-9f;
                    if (x < left + Block && y < bottom + Block && z < front + Block)
                        PlaceVertex(field, index, point);
                }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceVertex(ClayField field, int index, Vector3 corner)
    {
        // A cell's diagonal is 1.73 cells, so a corner this far out has no surface in its cell,
        // even if the distance is somewhat off.
        if (MathF.Abs(samples[index]) > 2.5f * cell)
            return;

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var from = 0; from < 7; from++)
        {
            var start = index + (from & 1) + (from >> 1 & 1) * strides[1] + (from >> 2) * strides[2];
            for (var axis = 0; axis < 3; axis++)
            {
                // Only a clear bit leads to another corner, so each of the 12 edges comes up once:
                // three from corner 0, two each from 1, 2 and 4, one each from 3, 5 and 6.
                if ((from >> axis & 1) != 0)
                    continue;
                var (a, b) = (samples[start], samples[start + strides[axis]]);
                // The sign change is placed by linear interpolation: -1 and 3 cross at -1 / -4 =
                // 0.25 of the edge.
                if (a < 0 != b < 0)
                    (sum, crossings) = (sum + Corner(from) + Corner(1 << axis) * (a / (a - b)), crossings + 1);
            }
        }

        if (crossings == 0)
            return;
        var position = corner + sum / crossings * cell;
        // The mean of the crossings is only near the surface, so the vertex then slides along the
        // normal by the distance left, at most a third of a cell.
        var (normal, distance) = field.Slope(position, cell * 0.2f);
        vertexOfCell[index] =
            1 + Mesh.Add(new(position - normal * Math.Clamp(distance, -cell / 3, cell / 3), normal, Color.White));
        Neighbourhoods.Add(field);
        crossedCells.Add(index);
    }

    private void JoinNeighbours(int index)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var inside = samples[index] < 0;
            if (inside == samples[index + strides[axis]] < 0)
                continue;
            // The crossed edge is shared by this cell and those one step back along the other two
            // axes. Swapping u and v with the sign keeps the quad facing outside.
            var (u, v) = (strides[(axis + (inside ? 1 : 2)) % 3], strides[(axis + (inside ? 2 : 1)) % 3]);
            var (a, b, c, d) =
                (vertexOfCell[index], vertexOfCell[index - u], vertexOfCell[index - u - v], vertexOfCell[index - v]);
            if (b > 0 && c > 0 && d > 0)
                Mesh.AddQuad(a - 1, b - 1, c - 1, d - 1);
        }
    }
}
