/*
 * Checks that `Vertex` has the size and field offsets its constants promise, and that its values
 * survive being packed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pulvero.Engine.Tests;

public class VertexTests
{
    [Fact]
    public void AVertexLiesWhereTheDeviceReadsItAndKeepsWhatItIsGiven()
    {
        Assert.Equal(Vertex.Size, Unsafe.SizeOf<Vertex>());
        // Looks fields up by name, so renaming one of them in `Vertex` breaks this test.
        Assert.Equal(
            [0, Vertex.NormalAt, Vertex.ColorAt, Vertex.UvAt, Vertex.ExtraAt],
            new[] { "position", "normal", "color", "uv", "extraX" }.Select(field => (int)Marshal.OffsetOf<Vertex>(field)));

        var vertex = new Vertex(new(1e5f, -3.25f, 0.1f), Vector3.Normalize(new(-1, 2, 3)), new(1.2f, 0.5f, 0, 0.3f),
            new(1234.5f, 7), new(0.7f, 2));
        Assert.Equal(new(1e5f, -3.25f, 0.1f), vertex.Position);
        Assert.Equal(new(1234.5f, 7), vertex.Uv);
        // Position and uv must come back exactly; normal, colour and extra may be off by up to a
        // thousandth. Red at 1.2 must not be cut to 1.
        Assert.InRange(Vector3.Distance(Vector3.Normalize(new(-1, 2, 3)), vertex.Normal), 0, 1e-3f);
        Assert.InRange(Vector4.Distance(new(1.2f, 0.5f, 0, 0.3f), vertex.Color.ToVector()), 0, 1e-3f);
        Assert.InRange(Vector2.Distance(new(0.7f, 2), vertex.Extra), 0, 1e-3f);
    }
}
