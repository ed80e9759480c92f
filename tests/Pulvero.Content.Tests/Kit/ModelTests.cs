/*
 * Builds models and icons and checks the triangles and pixels they give. The solids go through
 * Triangles and Facing, which turn a model into corner triples and their face directions. The
 * recipe and icon tests count how often a delegate runs, to pin down when the work is done and
 * when its result is reused. A new HeadlessHost is made for every test, but Solids is static and
 * shared, and its names are read before an instance exists.
 */
using static Pulvero.Content.Shapes;

namespace Pulvero.Content.Tests;

public class ModelTests
{
    public ModelTests() => _ = new HeadlessHost();

    /// <summary>
    /// The volumes are worked out by hand. The tube is a cylinder of length 2 and radius 0.5 (1.57)
    /// whose two round ends make one ball (0.52), together 2.09. The L-shaped outline covers 4 - 1
    /// = 3 at depth 1.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, double Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(1, 48), 4.19),
        ["torus"] = (Torus(1, 0.25f, 48, 24), 1.23),
        ["box"] = (RoundedBox(1, 2, 3, 0.05f), 6),
        ["tube"] = (Tube([(0, 0, 0), (1, 0, 0), (2, 0, 0)], 0.5f, sides: 40), 2.09),
        ["concave, clockwise"] = (Extrude(Outline.Polygon((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1, 0.02f), 3),
        ["mirrored"] = (RoundedBox(1, 1, 1, 0.02f).At(2).Mirrored(), 2),
        ["bent"] = (Tube(t => new(0, 2 * t, 0), _ => 0.25f, sides: 32, roundEnds: false).Bend(60), 0.39),
        ["striped"] = (Sphere(1, 48).Stripes(Palette.Red, 5, twist: 2).Gores(Palette.Sky, 6), 4.19),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidEnclosesItsVolumeAndItsNormalsFaceTheWayItsTrianglesDo(string name)
    {
        // Moving a closed solid leaves its volume as it is, but away from the origin a gap or a
        // flipped triangle shifts the sum.
        var triangles = Triangles(Solids[name].Model.At(3, 4, 5));

        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t)) / 6);
        Assert.InRange(volume / Solids[name].Volume, 0.97, 1.02);
        // A triangle without area has a zero cross product, which the small negative bound lets
        // through.
        Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, Facing(t)) > -1e-6)));
    }

    [Fact]
    public void ABandNarrowerThanTheTrianglesHasCrispEdges()
    {
        var triangles = Triangles(Cylinder(1, 4).Band(Palette.Red, 1, 1.2f));

        Assert.All(triangles, t => Assert.Single(t.DistinctBy(corner => corner.Color)));
        // Reading the colour back from a vertex compares it in the form in which vertices give it.
        var red = new Vertex { Color = Palette.Red }.Color;
        var heights = triangles.SelectMany(t => t).Where(v => v.Color == red).Select(v => v.Position.Y).ToList();
        Assert.Equal(1, heights.Min(), 0.002);
        Assert.Equal(1.2, heights.Max(), 0.002);
    }

    [Fact]
    public void ARecipeWaitsUntilItIsDrawnRunsOnceWhileItsTrianglesAreKeptAndIsNotChangedByWhatIsMadeFromIt()
    {
        var runs = 0;
        var plain = new Model(() =>
        {
            runs++;
            return Sphere(1).Build();
        });
        // Painting, ringing and making an icon only wrap the recipe, so the counter must still be
        // 0 until Prepare asks for triangles.
        var mesh = plain.Paint(Palette.Red).Ring(3).ToMesh();
        Icon.Of(plain);
        Assert.Equal(0, runs);

        mesh.Prepare();
        Assert.Equal(1, runs);
        Assert.All(plain.Build().Vertices, vertex => Assert.Equal(Color.White, vertex.Color));

        // Once the collector has let the triangles go, the recipe gives them again.
        var (before, count) = (runs, plain.Build().Vertices.Count);
        // Only the count was kept above. A local holding the built data would keep it alive, and
        // the recipe would not run a second time.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(count, plain.Build().Vertices.Count);
        Assert.Equal(before + 1, runs);
        Assert.Equal(3 * count, mesh.Data.Vertices.Count);
    }

    [Fact]
    public void AnIconIsFramedAndOutlinedAndItsSilhouetteHasTheSameShape()
    {
        var paintings = 0;
        // The ball stands far from the origin, so it lands in the middle of the picture only if
        // the framing follows the model.
        var icon = Icon.Of(Sphere(40).Paint(Palette.Red).At(500, -90).Then(data => { paintings++; return data; }), size: 128);
        var (sprite, silhouette) = ((PixelTexture)icon.Sprite.Texture, (PixelTexture)icon.Silhouette.Texture);

        // As the device takes them: the silhouette comes after the picture has let its pixels go, and paints nothing.
        sprite.FirstTexels();
        var white = silhouette.Pixels;
        Assert.Equal(1, paintings);
        var picture = sprite.Pixels;

        Assert.True(picture[64, 64] is { R: > 0.8f, G: < 0.4f, A: 1 });
        Assert.Equal(Palette.Ink, picture[3, 64]);
        Assert.Equal((0, 0), (picture[0, 64].A, picture[10, 10].A));
        Assert.Equal((Color.White, 0), (white[3, 64], white[10, 10].A));
    }

    [Fact]
    public void AnIconIsPaintedAtTheScreensScaleAndKeepsItsSize()
    {
        // This host takes the place of the one from the constructor. At half scale the 128-unit
        // icon is painted in 64 pixels while its sprite still measures 128.
        _ = new HeadlessHost { PictureScale = 0.5f };
        var icon = Icon.Of(Sphere(40).Paint(Palette.Red).At(500, -90), size: 128);
        var (sprite, silhouette) = ((PixelTexture)icon.Sprite.Texture, (PixelTexture)icon.Silhouette.Texture);

        sprite.FirstTexels();
        var (picture, white) = (sprite.Pixels, silhouette.Pixels);

        Assert.Equal((64, 64, 64, 64), (picture.Width, picture.Height, white.Width, white.Height));
        Assert.Equal((64, 64), (sprite.TexelWidth, silhouette.TexelHeight));
        Assert.Equal(new Vector2(128), icon.Sprite.Size);
        Assert.True(picture[32, 32] is { R: > 0.8f, A: 1 });
        Assert.Equal((0, 1), (picture[5, 5].A, picture[3, 32].A));
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
                Assert.Equal(picture[x, y].A, white[x, y].A);
        }
    }

    private static List<Vertex[]> Triangles(Model model)
    {
        var data = model.Build();
        return [.. data.Indices.Select(index => data.Vertices[index]).Chunk(3)];
    }

    /// <summary>
    /// Left unnormalised: the length is twice the triangle's area, which is why the volume sum
    /// divides by 6.
    /// </summary>
    private static Vector3 Facing(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
