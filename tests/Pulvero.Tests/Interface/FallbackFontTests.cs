using Pulvero.Desktop;
using SkiaSharp;

namespace Pulvero.Tests;

public sealed class FallbackFontTests
{
    private const char Dot = '点';

    // The scripts install Noto CJK; it comes in a regular and a bold weight, both lighter than the game's own letters.
    public static TheoryData<string> LighterFaces => new(
        new SkiaFonts().SystemFontFiles.Where(file => file.Contains("NotoSansCJK") && !file.Contains("Black")));

    [Theory]
    [MemberData(nameof(LighterFaces))]
    public void ALighterSystemFaceIsTracedHeavier(string file)
    {
        using var face = SKTypeface.FromFile(file);
        using var plain = new SKFont(face, 256);
        using var path = plain.GetGlyphPath(plain.GetGlyph(Dot));

        var traced = new SkiaFonts().Trace(file, Dot)!;

        Assert.True(SkiaFonts.IsLighterThanOwn(face));
        Assert.InRange(Ink(traced.Contours) / Ink(Contours(path)), 1.15f, 3f);
    }

    private static List<Vector2[]> Contours(SKPath path)
    {
        List<Vector2[]> contours = [];
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            var length = measure.Length;
            var points = Enumerable.Range(0, 200).Select(i => measure.GetPosition(length * i / 200)).ToArray();
            contours.Add([.. points.Select(point => new Vector2(point.X, -point.Y) / 256)]);
        }
        while (measure.NextContour());
        return contours;
    }

    // Holes wind the other way, so the signed sum is the filled area.
    private static float Ink(IReadOnlyList<Vector2[]> contours) => MathF.Abs(contours.Sum(contour =>
        contour.Select((point, i) => Cross(point, contour[(i + 1) % contour.Length])).Sum() / 2));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
