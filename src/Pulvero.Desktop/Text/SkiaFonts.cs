using SkiaSharp;

namespace Pulvero.Desktop;

/// <summary>Traces characters from the embedded typeface and from the fonts of the operating system.</summary>
public sealed class SkiaFonts : IFontDevice
{
    private const float TraceSize = 256;
    private const int CurveSteps = 5;

    private readonly Dictionary<string, SKTypeface?> faces = [];
    private readonly Lazy<SKTypeface> ownFace = new(() =>
        SKTypeface.FromStream(typeof(SkiaFonts).Assembly.GetManifestResourceStream("Typeface.ttf")));

    public IReadOnlyList<string> SystemFontFiles => field ??= ListSystemFonts();

    public GlyphOutline? Trace(string? file, int character) => Trace(file is null ? ownFace.Value : FaceOf(file), character);

    public GlyphOutline? TraceFromAnyFont(int character) =>
        Trace(SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, [], character), character);

    private static List<string> ListSystemFonts()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, ".local/share/fonts"),
            "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts",
        ];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
                .Where(path => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".ttc" or ".otf")
                .OrderBy(path => path.Contains("Black") ? 0 : path.Contains("Bold") ? 1 : 2)
                .ThenBy(path => path, StringComparer.Ordinal),
        ];
    }

    private static GlyphOutline? Trace(SKTypeface? face, int character)
    {
        if (face is null)
            return null;
        // The game's own letters are extra-bold; a lighter face from the system would look thin beside them.
        using var font = new SKFont(face, TraceSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = IsLighterThanOwn(face),
        };
        var glyph = font.GetGlyph(character);
        if (glyph == 0)
            return null;

        using var path = font.GetGlyphPath(glyph);
        using var merged = path?.Simplify();
        return new(font.GetGlyphWidths([glyph])[0] / TraceSize, (merged ?? path) is { } shape ? Flatten(shape) : []);
    }

    internal static bool IsLighterThanOwn(SKTypeface face) => face.FontWeight < (int)SKFontStyleWeight.ExtraBold;

    private static List<Vector2[]> Flatten(SKPath path)
    {
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = iterator.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Move)
                contours.Add([InEms(points[0])]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(InEms(points[1]));
            else if (verb != SKPathVerb.Close)
                contours[^1].AddRange(Enumerable.Range(1, CurveSteps).Select(step => OnCurve(verb, (float)step / CurveSteps)));
        }

        return [.. contours.Select(contour => contour.ToArray())];

        Vector2 OnCurve(SKPathVerb verb, float t)
        {
            var hull = Array.ConvertAll(points, InEms);
            for (var count = verb == SKPathVerb.Cubic ? 3 : 2; count > 0; count--)
            {
                for (var i = 0; i < count; i++)
                    hull[i] = Vector2.Lerp(hull[i], hull[i + 1], t);
            }

            return hull[0];
        }
    }

    private static Vector2 InEms(SKPoint point) => new Vector2(point.X, -point.Y) / TraceSize;

    // A collection holds a face for each region; the game's Chinese is the simplified one.
    private static SKTypeface? Open(string file) =>
        Enumerable.Range(0, 5).Select(index => SKTypeface.FromFile(file, index))
            .FirstOrDefault(face => face?.FamilyName.EndsWith(" SC") == true) ?? SKTypeface.FromFile(file);

    private SKTypeface? FaceOf(string file) => faces.TryGetValue(file, out var face) ? face : faces[file] = Open(file);
}
